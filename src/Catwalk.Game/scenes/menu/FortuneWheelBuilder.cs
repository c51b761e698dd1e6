using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The fortune wheel's two windows: the wheel itself and its prize pop-up.</summary>
public sealed record FortuneWheelParts(SceneNode Window, FortuneWheelManager Manager, SceneNode RewardPopUp, Button Claim, Button Doubling);

/// <summary>
/// Builds the fortune wheel window ("Fortune Wheel Window") and its prize pop-up under the menu's canvas. The
/// turning face (<c>Circle</c>) carries the prize decorations in <c>RewardInWheel</c>: 0 the 200 coins,
/// 1 the 100 coins, 2 the free spin, 3 to 5 the item slots 1 to 3; the items placed at each opening become
/// its children 6 to 8. Each prize sits at its angle counter-clockwise from the top, so the turn that
/// stops the wheel on angle a brings that sector under the pointer.
/// </summary>
public static class FortuneWheelBuilder
{
    public static readonly Vector2 WheelAt = new(0f, 0.05f);
    public const float FaceSize = 4.4f, RimSize = 5.1f;

    /// <summary>The shade's side: twice the distance from the wheel's centre to the screen's farthest corner, and a little more.</summary>
    public const float ShadeSize = 11.7f;
    private const float ItemRadius = 1.36f, IconRadius = 1.42f, LabelRadius = 0.86f;

    public static FortuneWheelParts Build(SceneNode canvas)
    {
        var window = UiKit.Node(canvas, "Fortune Wheel Window");
        var wheel = window.AddComponent<FortuneWheelManager>();
        // The shade and the turning rays are one picture, wide enough to cover the screen at any angle: one
        // full-screen layer instead of two. The blocker only takes the presses.
        UiKit.Blocker(window, "Shade", Color.Clear);
        var rays = UiKit.Image(window, "Rays", WheelAt.X, WheelAt.Y, ShadeSize, ShadeSize, "prizes/shade_rays");
        rays.Node.AddComponent<Rotate360>().duration = 30f;
        Title(window);

        UiKit.Image(window, "Rim", WheelAt.X, WheelAt.Y, RimSize, RimSize, "prizes/wheel_rim");
        var circle = UiKit.Node(window, "Circle", WheelAt.X, WheelAt.Y, FaceSize, FaceSize);
        UiKit.Image(circle, "Face", 0, 0, FaceSize, FaceSize, "prizes/wheel_face");
        var sound = circle.AddComponent<AudioSource>();
        sound.Clip = "sfx/wheel";
        // An effect like any other: the Sound switch mutes it.
        circle.AddComponent<SoundOnOf>();
        var decorations = UiKit.Node(circle, "RewardInWheel");
        CoinSector(decorations, "Coins200", 0f, "200");
        CoinSector(decorations, "Coins100", 120f, "100");
        FreeSpinSector(decorations, 240f);
        var slots = new[] { Slot(decorations, "Dres1", 300f), Slot(decorations, "Dres2", 60f), Slot(decorations, "Dres3", 180f) };

        var hub = UiKit.Main(UiKit.Button(window, "BtnOnWheel", WheelAt.X, WheelAt.Y, 1.25f, 1.25f, "prizes/wheel_hub", wheel.BtnOnWheelClick,
            "SPIN", 0.3f, Palette.White));
        hub.Node.GetChild(0).GetComponent<Text>()!.Outline = Palette.DeepPink;
        hub.Node.AddComponent<DisabledLook>();
        var arrow = Pointer(window);

        var spins = UiKit.Label(window, "Spins", 0, -2.78f, 4.6f, 0.42f, string.Empty, 0.24f, Palette.White, bold: true);
        spins.Outline = Palette.DeepLilac;
        var video = LevelKit.WideButton(window, "VideoBtn", 0, -3.65f, "ui/button_teal", "   FREE SPIN", wheel.TurnWithVid, 2.9f, 0.82f);
        UiKit.Image(video.Node, "Play", -1.0f, 0.03f, 0.52f, 0.52f, "ui/video_play");
        var notice = SpinNotice(window);
        // Beside the ribbon, under the menu's coin counter, which stays in view above the shade.
        var cross = UiKit.Button(window, "Cross", 2.38f, 3.6f, 0.64f, 0.64f, "ui/close", wheel.HideRewardwithCross);

        var items = WheelContent.BuildCatalogue(window);
        var empty = EmptySlot(window);
        var snack = UiKit.SnackBar(window);

        var popUp = PrizePopUpBuilder.Build(canvas, wheel, out var claim, out var doubling);

        wheel.Circle = circle;
        wheel.Cross = cross.Node;
        wheel.BtnOnWheel = hub;
        wheel.VideoBtn = video;
        wheel.Items = items;
        wheel.RewardPopUp = popUp;
        wheel.RewardInWheel = decorations;
        wheel.Dres1 = slots[0];
        wheel.Dres2 = slots[1];
        wheel.Dres3 = slots[2];
        wheel.ItemName = (string[])WheelContent.ItemName.Clone();
        wheel.SnackBar = snack;
        wheel.Arrow = arrow;
        wheel.SpinNot = notice;
        wheel.EmptySlot = empty;
        wheel.SpinsText = spins;
        return new FortuneWheelParts(window, wheel, popUp, claim, doubling);
    }

