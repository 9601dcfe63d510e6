namespace Liftkeeper.Game.Art;

/// <summary>Bones the game finds on a visitor figure by name (hosts of a riding slug, the laser's origin).</summary>
public static class VisitorBoneNames
{
    public const string Root = "root";
    public const string Head = "Head";
    public const string Body = "Body";
    public const string LeftHand = "LeftHand";
    public const string RightHand = "RightHand";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";

    /// <summary>The tip of the ghostbuster's wand, where the laser starts.</summary>
    public const string LaserOrigin = "bone25";

    /// <summary>The default bone a head-following marker looks for.</summary>
    public const string HeadNavigator = "bone8";

    /// <summary>Where a rider on the head sits (the panda on the old man).</summary>
    public const string HeadTop = "head_top";

    public static IReadOnlyList<string> LookedUp { get; } = new[] { Head, Body, LeftHand, RightHand, LeftLeg, RightLeg, LaserOrigin, HeadNavigator };
}
