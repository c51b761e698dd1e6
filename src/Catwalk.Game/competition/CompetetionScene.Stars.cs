using System.Collections;
using System.Globalization;
using Catwalk.Platform;
using LuckBox = Catwalk.Game.BoxClick;

namespace Catwalk.Game;

// The star meter: the match's stars fly in one by one, every fifth opens the luck box; then the report card.
public sealed partial class CompetetionScene
{
    public const int StarsPerBox = 5;

    /// <summary>The saved stars towards the next box, held to 0..4 (a damaged save cannot point past the meter).</summary>
    private int SavedBoxStars => Math.Clamp(Prefs.GetInt(PrefKeys.BoxStars), 0, StarsPerBox - 1);

    private SceneNode? MeterNode => Child(RewardBox, Meter);
    private StarBar? Bar => Child(MeterNode, 0)?.GetComponent<StarBar>();

    /// <summary>The meter shows the saved stars.</summary>
    public void ActiveRewardStars()
    {
        if (Bar?.cooldown is { } fill) fill.FillAmount = SavedBoxStars * 0.2f;
    }

    /// <summary>Moves the player's match stars, from star <paramref name="ind"/> on, into the meter.</summary>
    public IEnumerator GiveStars(int ind)
    {
        yield return Wait1;
        EnableAnimator(LastStars, false);
        // A box filled on an earlier visit and never opened is offered first, before this match's stars.
        if (!owedBoxOffered && Prefs.GetInt(PrefKeys.BoxOwed) == 1)
        {
            owedBoxOffered = true;
            Current = ind - 1;
            // This match's stars are saved now, so leaving before a card is picked keeps them.
            var pending = UnflownStars(ind);
            var saved = SavedBoxStars;
            if (saved + pending < StarsPerBox)
            {
                bankedStars = pending;
                Prefs.SetInt(PrefKeys.BoxStars, saved + pending);
            }
            OpenLuckBox();
            yield break;
        }
        owedBoxOffered = true;
        // Stars saved ahead of their flight fly in without being counted twice; the saved count never drops.
        var floor = SavedBoxStars;
        var boxStars = Math.Max(0, floor - bankedStars);
        bankedStars = 0;
        for (var i = ind; i < PlayerPoint; i++)
        {
            var star = Child(Child(LastStars, i), 0);
            if (star is not { ActiveSelf: true }) continue;
            star.SetActive(false);
            var b = boxStars;
            if (Child(Child(MeterNode, b + 1), 0) is { } flying)
            {
                flying.SetActive(true);
                Tween.Move(flying, star.Position with { Z = flying.Position.Z }, 0.5f).From();
                var own = flying.LocalScale;
                flying.LocalScale = new(1f, 1f, own.Z);
                Tween.Scale(flying, own, 0.5f);
            }
            if (Bar is { } bar)
            {
                bar.Target = (b + 1) * 0.2f;
                bar.coolingDown = true;
            }
            yield return Wait05;
            SetShown(Child(Child(MeterNode, b + 1), 0), false);
            boxStars = b + 1;
            if (boxStars >= StarsPerBox)
            {
                if (!boxOpened)
                {
                    // The meter empties and the box is owed in one change: it stays owed until a card is picked.
                    // The match's stars still to fly are saved in the same change, so leaving then keeps them.
                    bankedStars = UnflownStars(i + 1);
                    Prefs.Commit(new PrefChange().SetInt(PrefKeys.BoxStars, bankedStars).SetInt(PrefKeys.BoxOwed, 1));
                    Current = i;
                    break;
                }
                Prefs.Commit(new PrefChange().SetInt(PrefKeys.BoxStars, 0).SetInt(PrefKeys.BoxOwed, 1));
                // The cards have been dealt once this match: this box waits for the next one, and the
                // match's remaining stars go on filling the emptied meter.
                boxStars = 0;
                floor = 0;
                nextBoxWaits = true;
                if (Bar?.cooldown is { } emptied) emptied.FillAmount = 0f;
                continue;
            }
            if (boxStars > floor) Prefs.SetInt(PrefKeys.BoxStars, boxStars);
        }
        var message = Child(RewardBox, MeterMessage);
        if (boxStars == StarsPerBox)
        {
            OpenLuckBox();
            yield break;
        }
        SetText(message, nextBoxWaits ? NextBoxWaitsMessage : StarsWantedMessage(PlayerWin, StarsPerBox - boxStars));
        SetShown(message, true);
        yield return Wait1;
        var next = Child(RewardBox, MeterContinue);
        SetShown(next, true);
        SlideInX(next, -ContinueSlide, 0.5f);
    }

    /// <summary>
    /// How many stars the box still wants. A won match cheers ("Voila! get 2 more stars to get a luck box"); a
    /// lost one, under its "TRY AGAIN!" banner, only counts them ("Get 2 more stars to get a luck box").
    /// </summary>
    public static string StarsWantedMessage(bool won, int missing)
    {
        var rest = missing.ToString(CultureInfo.InvariantCulture) + " more stars to get a luck box";
        return (won ? "Voila! get " : "Get ") + rest;
    }

    /// <summary>Said when the meter filled a second time in one match: that box is offered by the next match.</summary>
    public const string NextBoxWaitsMessage = "Another luck box waits for your next match!";

    private bool owedBoxOffered;
    /// <summary>This match's stars saved into the meter before they fly (while a box's cards are up).</summary>
    private int bankedStars;
    private bool boxOpened;
    private bool nextBoxWaits;

    /// <summary>How many of the match's won stars, from star <paramref name="from"/> on, have not flown yet.</summary>
    private int UnflownStars(int from)
    {
        var count = 0;
        for (var j = Math.Max(0, from); j < PlayerPoint; j++)
            if (Child(Child(LastStars, j), 0) is { ActiveSelf: true }) count++;
        return count;
    }

    /// <summary>The luck box opens with its cards (once a match: its cards are dealt only once).</summary>
    private void OpenLuckBox()
    {
        boxOpened = true;
        var box = Child(RewardBox, LuckBox);
        box?.GetComponent<LuckBox>()?.BoxReward();
        EnableAnimator(box, true);
        if (box?.GetComponent<TouchArea>() is { } touch) touch.Enabled = true;
        var message = Child(RewardBox, MeterMessage);
        SetText(message, "Hurray!");
        SetShown(message, true);
    }

    /// <summary>The card panel's closing control: the rest of the match's stars, or the summary.</summary>
    public void HideReward()
    {
        SetShown(RewardCards, false);
        if (Current >= PlayerPoint - 1)
        {
            StartCoroutine(SummaryScore());
            return;
        }
        for (var k = 1; k <= StarsPerBox; k++) SetShown(Child(Child(MeterNode, k), 0), false);
        if (Bar?.cooldown is { } fill) fill.FillAmount = 0f;
        if (Bar is { } bar) bar.coolingDown = false;
        StartCoroutine(GiveStars(Math.Max(0, Current)));
    }

    /// <summary>The meter panel's continue control.</summary>
    public void ShowSummary()
    {
        SetShown(Child(RewardBox, MeterContinue), false);
        StartCoroutine(SummaryScore());
    }

    /// <summary>The meter leaves, the report card comes up, then the reward.</summary>
    public IEnumerator SummaryScore()
    {
        if (RewardBox is not null) Tween.MoveLocalY(RewardBox, RewardBox.LocalPosition.Y - PanelSlide, 1f);
        yield return Wait1;
        SetShown(RewardBox, false);
        SetShown(ReportCard, true);
        SlideInY(ReportCard, -PanelSlide, 1f);
        yield return Wait1;
        StartCoroutine(ShowReward());
    }
}
