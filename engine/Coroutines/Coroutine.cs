/*
 * Holds the state of one routine between steps: its owner, the enumerators it is inside and what
 * it waits for, which CoroutineScheduler updates.
 */
using System.Collections;

namespace Liftkeeper.Engine;

/// <summary>A running stepwise routine; yield it from another routine to wait for its end.</summary>
public sealed class Coroutine
{
    /// <summary>
    /// The innermost enumerator is on top and is the one stepped.
    /// </summary>
    internal readonly Stack<IEnumerator> Stack = new(2);

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    public Behaviour Owner { get; }

    public bool IsFinished { get; internal set; }

    internal WaitKind Wait { get; set; }

    internal float ResumeAt { get; set; }

    internal CustomYieldInstruction? Instruction { get; set; }

    internal Coroutine? Awaited { get; set; }
}

internal enum WaitKind
{
    NextFrame,
    ScaledSeconds,
    RealSeconds,
    Instruction,
    OtherCoroutine,
    FixedStep,
    EndOfFrame,
}
