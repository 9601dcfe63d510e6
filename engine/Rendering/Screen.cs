namespace Liftkeeper.Engine;

/// <summary>
/// The logical screen the game sees: portrait 1080 × 1920 pixels, origin bottom left, whatever the window's size.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    private static readonly EngineScoped<Rect?> simulatedSafeArea = new();

    public static float Aspect => Width / (float)Height;

    /// <summary>The part of the screen free of notches and rounded corners: the whole screen on a desktop.</summary>
    public static Rect SafeArea => simulatedSafeArea.Value ?? new Rect(0, 0, Width, Height);

    /// <summary>
    /// Pretends, for the running engine, that the device has a notch: the top <paramref name="topInset"/> and bottom
    /// <paramref name="bottomInset"/> pixels are unsafe.
    /// </summary>
    public static void SimulateNotch(float topInset, float bottomInset = 0f)
        => simulatedSafeArea.Set(new Rect(0, bottomInset, Width, Height - topInset - bottomInset));

    public static void ClearSimulatedSafeArea() => simulatedSafeArea.Clear();

    /// <summary>Converts a logical screen point (origin bottom left) to draw space (origin top left).</summary>
    public static System.Numerics.Vector2 ToDrawSpace(System.Numerics.Vector2 screenPoint) => new(screenPoint.X, Height - screenPoint.Y);
}
