using Liftkeeper.Engine.Raylib;

namespace Liftkeeper.Window.Tests;

/// <summary>Which of the server's presses and releases were taps the window's polling missed.</summary>
public sealed class UnseenTapsTests
{
    // Per frame, the server's events in order (P a press over the window, p one outside it, R a release), then
    // "+" when the window showed the button held at that frame; and the frames a tap is found on.
    public static TheoryData<string, string[], int[]> Frames => new()
    {
        { "press and release between two polls of the window", new[] { "PR" }, new[] { 0 } },
        { "the window saw the press before the release came", new[] { "PR+", "" }, Array.Empty<int>() },
        { "the server's press a frame before the window's poll took both", new[] { "P", "R" }, new[] { 1 } },
        { "a slow click the window saw a frame late", new[] { "P", "+", "R" }, Array.Empty<int>() },
        { "a click the window saw whole", new[] { "P+", "+", "R" }, Array.Empty<int>() },
        { "a press outside the window", new[] { "pR" }, Array.Empty<int>() },
        { "a release without a press", new[] { "R", "" }, Array.Empty<int>() },
        { "two quick taps a frame apart", new[] { "PR", "PR" }, new[] { 0, 1 } },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Only_taps_the_window_never_showed_held_are_found(string what, string[] frames, int[] tapFrames)
    {
        var taps = new UnseenTaps();
        var found = new List<int>();
        for (int frame = 0; frame < frames.Length; frame++)
        {
            foreach (char e in frames[frame])
            {
                if (e is 'P' or 'p')
                    taps.Pressed(overWindow: e == 'P');
                else if (e == 'R')
                    taps.Released();
            }

            if (taps.EndFrame(heldInWindow: frames[frame].Contains('+')))
                found.Add(frame);
        }

        Assert.True(tapFrames.SequenceEqual(found), $"{what}: taps found on frames [{string.Join(", ", found)}]");
    }
}
