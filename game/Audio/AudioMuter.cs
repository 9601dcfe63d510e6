using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>A marker kept for the objects that carry it; it does nothing.</summary>
public sealed class AudioMuter : Component
{
}
