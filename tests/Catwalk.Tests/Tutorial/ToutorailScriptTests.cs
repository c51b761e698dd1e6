using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Tests.Tutorial;

public sealed class ToutorailScriptTests
{
    // Taps from the start that bring the tutorial to a step: the undo step takes two.
    private const int TapsToUndoStep = 4, TapsToCameraStep = 12;

    /// <summary>
    /// One back button serves steps 3, 7 and 10. QuirkItem is the exception that stays usable.
    /// </summary>
    [Theory]
    [InlineData(0, "topbtn", true)]
    [InlineData(1, "topitem", true)]
    [InlineData(2, "QuirkItem", false)]
    [InlineData(3, "topback", true)]
    [InlineData(4, "udobtn", true)]
    [InlineData(5, "bottombtn", true)]
    [InlineData(6, "bottomiten", true)]
    [InlineData(7, "topback", true)]
    [InlineData(8, "shoesbtn", true)]
    [InlineData(9, "shoesite", true)]
    [InlineData(10, "topback", true)]
    [InlineData(11, "camerabtn", true)]
    [InlineData(12, "reviewbtn", true)]
    public void Each_step_points_at_its_control_and_the_controls_taught_are_switched_off(int step, string control, bool switchedOff)
    {
        // No tap is made: the pointers of later steps are in place and the controls are off right
        // after the first frame.
        var t = TutorialFixture.Start();

        Assert.Equal(t.Controls[control].Position, t.Pointer(step).Position);
        Assert.Equal(!switchedOff, t.Interactable(control));
    }

    [Fact]
    public void The_claim_button_is_switched_off_too()
    {
        var t = TutorialFixture.Start();
        Assert.False(t.Interactable("ClaimBtn"));
    }

    [Fact]
    public void A_tap_moves_on_to_the_next_step_and_its_hand_glides_over_from_the_last_one()
    {
        var t = TutorialFixture.Start();
        // Both positions are taken before the tap, because the tap moves the second hand onto the
        // first one's place.
        var from = t.Hand(0).Position;
        var own = t.Hand(1).Position;
        t.Script.ToutorailClick();

        Assert.False(t.Shows(0));
        Assert.True(t.Shows(1));
        Assert.Equal(1, t.Script.count);
        // Only X and Y are compared, as the glide's start need not match in depth.
        Assert.Equal(new Vector2(from.X, from.Y), new Vector2(t.Hand(1).Position.X, t.Hand(1).Position.Y));

        t.Run(0.6f);
        Assert.Equal(own, t.Hand(1).Position);
    }

    [Fact]
    public void The_criteria_step_puts_the_tag_where_the_tutorial_explains_it()
    {
        var t = TutorialFixture.Start();
        t.TapThrough(2);
        // Two taps lead to step 2, and it is the tap leaving that step that moves the tag.
        t.Script.ToutorailClick();

        Assert.Equal(t.Tout.Position, t.Criteria.Position);
        Assert.True(t.Shows(3));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_press_anywhere_closes_the_criteria_tag_only_on_the_back_step(int step, bool tagStillShown)
    {
        var t = TutorialFixture.Start();
        t.TapThrough(step);
        // The tag is switched on by hand, so the result depends only on the press and the current
        // step. The press goes through the engine's input and does not call ToutorailClick.
        t.Criteria.SetActive(true);
        t.PressAnywhere();

        Assert.Equal(tagStillShown, t.Criteria.ActiveSelf);
    }

    [Fact]
    public void The_undo_step_turns_into_redo_on_the_first_tap_and_moves_on_at_the_second()
    {
        var t = TutorialFixture.Start();
        t.TapThrough(TapsToUndoStep);
        t.Script.ToutorailClick();

        Assert.Equal(4, t.Script.count);
        Assert.True(t.Shows(4));
        Assert.Equal("Tap again to redo your selection", t.UndoHint);
        // The expected sprite is a new object, so this relies on sprites comparing by their
        // content.
        Assert.Equal(new Sprite("ui/redo"), t.Script.UndoBtn!.GetComponent<Image>()!.Sprite);
        Assert.Equal("REDO", t.Script.UndoBtn.GetChild(0).GetComponent<Text>()!.text);

        t.Script.ToutorailClick();
        Assert.Equal(5, t.Script.count);
        Assert.True(t.Shows(5));
        Assert.False(t.Shows(4));
    }

    [Fact]
    public void The_camera_step_comes_back_after_the_photo_and_then_leads_to_the_review()
    {
        var t = TutorialFixture.Start();
        t.TapThrough(TapsToCameraStep);
        Assert.True(t.Shows(11));

        t.Script.ToutorailClick();
        Assert.False(t.Shows(11));
        Assert.False(t.OverlayImageOn);
        Assert.False(t.Script.CamBtn!.ActiveSelf);
        // The two runs bracket the return of the step: still hidden after 0.9 s, back after 1.1 s
        // in total.
        t.Run(0.9f);
        Assert.False(t.Shows(11));
        t.Run(0.2f);
        Assert.True(t.Shows(11));
        Assert.True(t.OverlayImageOn);
        Assert.True(t.Script.CamBtn.ActiveSelf);
        Assert.Equal("Tap again to go back", t.CameraHint);
        // This flag is set once the step is back; the next tap then leaves for the review instead
        // of taking the photo again.
        Assert.True(t.Script.isAgain);

        t.Script.ToutorailClick();
        Assert.False(t.Shows(11));
        t.Run(1.1f);
        Assert.Equal(12, t.Script.count);
        Assert.True(t.Shows(12));
    }

    [Fact]
    public void The_review_and_claim_steps_lead_to_the_last_pop_up()
    {
        var t = TutorialFixture.Start();
        // The two extra taps are the photo and the return from it.
        t.TapThrough(TapsToCameraStep + 2);
        Assert.True(t.Shows(12));

        t.Script.ToutorailClick();
        Assert.False(t.Shows(12));
        // Index 6 is the last of the seven parts the fixture gives the review entry.
        Assert.False(t.ReviewEntry.GetChild(6).ActiveSelf);
        Assert.False(t.ReviewEntry.GetComponent<Button>()!.Interactable);
        t.Run(0.8f);
        Assert.True(t.Shows(13));
        Assert.Equal(t.ReviewEntry.Position, t.Pointer(13).Position);

        t.Script.ToutorailClick();
        Assert.False(t.Shows(13));
        t.Run(0.8f);
        Assert.True(t.Shows(14));
        Assert.Equal(t.Controls["ClaimBtn"].Position, t.Pointer(14).Position);

        t.Script.ToutorailClick();
        t.Run(0.8f);
        Assert.False(t.Shows(14));
        Assert.True(t.Shows(15));
        Assert.Equal(15, t.Script.count);
        // The overlay stays open on step 15, since closing it is not part of this tap.
        Assert.True(t.Overlay.ActiveSelf);
    }

    [Fact]
    public void An_overlay_with_fewer_steps_closes_after_its_last()
    {
        var t = TutorialFixture.Start(steps: 3);
        // With steps 0 to 2 the third tap finds no next step, and the overlay switches itself off.
        t.TapThrough(3);

        Assert.False(t.Overlay.ActiveSelf);
    }
}
