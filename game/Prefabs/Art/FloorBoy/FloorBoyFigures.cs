using Liftkeeper.Engine;
using N = Liftkeeper.Game.Art.FloorBoyAnimationNames;

namespace Liftkeeper.Game.Art;

/// <summary>The elevator boy's figures: one per ordinary skin, and the special skin with both its forms as skins.</summary>
public static class FloorBoyFigures
{
    /// <summary>The boy in <paramref name="look"/>, with his animations.</summary>
    public static SkeletonData Ordinary(string name, VisitorLook look)
        => VisitorFigureBuilder.Build("floor_boy_" + name, look, ownMotions: FloorBoyMotions.AddAll);

    /// <summary>The special skin: its angel and devil forms as the skins "floor_boy_vip_angel" and "floor_boy_vip_devil".</summary>
    public static SkeletonData TwoForms()
        => VisitorFigureBuilder.Build(N.VipInitSkinName, FloorBoyLooks.Angel, new Dictionary<string, VisitorLook>
        {
            [N.Joined(N.VipInitSkinName, N.AngelForm)] = FloorBoyLooks.Angel,
            [N.Joined(N.VipInitSkinName, N.DevilForm)] = FloorBoyLooks.Devil,
        }, ownMotions: FloorBoyMotions.AddAll);
}
