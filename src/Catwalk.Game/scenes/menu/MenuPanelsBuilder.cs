/*
 * Builds the menu's modal panels as node trees and binds their buttons to the Menu or to a script
 * on the panel itself. Each panel starts from LevelKit.Modal, which returns the outer panel node
 * and hands out the inner window: contents go into the window, while scripts sit on the panel and
 * the panel is what the caller receives. For settings and profile the script is added before the
 * controls, since its methods are their handlers, and the finished controls are then assigned to
 * its fields. The shop's contents are delegated to ShopPanelBuilder.
 */
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The menu's panels, each a modal window that springs in.</summary>
public sealed record MenuPanels(SceneNode Setting, SceneNode AvatarMenu, SceneNode Shop, SceneNode Exit,
    InputField Name, SceneNode[] Avatars, Image BigAvatar);

public static class MenuPanelsBuilder
{
    /// <summary>
    /// Number of avatar buttons. Each one reads the sprite of the same index from
    /// MenuHomeBuilder.AvatarSprites, so a count above that array's length of 6 would fail with an
    /// index error, and a smaller one would leave avatars that can't be picked.
    /// </summary>
    public const int AvatarCount = 6;

    /// <summary>
    /// The coin counter and effect layer come from the caller because they live outside these
    /// panels; they are only passed on to the shop.
    /// </summary>
    public static MenuPanels Build(SceneNode root, Menu menu, SceneNode coinCounter, SceneNode effectLayer)
    {
        var setting = Settings(root, menu);
        var (avatarMenu, name, avatars, big) = Avatar(root, menu);
        var shop = LevelKit.Modal(root, "Shop", 4.8f, 5.2f, out var shopWindow);
        ShopPanelBuilder.Fill(shopWindow, coinCounter, effectLayer, menu.HideShop, isMenu: true);
        var exit = Exit(root, menu);
        // The first four arguments share one type, so a swapped pair would compile and open the
        // wrong panel. Keep them in the record's order.
        return new MenuPanels(setting, avatarMenu, shop, exit, name, avatars, big);
    }

    private static SceneNode Settings(SceneNode root, Menu menu)
    {
        const float w = 4.6f, h = 6.4f;
        var panel = LevelKit.Modal(root, "Setting", w, h, out var window);
        LevelKit.WindowTitle(window, "SETTINGS", h, w);
        // Added ahead of the rows: each row takes one of its methods as the press handler and
        // returns the two indicator nodes that it stores.
        var script = panel.AddComponent<settingScript>();
        (script.MusicOn, script.MusicOff) = SwitchRow(window, "Music", 1.55f, "ui/music", "ui/music_off", script.MusicOnOff);
        (script.SoundOn, script.SoundOff) = SwitchRow(window, "Sound", 0.5f, "ui/sound", "ui/sound_off", script.SoundOnOff);
        // On means less motion: the sparkle rests.
        (script.LessMotionOn, script.LessMotionOff) = SwitchRow(window, "LessMotion", -0.55f, "ui/sparkle", "ui/sparkle", script.MotionOnOff, "Less motion");
        // A new row shows its ON face. This switch starts the other way, so both nodes are flipped
        // to keep exactly one face visible.
        script.LessMotionOn.SetActive(false);
        script.LessMotionOff.SetActive(true);
        UiKit.Box(window, "Rule", 0, -1.25f, w - 1f, 0.03f, Palette.Pink.WithAlpha(0.6f));
        Link(window, "PrivacyBtn", -1.05f, -1.82f, "Privacy", menu.onPrivacyClick);
        Link(window, "RateBtn", 1.05f, -1.82f, "Rate us", menu.RateUs);
        Link(window, "MoreGamesBtn", 0, -2.52f, "More games", menu.MoreGames);
        // Offsets of 0.32 from the window's half width and half height put the button inside the
        // top right corner, here at (1.98, 2.88). It follows if w or h changes.
        LevelKit.RoundButton(window, "Close", w / 2f - 0.32f, h / 2f - 0.32f, "ui/close", menu.HideSetting, 0.52f);
        return panel;
    }

