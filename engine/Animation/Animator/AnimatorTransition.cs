namespace Liftkeeper.Engine;

/// <summary>
/// A switch to another state when every condition holds and, with an exit time, once the source state's
/// normalised time reached it. Switches are immediate (no blending).
/// </summary>
public sealed class AnimatorTransition
{
    public AnimatorTransition(string destination, IReadOnlyList<AnimatorCondition> conditions, float? exitTime = null)
    {
        Destination = destination;
        Conditions = conditions;
        ExitTime = exitTime;
    }

    public string Destination { get; }

    public IReadOnlyList<AnimatorCondition> Conditions { get; }

    /// <summary>Normalised time of the source state (1 = end of its first pass) before which the transition waits; null for none.</summary>
    public float? ExitTime { get; }

    /// <summary>For transitions from any state: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; init; }
}