    /// <summary>Where a decoration at <paramref name="degrees"/> counter-clockwise from the top sits, <paramref name="radius"/> out.</summary>
    public static Vector2 OnWheel(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(-sin * radius, cos * radius);
    }

    private static SceneNode Placed(SceneNode node, float degrees)
    {
        node.LocalEulerAngles = new Vector3(0, 0, degrees);
        return node;
    }

    private static void Title(SceneNode window)
    {
        var ribbon = UiKit.Image(window, "Ribbon", 0, 3.78f, 3.9f, 0.84f, "ui/panel_header");
        ribbon.PreserveAspect = false;
        UiKit.Label(ribbon.Node, "Title", 0, 0.03f, 2.7f, 0.56f, "FORTUNE WHEEL", 0.34f, Color.White, bold: true).BestFit = true;
        var line = UiKit.Label(window, "Tagline", 0, 3.12f, 5.0f, 0.4f, "Spin to win coins and new clothes!", 0.22f, Palette.White, bold: true);
        line.Outline = Palette.DeepLilac;
    }

    private static void CoinSector(SceneNode decorations, string name, float degrees, string amount)
    {
        var at = OnWheel(degrees, IconRadius);
        var holder = Placed(UiKit.Node(decorations, name, at.X, at.Y), degrees);
        UiKit.Image(holder, "Coins", 0, 0, 0.95f, 0.72f, "ui/coins_pile");
        var label = UiKit.Label(holder, "Amount", 0, LabelRadius - IconRadius, 1.0f, 0.4f, amount, 0.3f, Color.White, bold: true);
        label.Outline = Palette.Ink;
    }

    private static void FreeSpinSector(SceneNode decorations, float degrees)
    {
        var at = OnWheel(degrees, IconRadius);
        var holder = Placed(UiKit.Node(decorations, "FreeSpin", at.X, at.Y), degrees);
        UiKit.Image(holder, "Icon", 0, 0.02f, 0.72f, 0.72f, "prizes/free_spin");
        var label = UiKit.Label(holder, "Label", 0, LabelRadius - IconRadius, 1.1f, 0.34f, "FREE SPIN", 0.2f, Color.White, bold: true);
        label.Outline = Palette.Ink;
        label.BestFit = true;
    }

    private static Image Slot(SceneNode decorations, string name, float degrees)
    {
        var at = OnWheel(degrees, ItemRadius);
        var plate = UiKit.Image(decorations, name, at.X, at.Y, 1.02f, 1.02f, "prizes/slot");
        Placed(plate.Node, degrees);
        return plate;
    }

    /// <summary>The pointer at the top of the wheel; it ticks while the wheel turns.</summary>
    private static SceneNode Pointer(SceneNode window)
    {
        var arrow = UiKit.Image(window, "Arrow", WheelAt.X, WheelAt.Y + RimSize / 2f - 0.12f, 0.62f, 0.83f, "prizes/wheel_pointer").Node;
        var ticks = arrow.AddComponent<Animator>();
        ticks.Clip = new AnimationClip("Tick", 0.16f, true,
            new AnimationTrack(AnimatedProperty.RotationZ, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.05f, 16f), new Keyframe(0.16f, 0f))));
        ticks.Enabled = false;
        return arrow;
    }

    private static SceneNode SpinNotice(SceneNode window)
    {
        var notice = UiKit.Node(window, "SpinNot", 0, -3.65f);
        var pill = LevelKit.Pill(notice, "Pill", 0, 0, 3.6f, 0.8f, "FREE SPIN! TURN AGAIN", Palette.DeepLilac, Color.White, 0.26f);
        pill.BestFit = true;
        UiKit.Image(notice, "Sparkle", 1.7f, 0.32f, 0.44f, 0.44f, "ui/sparkle");
        var scale = notice.AddComponent<PopUpScale>();
        scale.isSpin = true;
        notice.SetActive(false);
        return notice;
    }

    /// <summary>What an item slot shows when no item is left to win there: a pile of coins.</summary>
    private static SceneNode EmptySlot(SceneNode window)
    {
        var holder = UiKit.Node(window, "EmptySlot", 0, 0, WheelContent.ItemSize, WheelContent.ItemSize);
        UiKit.Image(holder, "Coins", 0, 0.08f, 0.95f, 0.72f, "ui/coins_pile");
        UiKit.Label(holder, "Amount", 0, -0.38f, 1.0f, 0.36f, FortuneWheelManager.EmptySectorCoins.ToString(System.Globalization.CultureInfo.InvariantCulture), 0.3f, Color.White, bold: true).Outline = Palette.Ink;
        holder.SetActive(false);
        return holder;
    }
}
