using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// Runs every change between the menu and a level behind the cover: the cover closes, the action runs while the
/// screen is hidden, a short wait, the cover opens. One per application, kept across scene loads; the first one made wins.
/// </summary>
public sealed class TransitionManager : Behaviour
{
    private static readonly EngineScoped<TransitionManager> instance = new();
    private Sequence? sequence;

    public static TransitionManager? Instance => instance.Value;

    public float FadeInDuration { get; set; } = 1f;

    public float FadeOutDuration { get; set; } = 1f;

    /// <summary>The canvas of the cover, drawn above everything.</summary>
    public Engine.UI.Canvas? FadeCanvas { get; set; }

    /// <summary>The cover; without one the action still runs after the fade-in time.</summary>
    public TransitionDelegate? LoadingDelegate { get; set; }

    /// <summary>True from the call until the cover has opened again.</summary>
    public bool IsPlaying => sequence is { IsActive: true };

    public event Action? OnEnterAnimationBegin;

    public event Action? OnEnterAnimationDone;

    public event Action? OnExitAnimationBegin;

    public event Action? OnExitAnimationDone;

    /// <summary>
    /// Closes the cover, runs <paramref name="action"/> once it is closed, waits <paramref name="delay"/> and opens it.
    /// A call while one runs drops the running one, its action included if not yet run.
    /// </summary>
    public void PlayTransition(Action? action, float delay)
    {
        sequence?.Kill();
        sequence = Tween.Sequence()
            .AppendCallback(PlayEnterTransition)
            .AppendInterval(FadeInDuration)
            .AppendCallback(() => action?.Invoke())
            .AppendInterval(MathF.Max(delay, 0f))
            .AppendCallback(PlayExitTransition)
            .AppendInterval(FadeOutDuration)
            .SetTarget(this);
    }

    /// <summary>Behind the running scene's cover when it has one; otherwise <paramref name="action"/> at once.</summary>
    public static void PlayOrRun(Action action, float delay)
    {
        if (Instance is { } transition)
            transition.PlayTransition(action, delay);
        else
            action();
    }

    public void PlayEnterTransition()
        => LoadingDelegate?.PlayEnterAnimation(FadeInDuration, () => OnEnterAnimationBegin?.Invoke(), () => OnEnterAnimationDone?.Invoke());

    public void PlayExitTransition()
        => LoadingDelegate?.PlayExitAnimation(FadeOutDuration, () => OnExitAnimationBegin?.Invoke(), () => OnExitAnimationDone?.Invoke());

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(GameObject);
            return;
        }

        instance.Set(this);
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        sequence?.Kill();
        instance.Clear(this);
    }
}
