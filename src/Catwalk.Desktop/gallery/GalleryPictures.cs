/*
 * Builds three picture rows, each under a node of its own: plain sprites, partly filled shapes and
 * effects. Build only creates the nodes; what moves afterwards is driven by looping tweens and by
 * PopUpCycle, which hides and shows the card. Places that a screenshot can be checked against come
 * from GalleryLayout, while the rest are written here and must be kept from overlapping by hand.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>The gallery's picture rows: sizes and tints, the three fills, the grey material, a light, a pop-up and a missing sprite.</summary>
internal static class GalleryPictures
{
    public static void Build(SceneNode root)
    {
        Sizes(UiKit.Node(root, "Sprites"));
        Fills(UiKit.Node(root, "Fills"));
        Effects(UiKit.Node(root, "Effects"));
    }

    private static void Sizes(SceneNode row)
    {
        GalleryScene.Heading(row, 4.38f, "Sprites · sizes · crop · tints");
        const float y = 3.85f;
        // The sizes are the gallery's own coin, whose outline the window tests measure.
        UiKit.Image(row, "Coin30", -2.45f, y, 0.3f, 0.3f, GalleryArt.OwnCoin);
        UiKit.Image(row, "Coin50", -2.0f, y, 0.5f, 0.5f, GalleryArt.OwnCoin);
        // Place and size come from GalleryLayout, so a check of the coin's outline looks where it
        // is really drawn.
        UiKit.Image(row, "Coin80", GalleryLayout.BigCoin.X, GalleryLayout.BigCoin.Y, GalleryLayout.BigCoinSize, GalleryLayout.BigCoinSize, GalleryArt.OwnCoin);
        // Created without a picture, because the cropped sprite is built separately and set on the
        // next line.
        var item = UiKit.Image(row, "ItemIcon", -0.45f, y, 0.8f, 0.8f, null);
        item.Sprite = new Sprite(GalleryArt.Item, new SpriteCrop(GalleryArt.ItemCropX, GalleryArt.ItemCropY, GalleryArt.ItemCropSize, GalleryArt.ItemCropSize));
        UiKit.Image(row, "StarPink", 0.35f, y, 0.6f, 0.6f, GalleryArt.Star, Palette.Pink);
        UiKit.Image(row, "CoinTeal", 1.0f, y, 0.6f, 0.6f, GalleryArt.Coin, Palette.Teal);
        UiKit.Image(row, "CoinHalfAlpha", 1.65f, y, 0.6f, 0.6f, GalleryArt.Coin, Color.White.WithAlpha(0.5f));
        var heart = UiKit.Image(row, "HeartTurning", 2.3f, y, 0.55f, 0.55f, GalleryArt.Heart).Node;
        // A whole turn ends at the angle it began with, so the restart does not show as a jump.
        Tween.Rotate(heart, -360f, 4f).SetLoops(-1, LoopType.Restart);
    }

    private static void Fills(SceneNode row)
    {
        GalleryScene.Heading(row, 3.3f, "Fills: horizontal · vertical · radial");
        float[] amounts = [0.25f, 0.5f, 0.75f];
        // Each step draws a bar, a column and a coin filled by the same amount. For i = 1 that is
        // one half, with the bar at y 2.75, the column at x -0.55 and the coin at x 0.83.
        for (var i = 0; i < 3; i++)
        {
            var y = 3.02f - i * 0.27f;
            UiKit.Box(row, "BarBack", -1.95f, y, 1.4f, 0.16f, Palette.Sand, 0.08f);
            var bar = UiKit.Box(row, "Bar", -1.95f, y, 1.4f, 0.16f, Palette.DeepPink, 0.08f);
            bar.FillMethod = FillMethod.Horizontal;
            // The third bar uses the other origin, so filling from either end can be seen.
            bar.FillOrigin = i == 2 ? 1 : 0;
            bar.FillAmount = amounts[i];

            var x = -0.85f + i * 0.3f;
            UiKit.Box(row, "ColumnBack", x, 2.75f, 0.2f, 0.75f, Palette.Sand, 0.06f);
            var column = UiKit.Box(row, "Column", x, 2.75f, 0.2f, 0.75f, Palette.DeepTeal, 0.06f);
            column.FillMethod = FillMethod.Vertical;
            column.FillAmount = amounts[i];

            x = 0.25f + i * 0.58f;
            // A faint whole coin behind the filled one keeps the missing part of the circle
            // visible.
            UiKit.Image(row, "RadialBack", x, 2.75f, 0.52f, 0.52f, GalleryArt.Coin, Color.White.WithAlpha(0.25f));
            var coin = UiKit.Image(row, "Radial", x, 2.75f, 0.52f, 0.52f, GalleryArt.Coin);
            coin.FillMethod = FillMethod.Radial360;
            coin.FillOrigin = 2;
            coin.FillAmount = amounts[i];
        }
        var timer = UiKit.Box(row, "RadialTimer", 2.2f, 2.75f, 0.55f, 0.55f, Palette.Lilac, 0.12f);
        timer.FillMethod = FillMethod.Radial360;
        timer.FillOrigin = 2;
        // The timer fills in two seconds, then drops back to empty and starts over.
        Tween.Value(timer.Node, 0f, 1f, 2f, v => timer.FillAmount = v).SetLoops(-1, LoopType.Restart);
    }

    private static void Effects(SceneNode row)
    {
        GalleryScene.Heading(row, 2.2f, "Grey material · light · pop-up · missing sprite");
        const float y = 1.68f;
        for (var i = 0; i < GalleryLayout.GreyPictures.Length; i++)
        {
            // The two arrays are read by the same index, so GreyAmounts needs an entry for each
            // place in GreyPictures; a shorter one would throw here.
            var (at, amount) = (GalleryLayout.GreyPictures[i], GalleryLayout.GreyAmounts[i]);
            var avatar = UiKit.Image(row, "Grey", at.X, at.Y, 0.7f, 0.7f, GalleryArt.Avatar);
            // Each avatar needs its own material: with a shared one, the last amount set would
            // apply to all of them.
            avatar.Material = new Material(GreyShader.ShaderName);
            avatar.Material.SetFloat(GreyShader.AmountProperty, amount);
            // The invariant culture keeps the caption at "0.5" where the system's language would
            // write "0,5".
            GalleryScene.Caption(row, at.X, 1.2f, amount.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture));
        }

        var glow = UiKit.Node(row, "Glow", 0.2f, y);
        var light = glow.AddComponent<Light>();
        light.Color = Palette.Gold;
        light.Range = 0.55f;
        UiKit.Image(glow, "Star", 0, 0, 0.45f, 0.45f, GalleryArt.Star);
        // The light swells for 1.2 seconds and fades for as long, and never drops below 0.35, so
        // it does not go out.
        Tween.Value(glow, 0.35f, 1f, 1.2f, v => light.Intensity = v).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.PingPong);
        GalleryScene.Caption(row, 0.2f, 1.2f, "light");

        var card = UiKit.Image(row, "PopUp", 1.2f, y, 0.85f, 0.75f, GalleryArt.Card).Node;
        UiKit.Label(card, "Text", 0, 0, 0.7f, 0.3f, "Pop!", 0.2f, Palette.DeepPink, bold: true);
        card.AddComponent<PopUpScale>();
        // The cycle sits on the row, which stays active while the card is hidden. Its loop ends at
        // once if Target is still null when it first runs, so Target is set right here.
        row.AddComponent<PopUpCycle>().Target = card;
        GalleryScene.Caption(row, 1.2f, 1.2f, "pop-up");

        var missing = GalleryLayout.MissingSprite;
        UiKit.Image(row, "Missing", missing.X, missing.Y, 0.55f, 0.55f, GalleryArt.Missing);
        GalleryScene.Caption(row, missing.X, 1.2f, "missing");
    }
}
