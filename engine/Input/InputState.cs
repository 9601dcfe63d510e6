using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>
/// The input of one frame. The platform (or a test) writes the raw state before the frame with the
/// <c>Set…</c> and <c>Press…</c> calls; <see cref="BeginFrame"/> turns it into this frame's edges.
/// Pointer positions are logical screen pixels, origin bottom left.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] rawKeys = new bool[KeyCount];
    private readonly bool[] keys = new bool[KeyCount];
    private readonly bool[] previousKeys = new bool[KeyCount];
    private readonly List<char> rawTyped = new(16);
    private readonly List<char> typed = new(16);
    private bool rawPointerDown;
    private Vector2 rawPointer;
    private float rawScroll;
    private bool previousPointerDown;

    public Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the pointer (the finger) is on the screen this frame.</summary>
    public bool PointerHeld { get; private set; }

    public bool PointerPressedThisFrame { get; private set; }

    public bool PointerReleasedThisFrame { get; private set; }

    /// <summary>The number of touches: 1 while the pointer is held, else 0.</summary>
    public int TouchCount => PointerHeld ? 1 : 0;

    /// <summary>Wheel movement this frame, positive away from the user.</summary>
    public float ScrollDelta { get; private set; }

    /// <summary>Characters typed this frame, in order.</summary>
    public IReadOnlyList<char> TypedCharacters => typed;

    // Raw state, written by the platform or a test before the frame.

    public void SetPointer(Vector2 logicalPosition, bool down)
    {
        rawPointer = logicalPosition;
        rawPointerDown = down;
    }

    public void SetPointerPosition(Vector2 logicalPosition) => rawPointer = logicalPosition;

    public void SetKey(Key key, bool down) => rawKeys[(int)key] = down;

    public void TypeCharacter(char c) => rawTyped.Add(c);

    public void TypeText(string text) => rawTyped.AddRange(text);

    public void AddScroll(float delta) => rawScroll += delta;

    /// <summary>Makes the raw state this frame's state. Called by the engine at the start of a frame.</summary>
    public void BeginFrame()
    {
        Array.Copy(keys, previousKeys, KeyCount);
        Array.Copy(rawKeys, keys, KeyCount);
        typed.Clear();
        typed.AddRange(rawTyped);
        rawTyped.Clear();
        ScrollDelta = rawScroll;
        rawScroll = 0f;

        PointerPosition = rawPointer;
        PointerHeld = rawPointerDown;
        PointerPressedThisFrame = rawPointerDown && !previousPointerDown;
        PointerReleasedThisFrame = !rawPointerDown && previousPointerDown;
        previousPointerDown = rawPointerDown;
    }

    public bool GetKey(Key key) => keys[(int)key];

    public bool GetKeyDown(Key key) => keys[(int)key] && !previousKeys[(int)key];

    public bool GetKeyUp(Key key) => !keys[(int)key] && previousKeys[(int)key];

    /// <summary>Forgets everything held, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        Array.Clear(rawKeys);
        rawPointerDown = false;
    }
}
