using System.Numerics;

namespace Catwalk.Game;

// The hand-over of the finished look to the competition page of the same scene.
public sealed partial class DressUpCheck
{
    /// <summary>The hand-over: the dress-up page gives way to the competition page, which takes the dressed girl.</summary>
    public void Complete()
    {
        isRiviewActive = false;
        SetShown(DressUp, false);
        SetShown(Review, false);
        SetShown(Review2, false);
        // The girl is in place before the page's entry runs, so it starts from her.
        if (Girl is not null && Player is not null)
        {
            // A slide still under way (the photo view, the entrance) would carry her off the anchor.
            Engine.Tweens.Kill(Girl);
            Girl.SetParent(Player, worldPositionStays: true);
            Girl.Position = Player.Position;
            Girl.LocalScale = Vector3.One;
            if (CS is not null)
            {
                CS.Player = Girl;
                if (CS.opponent is not null) Girl.Position = Girl.Position with { Y = CS.opponent.Position.Y };
            }
        }
        SetShown(winPage, true);
        SetShown(HitPar, false);
    }
}
