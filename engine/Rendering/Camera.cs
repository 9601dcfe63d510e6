using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>
/// An orthographic camera looking down −z at the world. <see cref="OrthographicSize"/> is half the view's
/// height in world units; the width follows the logical screen's aspect. Screen points are logical pixels
/// with the origin bottom left; viewport points are 0..1.
/// </summary>
public sealed class Camera : Behaviour
{
    public float OrthographicSize { get; set; } = 5f;

    public Color BackgroundColor { get; set; } = new(0.1f, 0.1f, 0.12f);

    /// <summary>Among several enabled cameras, the highest depth is the main one.</summary>
    public float Depth { get; set; }

    /// <summary>The camera the world is drawn through: the enabled camera tagged "MainCamera", else the deepest enabled one.</summary>
    public static Camera? Main => GameEngine.HasCurrent ? GameEngine.Current.Renderers.MainCamera : null;

    public float Aspect => Screen.Aspect;

    public float HalfHeight => OrthographicSize;

    public float HalfWidth => OrthographicSize * Aspect;

    /// <summary>Logical pixels per world unit.</summary>
    public float PixelsPerUnit => Screen.Height / (2f * OrthographicSize);

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 c = Transform.Position;
        float ppu = PixelsPerUnit;
        return new Vector3((world.X - c.X) * ppu + Screen.Width * 0.5f, (world.Y - c.Y) * ppu + Screen.Height * 0.5f, world.Z - c.Z);
    }

    /// <summary>The world point under a screen point; z of the result is <paramref name="screen"/>.Z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Vector3 c = Transform.Position;
        float ppu = PixelsPerUnit;
        return new Vector3((screen.X - Screen.Width * 0.5f) / ppu + c.X, (screen.Y - Screen.Height * 0.5f) / ppu + c.Y, c.Z + screen.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
        => ScreenToWorldPoint(new Vector3(viewport.X * Screen.Width, viewport.Y * Screen.Height, viewport.Z));

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        Vector3 s = WorldToScreenPoint(world);
        return new Vector3(s.X / Screen.Width, s.Y / Screen.Height, s.Z);
    }

    /// <summary>The world rectangle the camera sees.</summary>
    public Rect WorldView
    {
        get
        {
            Vector3 c = Transform.Position;
            return new Rect(c.X - HalfWidth, c.Y - HalfHeight, HalfWidth * 2f, HalfHeight * 2f);
        }
    }

    /// <summary>Maps world x, y to draw space (logical pixels, origin top left).</summary>
    public Matrix3x2 WorldToDrawMatrix
    {
        get
        {
            Vector3 c = Transform.Position;
            float ppu = PixelsPerUnit;
            return new Matrix3x2(ppu, 0f, 0f, -ppu, -c.X * ppu + Screen.Width * 0.5f, c.Y * ppu + Screen.Height * 0.5f);
        }
    }

    internal override void OnEnabledByEngine() => GameEngine.Current.Renderers.AddCamera(this);

    internal override void OnDisabledByEngine()
    {
        if (GameEngine.HasCurrent)
            GameEngine.Current.Renderers.RemoveCamera(this);
    }
}
