namespace Liftkeeper.Engine;

/// <summary>The store's "rate this game" prompt.</summary>
public interface IReviewPrompt
{
    /// <summary>Asks for a review; <paramref name="completed"/> learns whether the player went on to rate.</summary>
    void RequestReview(Action<bool>? completed = null);
}
