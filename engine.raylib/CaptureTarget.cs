using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Liftkeeper.Engine.Raylib;

/// <summary>A texture of the logical screen's size, held only while a captured frame is drawn and saved.</summary>
internal sealed class CaptureTarget
{
    private RenderTexture2D target;
    private bool open;

    /// <summary>The texture open now; meaningful only between <see cref="Open"/> and <see cref="Close"/>.</summary>
    public RenderTexture2D Current => target;

    public RenderTexture2D Open()
    {
        if (!open)
        {
            target = LoadRenderTexture(Screen.Width, Screen.Height);
            open = true;
        }

        return target;
    }

    public void Close()
    {
        if (!open)
            return;
        UnloadRenderTexture(target);
        open = false;
    }
}