    /// <summary>A switch row: its icon and name, and a button whose face is the on or the off indicator.</summary>
    private static (SceneNode on, SceneNode off) SwitchRow(SceneNode window, string name, float y, string onIcon, string offIcon, Action toggle,
        string? label = null)
    {
        // The name serves as the prefix for the node names and, unless a label is given, as the
        // visible text: "LessMotion" names the nodes while the player reads "Less motion".
        var row = LevelKit.Card(window, name + "Row", 0, y, 3.8f, 0.95f, Color.White, Palette.Lilac, radius: 0.3f).Node;
        // One button spans nearly the whole row and holds both faces, so a press calls the same
        // toggle whichever face is showing. The handler has to work out the new state itself, as
        // no value is passed.
        var toggleButton = UiKit.Button(row, name + "Btn", 0, 0, 3.7f, 0.85f, null, toggle);
        // Fully transparent, so that the card behind the button remains visible.
        toggleButton.Node.GetComponent<Image>()!.Color = Color.White.WithAlpha(0f);
        var on = Indicator(toggleButton.Node, name + "On", onIcon, label ?? name, "ON", Palette.DeepTeal, knobRight: true);
        var off = Indicator(toggleButton.Node, name + "Off", offIcon, label ?? name, "OFF", Palette.Caramel, knobRight: false);
        // Both faces occupy the same place, so one of them must be off. The row starts as ON; a
        // caller that wants OFF swaps them afterwards.
        off.SetActive(false);
        return (on, off);
    }

    /// <summary>
    /// Each face is a complete picture of one state, with its own icon, name and track, so
    /// switching means swapping two nodes' active flags rather than redrawing.
    /// </summary>
    private static SceneNode Indicator(SceneNode parent, string nodeName, string icon, string label, string state, Color colour, bool knobRight)
    {
        var node = UiKit.Node(parent, nodeName);
        UiKit.Image(node, "Icon", -1.35f, 0, 0.62f, 0.62f, icon);
        UiKit.Label(node, "Name", -0.3f, 0, 1.5f, 0.5f, label, 0.28f, Palette.Ink, TextAnchor.MiddleLeft, bold: true).BestFit = true;
        var track = UiKit.Box(node, "Track", 1.2f, 0, 1.15f, 0.52f, colour, 0.26f).Node;
        // The state text goes on the side away from the knob. With the knob at 0.32 its outer edge
        // is at 0.53, just inside the track's half width of 0.575.
        UiKit.Label(track, "State", knobRight ? -0.2f : 0.2f, 0, 0.6f, 0.4f, state, 0.2f, Color.White, bold: true);
        UiKit.Box(track, "Knob", knobRight ? 0.32f : -0.32f, 0, 0.42f, 0.42f, Color.White, 0.21f);
        return node;
    }

    private static void Link(SceneNode window, string name, float x, float y, string label, Action open)
    {
        var link = UiKit.Button(window, name, x, y, 1.9f, 0.6f, null, open, label, 0.23f, Palette.DeepLilac);
        // With no icon passed, the button has only its plain face, which is tinted and rounded
        // here; 0.3 is half the 0.6 height, so the ends are round.
        var face = link.Node.GetComponent<Image>()!;
        face.Color = Palette.Lilac.WithAlpha(0.25f);
        face.CornerRadius = 0.3f;
    }

