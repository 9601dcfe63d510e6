using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The magic roof: its tower recentres over a wider car.</summary>
public sealed class RoofControlMagic : RoofControl
{
    public Transform? centerForExtraPlace;

    public override void SetFourthPlace()
    {
        HasFourthPlace = true;
        if (roof is not null && centerForExtraPlace is not null)
            roof.Transform.Position = centerForExtraPlace.Position;
    }
}
