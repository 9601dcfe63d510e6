namespace Liftkeeper.Game;

/// <summary>The player's three audio switches.</summary>
public sealed class AudioSettingsModel
{
    public bool IsAllAudio { get; set; } = true;

    public bool IsMusic { get; set; } = true;

    public bool IsSounds { get; set; } = true;
}
