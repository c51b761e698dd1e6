using System.Diagnostics.CodeAnalysis;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The rate-us pop-up: the player fills one to five stars; up to three only thank her, four or five send her
/// to the game's page in the store, once for good ("isRated"). The submit label is the pop-up's state.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The scene wires these names and other screens call them; they stay as they are.")]
public sealed class RateUs : Behaviour
{
    public const string RateLabel = "RATE US", ThanksLabel = "THANKS";
    private const int HighRatingFrom = 3;

    public SceneNode? Stars;
    public Button? Rate;
    /// <summary>The game's page in the store, and the maker's list of games there (settings, as the menu's).</summary>
    public string StorePage = OutsidePages.AboutPage;
    public string MoreGamesPage = OutsidePages.AboutPage;

    protected override void OnEnable()
    {
        for (var i = 0; i < StarCount; i++) SetFilled(i, false);
        if (Rate is not null) Rate.Interactable = false;
    }

    /// <summary>Escape closes the pop-up the way its close button does (the pop-up has no rule of its own for it).</summary>
    protected override void Update()
    {
        if (Input.BackPressed) HidePopUp();
    }

    public void onStarClick(int id)
    {
        for (var i = 0; i < StarCount; i++) SetFilled(i, i <= id);
        SetLabel(id < HighRatingFrom ? ThanksLabel : RateLabel);
        if (Rate is not null) Rate.Interactable = true;
    }

    public void RateUsClick()
    {
        if (Label?.text == RateLabel)
        {
            Prefs.SetInt(PrefKeys.IsRated, 1);
            Open(StorePage);
        }
        HidePopUp();
    }

    public void MoreGames()
    {
        Open(MoreGamesPage);
        HidePopUp();
    }

    public void HidePopUp()
    {
        SetLabel(RateLabel);
        Node.SetActive(false);
    }

    private int StarCount => Stars?.ChildCount ?? 0;

    private Text? Label => Rate is { Node.ChildCount: > 0 } r ? r.Node.GetChild(0).GetComponent<Text>() : null;

    private void SetLabel(string text)
    {
        if (Label is { } label) label.text = text;
    }

    private void SetFilled(int star, bool filled)
    {
        if (Stars!.GetChild(star) is { ChildCount: > 0 } s) s.GetChild(0).SetActive(filled);
    }

    private void Open(string page) => OutsidePages.Open(Engine, page);
}
