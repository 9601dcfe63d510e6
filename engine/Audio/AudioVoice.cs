namespace Liftkeeper.Engine;

/// <summary>One clip being played: a source's main clip or one of its one-shots. Voices are pooled.</summary>
internal sealed class AudioVoice
{
    public bool Active;
    public bool Paused;
    public bool Loop;
    public bool OneShot;
    public AudioClip? Clip;
    public AudioSource? Source;
    public float VolumeScale = 1f;

    /// <summary>Position in clip frames.</summary>
    public double Position;

    /// <summary>Bumped on every reuse, so a source can tell its voice was taken.</summary>
    public int Generation;

    public void Reset()
    {
        Active = false;
        Paused = false;
        Clip = null;
        Source = null;
        Position = 0;
        VolumeScale = 1f;
        Generation++;
    }
}
