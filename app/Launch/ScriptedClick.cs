using System.Numerics;

namespace Liftkeeper.App;

/// <summary>
/// A synthetic click: the pointer goes down at <see cref="Position"/> (logical screen pixels, origin bottom left)
/// on frame <see cref="Frame"/> (the first frame is 1) and up again on the next frame, or, with
/// <see cref="WithinFrame"/>, up again before that frame starts, as a quick tap does.
/// </summary>
public readonly record struct ScriptedClick(Vector2 Position, int Frame, bool WithinFrame = false);
