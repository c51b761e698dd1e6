using Catwalk.Platform;

namespace Catwalk.Game;

// The free dress-up screen's photo view and the way back to the menu (its back button and the back key).
public sealed partial class DressUp
{
    private const float PanelAside = 2.7f, SlideSeconds = 0.5f;

    /// <summary>The photo view: the panel slides aside and the girl to the centre; pressed again, both come back.</summary>
    public void onCameraClick()
    {
        moveLeft = !moveLeft;
        SetShown(UIBtns, !moveLeft);
        var panelX = moveLeft ? panelStartPos.X + PanelAside : panelStartPos.X;
        var girlX = moveLeft ? 0f : GirlStartPos.X;
        if (Panel is not null) Tween.Move(Panel, Panel.Position with { X = panelX }, SlideSeconds);
        if (Girl is not null) Tween.Move(Girl, Girl.Position with { X = girlX }, SlideSeconds);
    }

    /// <summary>Back to the main menu; nothing of the look is kept.</summary>
    public void onBackClick() => Engine.Scenes.LoadScene(CatwalkGame.MenuScene);

    protected override void Update()
    {
        if (!Input.BackPressed) return;
        // The back key first ends the photo view, then closes an open item panel, then leaves the screen.
        if (moveLeft) onCameraClick();
        else if (Categories is { ActiveSelf: false }) HidePanel();
        else onBackClick();
    }
}
