using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>The robot guest: the guest's voices and one of its glitches at each short circuit.</summary>
public sealed class CyberpunkRobotSoundControl : ClientSoundControl
{
    public List<AudioClip> GlitchRobotSound { get; } = new();

    /// <summary>Cuts what plays and starts a glitch drawn from the whole list; an empty list stays silent.</summary>
    public void GlitchRobotSoundPlay(RandomSource random)
    {
        StopSource();
        if (GlitchRobotSound.Count == 0)
            return;
        PlaySoundRepeated(GlitchRobotSound[random.Range(0, GlitchRobotSound.Count)], false);
    }
}
