using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>One switchable group: the mixer's exposed volume parameter that turns it on and off.</summary>
public sealed class AudioGroup : Component
{
    public string AudioGroupName { get; set; } = "";

    public SoundType SoundType { get; set; }
}
