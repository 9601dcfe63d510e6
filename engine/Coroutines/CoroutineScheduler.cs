/*
 * Drives iterator methods as routines spread over many frames. Start runs the first step at once,
 * and the three Run methods each go through the shared running list, test unfinished entries with
 * IsDue and pass the due ones to Advance. Advance steps the innermost enumerator until SetWait
 * records a wait or the routine ends. Stopping or finishing sets IsFinished and takes the routine
 * off its owner's list, but the entry stays in running until RunPhase sweeps it out.
 */
using System.Collections;

namespace Liftkeeper.Engine;

/// <summary>
/// Steps coroutines. A routine runs to its first yield inside <see cref="Start"/>; afterwards it resumes
/// in the phase its wait belongs to: fixed waits after each fixed step, end-of-frame waits after late
/// update, everything else in the coroutine phase after update. Routines started during a phase first
/// resume in a later one.
/// </summary>
public sealed class CoroutineScheduler
{
    private readonly List<Coroutine> running = new();
    private readonly TimeState time;

    internal CoroutineScheduler(TimeState time) => this.time = time;

    /// <summary>
    /// Finished routines still count until the next phase sweeps them out.
    /// </summary>
    public int RunningCount => running.Count;

    internal Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        if (!owner.IsAlive || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Warning($"Coroutine couldn't be started because the object {owner.Name} is inactive.", owner);
            // Handed back already finished, so a routine that yields it isn't left waiting for
            // ever.
            coroutine.IsFinished = true;
            return coroutine;
        }

        (owner.Coroutines ??= new List<Coroutine>()).Add(coroutine);
        // Listed before the first step, so code run in that step can already stop it through
        // StopAll.
        running.Add(coroutine);
        Advance(coroutine);
        return coroutine;
    }

    internal void Stop(Coroutine coroutine)
    {
        if (coroutine.IsFinished)
            return;
        // Sets a flag and leaves running alone, since RunPhase may be partway through it and a
        // removal would shift the indexes.
        coroutine.IsFinished = true;
        coroutine.Owner.Coroutines?.Remove(coroutine);
    }

    internal void StopAll(Behaviour owner)
    {
        List<Coroutine>? list = owner.Coroutines;
        if (list is null)
            return;
        foreach (Coroutine c in list)
            c.IsFinished = true;
        list.Clear();
    }

    internal void RunFrame() => RunPhase(WaitKind.NextFrame);

    internal void RunFixed() => RunPhase(WaitKind.FixedStep);

    internal void RunEndOfFrame() => RunPhase(WaitKind.EndOfFrame);

    private void RunPhase(WaitKind phase)
    {
        // Routines started during the loop are appended past this count, so they wait for a later
        // phase.
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            Coroutine c = running[i];
            if (!c.IsFinished && IsDue(c, phase))
                Advance(c);
        }

        running.RemoveAll(static c => c.IsFinished);
    }

    private bool IsDue(Coroutine c, WaitKind phase)
    {
        switch (c.Wait)
        {
            case WaitKind.FixedStep:
                return phase == WaitKind.FixedStep;
            case WaitKind.EndOfFrame:
                return phase == WaitKind.EndOfFrame;
        }

        if (phase != WaitKind.NextFrame)
            return false;
        return c.Wait switch
        {
            WaitKind.NextFrame => true,
            WaitKind.ScaledSeconds => time.CurrentTime >= c.ResumeAt,
            WaitKind.RealSeconds => time.UnscaledTime >= c.ResumeAt,
            WaitKind.Instruction => !c.Instruction!.KeepWaiting,
            WaitKind.OtherCoroutine => c.Awaited!.IsFinished,
            _ => true,
        };
    }

    private void Advance(Coroutine c)
    {
        while (!c.IsFinished)
        {
            IEnumerator top = c.Stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, c.Owner);
                // An exception ends the whole routine, outer enumerators included, while other
                // routines go on.
                Finish(c);
                return;
            }

            // The step may have stopped its own routine, in which case what it yielded is ignored.
            if (c.IsFinished)
                return;
            if (!more)
            {
                // When a nested enumerator ends, its parent goes on in this same call, without
                // losing a frame.
                c.Stack.Pop();
                if (c.Stack.Count == 0)
                {
                    Finish(c);
                    return;
                }

                continue;
            }

            if (SetWait(c, top.Current))
                return;
        }
    }

    /// <summary>Records what the routine waits for; false when it yielded a nested routine to run at once.</summary>
    private bool SetWait(Coroutine c, object? yielded)
    {
        c.Instruction = null;
        c.Awaited = null;
        switch (yielded)
        {
            case null:
                c.Wait = WaitKind.NextFrame;
                return true;
            case WaitForSeconds w:
                c.Wait = WaitKind.ScaledSeconds;
                // At time 2 a wait of 0.5 gives 2.5; the first frame phase at or past 2.5 resumes
                // the routine, so it can run a little late.
                c.ResumeAt = time.CurrentTime + w.Seconds;
                return true;
            case WaitForSecondsRealtime r:
                c.Wait = WaitKind.RealSeconds;
                c.ResumeAt = time.UnscaledTime + r.Seconds;
                return true;
            case WaitForFixedUpdate:
                c.Wait = WaitKind.FixedStep;
                return true;
            case WaitForEndOfFrame:
                c.Wait = WaitKind.EndOfFrame;
                return true;
            case CustomYieldInstruction instruction:
                c.Wait = WaitKind.Instruction;
                c.Instruction = instruction;
                return true;
            case Coroutine other:
                c.Wait = WaitKind.OtherCoroutine;
                c.Awaited = other;
                return true;
            // Runs inside the same routine: Advance steps it next, and the parent resumes once it
            // ends.
            case IEnumerator nested:
                c.Stack.Push(nested);
                return false;
            // Any other value, such as a number, waits one frame just as null does.
            default:
                c.Wait = WaitKind.NextFrame;
                return true;
        }
    }

    private static void Finish(Coroutine c)
    {
        c.IsFinished = true;
        c.Owner.Coroutines?.Remove(c);
    }
}
