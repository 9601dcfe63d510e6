using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The background music: the looping menu and play music and the one-shot win and lose music.</summary>
public sealed class AmbientControl : Behaviour
{
    public const int FIRST_LEVEL_INDEX = 1;

    public AudioSource? Source { get; set; }

    public AudioClip? MenuAmbientClip { get; set; }

    public AudioClip? GamePlayAmbientClip { get; set; }

    public AudioClip? WinAmbientClip { get; set; }

    public AudioClip? LoseAmbientClip { get; set; }

    public void PlayMenuAmbient() => Play(MenuAmbientClip, loop: true);

    public void PlayGameplayAmbient() => Play(GamePlayAmbientClip, loop: true);

    public void PlayWinAmbient() => Play(WinAmbientClip, loop: false);

    public void PlayLoseAmbient() => Play(LoseAmbientClip, loop: false);

    public void SetStatusPaused() => Source?.Pause();

    /// <summary>
    /// The game scene opened by itself picks its music: play music for a player still on the first level, else the
    /// menu's. Loaded on top of the splash, the splash picks it.
    /// </summary>
    protected override void Start()
    {
        if (SceneManager.Instance.LoadedScenes.Count != 1)
            return;
        if (new SaveAndLoadSystem().LoadLevel() == FIRST_LEVEL_INDEX)
            PlayGameplayAmbient();
        else
            PlayMenuAmbient();
        AudioManager.Instance?.LoadSettings();
    }

    private void Play(AudioClip? clip, bool loop)
    {
        if (Source is null)
            return;
        Source.Clip = clip;
        Source.Loop = loop;
        Source.Play();
    }
}
