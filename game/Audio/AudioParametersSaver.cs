using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>Stores the audio switches as integers, 1 on and 0 off; a switch never stored reads as on.</summary>
public sealed class AudioParametersSaver
{
    public const int STANDART = 1;

    private static readonly string[] AudioSaveNames = { "AllAudio", "IsMusic", "IsSound", "IsUI" };

    public static string KeyOf(SoundType type) => AudioSaveNames[(int)type];

    public bool Load(SoundType type) => Prefs.GetInt(KeyOf(type), STANDART, 0, STANDART) == STANDART;

    public void Save(SoundType type, bool enabled) => Prefs.SetInt(KeyOf(type), enabled ? STANDART : 0);
}
