using System.Numerics;

namespace Liftkeeper.App;

/// <summary>
/// A synthetic press held down: the pointer is down at <see cref="Position"/> (logical screen pixels, origin bottom
/// left) on every frame from <see cref="FromFrame"/> to <see cref="ToFrame"/> and goes up on the frame after. A drag
/// has an <see cref="End"/>: the pointer moves evenly from the start to it over the held frames and goes up there.
/// </summary>
public readonly record struct ScriptedHold(Vector2 Position, int FromFrame, int ToFrame, Vector2? End = null)
{
    /// <summary>Where the pointer is on <paramref name="frame"/> (from the first held frame to the release).</summary>
    public Vector2 PositionAt(int frame)
    {
        if (End is not { } end)
            return Position;
        if (frame >= ToFrame)
            return end;
        float t = ToFrame == FromFrame ? 1f : Math.Clamp((frame - FromFrame) / (float)(ToFrame - FromFrame), 0f, 1f);
        return Vector2.Lerp(Position, end, t);
    }
}
