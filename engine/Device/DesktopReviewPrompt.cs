namespace Liftkeeper.Engine;

/// <summary>
/// There is no store on a desktop: a request raises <see cref="Requested"/> and sets <see cref="IsShowing"/>
/// so the game can show a small dialog of its own, which reports the answer through <see cref="Answer"/>.
/// </summary>
public sealed class DesktopReviewPrompt : IReviewPrompt
{
    private Action<bool>? pending;

    public bool IsShowing { get; private set; }

    public int RequestCount { get; private set; }

    public event Action? Requested;

    public void RequestReview(Action<bool>? completed = null)
    {
        RequestCount++;
        pending = completed;
        IsShowing = true;
        Log.Info("Review prompt requested.");
        Requested?.Invoke();
    }

    public void Answer(bool rated)
    {
        if (!IsShowing)
            return;
        IsShowing = false;
        Action<bool>? callback = pending;
        pending = null;
        callback?.Invoke(rated);
    }
}
