using Liftkeeper.Engine.Raylib;

namespace Liftkeeper.Window.Tests;

/// <summary>Which atlas text is drawn from: its own size when it stays, a near one while it passes, and none kept unused.</summary>
public sealed class GlyphAtlasCacheTests
{
    private readonly List<int> made = new();
    private readonly List<int> freed = new();
    private readonly GlyphAtlasCache<FakeAtlas> cache;

    public GlyphAtlasCacheTests() => cache = new GlyphAtlasCache<FakeAtlas>(size =>
    {
        made.Add(size);
        return new FakeAtlas(size, freed);
    });

    [Theory]
    [InlineData(30f, 30f, false, 30)]   // the very size drawn before
    [InlineData(30f, 30.4f, false, 30)] // rounds to it
    [InlineData(30f, 34f, false, 30)]   // near enough to borrow for a frame
    [InlineData(30f, 24.5f, false, 30)] // near enough from below
    [InlineData(30f, 40f, false, 40)]   // too far: made
    [InlineData(30f, 34f, true, 34)]    // a captured frame wants its own size
    public void A_size_is_drawn_from_its_own_atlas_or_a_near_one(float first, float second, bool exact, int expected)
    {
        cache.For(first, frame: 1, exact: false);

        Assert.Equal(expected, cache.For(second, frame: 2, exact)!.PixelSize);
    }

    [Fact]
    public void A_size_that_stays_gets_its_own_atlas_and_one_that_passes_does_not()
    {
        cache.For(30f, 1, false);
        for (int frame = 2; frame < 2 + GlyphAtlasCache<FakeAtlas>.SteadyFrames - 1; frame++)
        {
            cache.For(34f, frame, false);
            cache.For(33f + (frame % 2), frame, false); // a tween passing through 33 and 34 by turns
        }

        Assert.Equal(new[] { 30 }, made);
        cache.For(34f, 2 + GlyphAtlasCache<FakeAtlas>.SteadyFrames, false);
        Assert.Equal(new[] { 30 }, made); // the run of frames was broken by the gap
        for (int frame = 100; frame < 100 + GlyphAtlasCache<FakeAtlas>.SteadyFrames; frame++)
            cache.For(34f, frame, false);
        Assert.Equal(new[] { 30, 34 }, made);
    }

    [Fact]
    public void Atlases_left_unused_for_a_while_are_freed_and_made_again_when_needed()
    {
        cache.For(30f, 1, false);
        cache.For(60f, 1, false);
        cache.For(60f, 500, false);

        cache.FreeUnused(1 + GlyphAtlasCache<FakeAtlas>.UnusedFrames);
        Assert.Empty(freed);
        cache.FreeUnused(2 + GlyphAtlasCache<FakeAtlas>.UnusedFrames);

        Assert.Equal(new[] { 30 }, freed);
        Assert.Equal(1, cache.Count);
        Assert.Equal(30, cache.For(30f, 700, false)!.PixelSize);
        Assert.Equal(new[] { 30, 60, 30 }, made);
    }

    [Fact]
    public void An_atlas_that_cannot_be_made_leaves_the_nearest_one_or_nothing()
    {
        var failing = new GlyphAtlasCache<FakeAtlas>(size => size == 30 ? new FakeAtlas(30, freed) : null);

        Assert.Null(new GlyphAtlasCache<FakeAtlas>(_ => null).For(30f, 1, false));
        failing.For(30f, 1, false);
        Assert.Equal(30, failing.For(90f, 2, false)!.PixelSize);
    }

    public sealed class FakeAtlas(int pixelSize, List<int> freed) : ISizedAtlas
    {
        public int PixelSize { get; } = pixelSize;

        public int LastUsedFrame { get; set; }

        public void Dispose() => freed.Add(PixelSize);
    }
}
