namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// The atlases of one face, made on demand for the pixel sizes text is drawn at. A size seen for a moment (text
/// growing in a tween) borrows the nearest atlas, scaled; a size that stays gets its own. Atlases left unused for a
/// while (sizes of a window size left behind) are freed.
/// </summary>
public sealed class GlyphAtlasCache<TAtlas> : IDisposable
    where TAtlas : class, ISizedAtlas
{
    /// <summary>A borrowed atlas is at most this much larger or smaller than the size drawn.</summary>
    public const float NearEnough = 1.25f;

    /// <summary>Consecutive frames a size is drawn at before it gets an atlas of its own.</summary>
    public const int SteadyFrames = 10;

    /// <summary>Frames an atlas may go unused before it is freed.</summary>
    public const int UnusedFrames = 600;

    private readonly Func<int, TAtlas?> load;
    private readonly List<TAtlas> atlases = new();
    private readonly Dictionary<int, (int LastFrame, int Frames)> sizesSeen = new();

    /// <param name="load">Makes the atlas of one pixel size; null when it cannot.</param>
    public GlyphAtlasCache(Func<int, TAtlas?> load) => this.load = load;

    public int Count => atlases.Count;

    /// <summary>The atlases kept now.</summary>
    public IReadOnlyList<TAtlas> Atlases => atlases;

    /// <summary>
    /// The atlas to draw lines <paramref name="pixelSize"/> pixels tall with in <paramref name="frame"/>; with
    /// <paramref name="exact"/> one of that very size (as for a saved screenshot). Null when none can be made.
    /// </summary>
    public TAtlas? For(float pixelSize, int frame, bool exact)
    {
        int size = Math.Max(1, (int)MathF.Round(pixelSize));
        TAtlas? nearest = null;
        float nearestRatio = float.MaxValue;
        foreach (TAtlas atlas in atlases)
        {
            if (atlas.PixelSize == size)
                return Use(atlas, frame);
            float ratio = atlas.PixelSize > size ? atlas.PixelSize / (float)size : size / (float)atlas.PixelSize;
            if (ratio < nearestRatio)
            {
                nearest = atlas;
                nearestRatio = ratio;
            }
        }

        if (!exact && nearest is not null && nearestRatio <= NearEnough && !IsSteady(size, frame))
            return Use(nearest, frame);

        TAtlas? made = load(size);
        if (made is null)
            return nearest is null ? null : Use(nearest, frame);
        atlases.Add(made);
        sizesSeen.Remove(size);
        return Use(made, frame);
    }

    /// <summary>Frees the atlases unused since <see cref="UnusedFrames"/> before <paramref name="frame"/>.</summary>
    public void FreeUnused(int frame)
    {
        for (int i = atlases.Count - 1; i >= 0; i--)
        {
            if (frame - atlases[i].LastUsedFrame <= UnusedFrames)
                continue;
            atlases[i].Dispose();
            atlases.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (TAtlas atlas in atlases)
            atlas.Dispose();
        atlases.Clear();
    }

    private static TAtlas Use(TAtlas atlas, int frame)
    {
        atlas.LastUsedFrame = frame;
        return atlas;
    }

    private bool IsSteady(int size, int frame)
    {
        int frames = 1;
        if (sizesSeen.TryGetValue(size, out (int LastFrame, int Frames) seen))
        {
            if (seen.LastFrame == frame)
                return seen.Frames >= SteadyFrames;
            frames = seen.LastFrame == frame - 1 ? seen.Frames + 1 : 1;
        }

        sizesSeen[size] = (frame, frames);
        return frames >= SteadyFrames;
    }
}
