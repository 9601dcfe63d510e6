namespace Liftkeeper.App;

/// <summary>
/// A window whose input is overridden on given frames by scripted clicks and holds, written into the same
/// <see cref="InputState"/> the mouse writes, so the game cannot tell them apart.
/// </summary>
public sealed class ScriptedInputPlatform : PlatformDecorator
{
    private readonly IReadOnlyList<ScriptedClick> clicks;
    private readonly IReadOnlyList<ScriptedHold> holds;
    private int frame;

    public ScriptedInputPlatform(IPlatform inner, IReadOnlyList<ScriptedClick> clicks, IReadOnlyList<ScriptedHold>? holds = null)
        : base(inner)
    {
        this.clicks = clicks;
        this.holds = holds ?? Array.Empty<ScriptedHold>();
    }

    public override void PollInput(InputState input)
    {
        frame++;
        Inner.PollInput(input);
        Apply(clicks, holds, frame, input);
    }

    /// <summary>
    /// Presses on a click's frame and releases, still over the same point, on the frame after; a tap presses and
    /// releases within its frame.
    /// </summary>
    public static void Apply(IReadOnlyList<ScriptedClick> clicks, int frame, InputState input)
        => Apply(clicks, Array.Empty<ScriptedHold>(), frame, input);

    /// <summary>
    /// As for clicks alone; a hold keeps the pointer down over its point (a drag: along its line) through its frames
    /// and releases it on the frame after. A click's press wins over a hold on the same frame, a press over a release.
    /// </summary>
    public static void Apply(IReadOnlyList<ScriptedClick> clicks, IReadOnlyList<ScriptedHold> holds, int frame, InputState input)
    {
        // Indexed loops: this runs every frame, and foreach over the list interfaces allocates an enumerator.
        for (int i = 0; i < clicks.Count; i++)
        {
            if (clicks[i].Frame == frame)
            {
                if (clicks[i].WithinFrame)
                    input.TapPointer(clicks[i].Position);
                else
                    input.SetPointer(clicks[i].Position, true);
                return;
            }
        }

        for (int i = 0; i < holds.Count; i++)
        {
            if (holds[i].FromFrame <= frame && frame <= holds[i].ToFrame)
            {
                input.SetPointer(holds[i].PositionAt(frame), true);
                return;
            }
        }

        for (int i = 0; i < clicks.Count; i++)
        {
            if (clicks[i].Frame + 1 == frame && !clicks[i].WithinFrame)
            {
                input.SetPointer(clicks[i].Position, false);
                return;
            }
        }

        for (int i = 0; i < holds.Count; i++)
        {
            if (holds[i].ToFrame + 1 == frame)
            {
                input.SetPointer(holds[i].PositionAt(frame), false);
                return;
            }
        }
    }
}
