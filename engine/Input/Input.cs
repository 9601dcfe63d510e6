using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>The running engine's input, as game code reads it. Values change once per frame, before the fixed steps.</summary>
public static class Input
{
    private static InputState State => GameEngine.Current.Input;

    public static bool GetKey(Key key) => State.GetKey(key);

    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);

    /// <summary>The back key (Escape on a desktop) went up this frame.</summary>
    public static bool BackKeyUp => State.GetKeyUp(Key.Escape);

    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool PointerHeld => State.PointerHeld;

    public static bool PointerDown => State.PointerPressedThisFrame;

    public static bool PointerUp => State.PointerReleasedThisFrame;

    public static int TouchCount => State.TouchCount;

    public static float ScrollDelta => State.ScrollDelta;
}
