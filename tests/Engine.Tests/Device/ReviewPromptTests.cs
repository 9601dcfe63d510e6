/*
 * Checks that a review request raises its event once, shows the dialog until it is answered and
 * passes the answer to the caller's callback.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.Tests.Core;

namespace Liftkeeper.Engine.Tests.Device;

public class ReviewPromptTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_shows_the_dialog_until_answered_and_reports_the_answer(bool rated)
    {
        var prompt = new DesktopReviewPrompt();
        bool? answer = null;
        int requested = 0;
        prompt.Requested += () => requested++;

        prompt.RequestReview(r => answer = r);
        Assert.True(prompt.IsShowing);
        Assert.Equal(1, requested);

        prompt.Answer(rated);
        // The opposite answer comes after the dialog has closed; were it passed on, the last check
        // would see it.
        prompt.Answer(!rated);

        Assert.False(prompt.IsShowing);
        Assert.Equal(rated, answer);
    }
}
