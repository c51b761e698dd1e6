using System.Collections;
using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

// The judging: each of the level's three criteria is won by the outfit whose suiting items are worth more.
public sealed partial class CompetetionScene
{
    /// <summary>Judges the criterion at position <see cref="count"/> on card <see cref="cardId"/>, then the next, then the result.</summary>
    public IEnumerator GivePoint()
    {
        var riview = GameManager.Instance.Riview;
        var c = count < riview.Count ? riview[count] : 0;
        var point = Random.Range(7, 9);
        var point2 = Random.Range(9, 11);
        var CarD = PlayerWinsCriterion(c) ? PlayerColumn : OpponentColumn;

        var sign = Child(Crieteria, c);
        SetShown(sign, true);
        SlideInY(sign, DropHeight, 0.5f);
        yield return Wait05;
        if (sign is not null) Tween.Scale(sign, new(2f, 2f, sign.LocalScale.Z), 0.5f);
        yield return Wait05;
        if (sign is not null) Tween.Scale(sign, new(1f, 1f, sign.LocalScale.Z), 0.5f);
        yield return Wait05;

        var card = Child(Cards, cardId);
        SetShown(card, true);
        SetText(Child(card, 2), c < CrieteriaStr.Length ? CrieteriaStr[c] : string.Empty);
        var index = CarD;
        WriteScores(card, ReportRow(count), index, point2);
        index = 1 - CarD;
        WriteScores(card, ReportRow(count), index, point);
        SetShown(Child(Child(Child(ReportRow(count), CarD), 1), 0), true);
        SetText(Child(Child(ReportCard, ReportLabels), count), c < CrieteriaStr.Length ? CrieteriaStr[c] : string.Empty);
        WriteWhy(count, c, CarD == PlayerColumn);
        var won = CarD == PlayerColumn ? ++PlayerPoint : ++EnemyPoint;
        yield return Wait2;

        var slots = CarD == PlayerColumn ? PlayerStars : EnemyStars;
        var slot = Child(slots, won - 1);
        if (StarTrail is not null && Child(Child(card, CarD), 0) is { } box && slot is not null)
        {
            StarTrail.Position = box.Position with { Z = StarTrail.Position.Z };
            StarTrail.SetActive(true);
            MoveToXY(StarTrail, slot.Position, 1f);
        }
        yield return Wait15;
        SetShown(Child(slot, 0), true);
        if (CarD == PlayerColumn) SetShown(Child(Child(LastStars, PlayerPoint - 1), 0), true);
        SetShown(StarTrail, false);
        yield return Wait1;

        if (cardId < 2)
        {
            SetShown(sign, false);
            cardId++;
            count++;
            StartCoroutine(GivePoint());
        }
        else
        {
            Result();
        }
    }

    /// <summary>
    /// Whether the player takes criterion <paramref name="c"/>: on a first play (saved "level" 1) she takes the
    /// first two and loses the third; otherwise her total against the opponent's, a tie going to her.
    /// </summary>
    public bool PlayerWinsCriterion(int c)
    {
        if (Prefs.ReadLevel() == 1) return PlayerPoint < 2;
        if (DressUpCheck.Instance is not { } screen) return true;
        var opponentTotal = OpponetItems is null ? 0 : OutfitTotals.Opponent(screen, OpponetItems, c);
        return OutfitTotals.Player(screen, c) >= opponentTotal;
    }

    private SceneNode? ReportRow(int row) => Child(ReportCard, row);

    /// <summary>
    /// Writes a side's printed score on the card and on the report card's row; the report card, where the
    /// worths are written too, says it is a score out of ten ("9 / 10").
    /// </summary>
    private static void WriteScores(SceneNode? card, SceneNode? row, int side, int score)
    {
        var text = score.ToString(CultureInfo.InvariantCulture);
        SetText(Child(Child(Child(card, side), 0), 0), text);
        SetText(Child(Child(row, side), 0), text + ScoreOutOf);
    }

    public const string ScoreOutOf = " / 10";
}
