namespace Liftkeeper.Game.Visitors;

/// <summary>How a fixer leaves the car for its event.</summary>
public enum FixerExit
{
    /// <summary>At walk speed with the walk animation, whatever the speed booster.</summary>
    Walk,

    /// <summary>The visitor's walk right: the booster's run while the visitor-speed booster is on.</summary>
    Move,

    /// <summary>The panic run at run speed.</summary>
    Run,
}
