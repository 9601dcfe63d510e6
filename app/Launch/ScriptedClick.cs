using System.Numerics;

namespace Liftkeeper.App;

/// <summary>
/// A synthetic tap: the pointer goes down at <see cref="Position"/> (logical screen pixels, origin bottom left)
/// on frame <see cref="Frame"/> (the first frame is 1) and up again on the next frame.
/// </summary>
public readonly record struct ScriptedClick(Vector2 Position, int Frame);
