namespace Liftkeeper.Game.Visitors;

/// <summary>One step of a fixer's work once it stands at its spot: a wait, the end of the event, or the kind's own moment.</summary>
public readonly record struct WorkStep(WorkStep.Act Kind, float Seconds)
{
    public enum Act
    {
        Wait,
        Deactivate,

        /// <summary>The kind's own moment (the witch's change of form, say).</summary>
        Own,
    }

    public static WorkStep Deactivate { get; } = new(Act.Deactivate, 0f);

    public static WorkStep Own { get; } = new(Act.Own, 0f);

    public static WorkStep Wait(float seconds) => new(Act.Wait, seconds);
}
