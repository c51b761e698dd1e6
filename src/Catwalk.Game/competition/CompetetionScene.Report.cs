namespace Catwalk.Game;

// The report card's "why": what each girl wore that suits the criterion, and the worths that decided it.
public sealed partial class CompetetionScene
{
    private void WriteWhy(int row, int criterion, bool playerWon)
    {
        var why = Child(ReportRow(row), ReportWhy);
        if (why is null) return;
        if (Prefs.ReadLevel() == 1 || DressUpCheck.Instance is not { } screen)
        {
            SetText(why, JudgesNote.FirstPlay(playerWon));
            return;
        }
        var theirs = OpponetItems is null ? [] : OutfitTotals.OpponentPieces(screen, OpponetItems, criterion);
        SetText(why, JudgesNote.Explain(OutfitTotals.PlayerPieces(screen, criterion), theirs));
    }
}