    private static (SceneNode panel, InputField name, SceneNode[] avatars, Image big) Avatar(SceneNode root, Menu menu)
    {
        const float w = 4.8f, h = 6.9f;
        var panel = LevelKit.Modal(root, "AvatarMenu", w, h, out var window);
        LevelKit.WindowTitle(window, "PROFILE", h, w);
        var script = panel.AddComponent<AvatarsScript>();

        UiKit.Box(window, "Ring", 0, 1.68f, 1.45f, 1.45f, Palette.Pink, 0.72f);
        // Starts on the default avatar. The same image is handed to the panel's script and
        // returned to the caller, so both can change it.
        var big = UiKit.Image(window, "Chosen", 0, 1.68f, 1.32f, 1.32f, MenuHomeBuilder.AvatarSprites[PlayerName.DefaultAvatar]);

        var fieldBox = LevelKit.Card(window, "NameField", -0.55f, 0.45f, 2.7f, 0.7f, Color.White, Palette.Lilac, radius: 0.3f);
        // Lets the card take presses, so that the input field on the same node can be clicked.
        fieldBox.RaycastTarget = true;
        var field = fieldBox.Node.AddComponent<InputField>();
        field.CharacterLimit = PlayerName.Limit;
        // The field needs this label to show the typed text. It is 2.4 wide inside a 2.7 box and
        // is kept to one line, so a long name doesn't wrap out of the box.
        field.TextComponent = UiKit.Label(fieldBox.Node, "Text", 0, 0, 2.4f, 0.55f, string.Empty, 0.3f, Palette.Ink, TextAnchor.MiddleLeft, bold: true);
        UiKit.OneLine(field.TextComponent);
        // Leaving the box saves only what the player changed (a click elsewhere must not rewrite the saved name).
        field.onEndEdit.AddListener(_ => { if (field.Edited) script.SetName(); });
        var edit = UiKit.Button(window, "EditBtn", 1.2f, 0.45f, 0.6f, 0.6f, null, script.Edit, "Aa", 0.22f);
        edit.Node.GetComponent<Image>()!.Color = Palette.DeepLilac;
        edit.Node.GetComponent<Image>()!.CornerRadius = 0.3f;
        // Calls SetName directly, without the Edited check that guards leaving the field, so a
        // press here confirms an unchanged name too.
        UiKit.Button(window, "ConfirmBtn", 1.85f, 0.45f, 0.6f, 0.6f, "ui/tick", script.SetName);
        UiKit.Label(window, "NameHint", 0, -0.07f, 4f, 0.3f, "Type a name and press Enter", 0.17f, Palette.DeepLilac);

        UiKit.Label(window, "Choose", 0, -0.5f, 4f, 0.36f, "Choose your avatar", 0.24f, Palette.Ink, bold: true);
        // The position in this array is the avatar number, the same one used for the sprite and
        // passed to the click handler.
        var avatars = new SceneNode[AvatarCount];
        for (var i = 0; i < AvatarCount; i++)
        {
            // Lays out rows of three, filled left to right and then down. The integer division
            // picks the row: i = 4 gives column 1 and row 1, so x = 0 and y = -2.6.
            float x = (i % 3 - 1) * 1.3f, y = -1.35f - i / 3 * 1.25f;
            var choice = UiKit.Button(window, "Avatar" + i, x, y, 1.1f, 1.1f, MenuHomeBuilder.AvatarSprites[i]);
            // Hands the index over as an argument. A lambda that captured i would share the one
            // loop variable, and each button would report 6 once the loop had ended.
            choice.onClick.AddListener(menu.AvatarClick, i);
            // Full opacity marks the chosen avatar and half opacity the rest; at build time the
            // chosen one is the default.
            choice.Node.GetComponent<Image>()!.Color = Color.White.WithAlpha(i == PlayerName.DefaultAvatar ? 1f : 0.5f);
            avatars[i] = choice.Node;
        }
        // Once the name is confirmed with Enter, the focus goes on to the close button: the way back to the menu.
        UiKit.Main(LevelKit.RoundButton(window, "Close", w / 2f - 0.32f, h / 2f - 0.32f, "ui/close", menu.HideAvatars, 0.52f));

        script.Name = field;
        script.Avatars = avatars;
        // Resolved in the order of AvatarSprites, so entry i here is the picture on button i.
        script.Selected = MenuHomeBuilder.AvatarSprites.Select(UiKit.Sprite).ToArray();
        script.myImg = big;
        return (panel, field, avatars, big);
    }

    /// <summary>
    /// STAY only hides the panel through the menu, while LEAVE goes to ExitClick. The buttons are
    /// 1.7 wide and centred at -0.95 and 0.95, which leaves a gap of 0.2 between two opposite
    /// choices.
    /// </summary>
    private static SceneNode Exit(SceneNode root, Menu menu)
    {
        const float w = 4.3f, h = 3.9f;
        var panel = LevelKit.Modal(root, "Exit", w, h, out var window);
        LevelKit.WindowTitle(window, "LEAVING?", h, w);
        UiKit.Image(window, "Heart", 0, 0.55f, 0.8f, 0.8f, "ui/heart");
        UiKit.Label(window, "Message", 0, -0.3f, 3.6f, 0.7f, "Leaving so soon?\nYour wardrobe will wait for you.", 0.23f, Palette.Ink);
        LevelKit.WideButton(window, "StayBtn", -0.95f, -1.2f, "ui/button_teal", "STAY", menu.HideExit, w: 1.7f, h: 0.68f);
        LevelKit.WideButton(window, "LeaveBtn", 0.95f, -1.2f, "ui/button_pink", "LEAVE", menu.ExitClick, w: 1.7f, h: 0.68f);
        return panel;
    }
}
