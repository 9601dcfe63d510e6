namespace Liftkeeper.Engine.Raylib;

/// <summary>An atlas of glyphs rasterised for one line height, as <see cref="GlyphAtlasCache{TAtlas}"/> keeps them.</summary>
public interface ISizedAtlas : IDisposable
{
    /// <summary>The line height, in pixels, the glyphs were rasterised for.</summary>
    int PixelSize { get; }

    /// <summary>The frame that last drew with this atlas.</summary>
    int LastUsedFrame { get; set; }
}
