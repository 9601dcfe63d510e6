using System.Numerics;

namespace Liftkeeper.App;

/// <summary>
/// A synthetic press held down: the pointer is down at <see cref="Position"/> (logical screen pixels, origin bottom
/// left) on every frame from <see cref="FromFrame"/> to <see cref="ToFrame"/> and goes up on the frame after.
/// </summary>
public readonly record struct ScriptedHold(Vector2 Position, int FromFrame, int ToFrame);
