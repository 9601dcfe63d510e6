/*
 * Holds what the Animator reads while a state plays; the Add methods append to one list and return
 * the state, so calls can be chained.
 */
namespace Liftkeeper.Engine;

/// <summary>A named state of an <see cref="Animator"/>: a clip, a playback speed and the ways out.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = new();

    public AnimatorState(string name, AnimatorClip clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    public AnimatorClip Clip { get; }

    public float Speed { get; set; } = 1f;

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    /// <summary>
    /// Order matters: the first transition that holds is taken, and one without conditions holds at
    /// once.
    /// </summary>
    public AnimatorState AddTransition(string destination, params AnimatorCondition[] conditions)
    {
        transitions.Add(new AnimatorTransition(destination, conditions));
        return this;
    }

    /// <summary>
    /// A clip that doesn't loop stops at normalised time 1, so a larger exitTime is never reached
    /// there.
    /// </summary>
    public AnimatorState AddExitTransition(string destination, float exitTime, params AnimatorCondition[] conditions)
    {
        transitions.Add(new AnimatorTransition(destination, conditions, exitTime));
        return this;
    }
}
