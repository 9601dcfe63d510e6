using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>
/// The input of one frame. The platform (or a test) writes the raw state before the frame with the
/// <c>Set…</c>, <c>Tap…</c> and <c>Type…</c> calls; <see cref="BeginFrame"/> turns it into this frame's edges.
/// A press and its release that both fell since the last frame (a quick tap) are written with a <c>Tap…</c> call
/// and give the frame both edges, press first. Pointer positions are logical screen pixels, origin bottom left.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] rawKeys = new bool[KeyCount];
    private readonly bool[] rawKeyTapped = new bool[KeyCount];
    private readonly bool[] keys = new bool[KeyCount];
    private readonly bool[] keysDown = new bool[KeyCount];
    private readonly bool[] keysUp = new bool[KeyCount];
    private readonly List<char> rawTyped = new(16);
    private readonly List<char> typed = new(16);
    private bool rawPointerDown;
    private bool rawPointerTapped;
    private Vector2 rawPointer;
    private float rawScroll;

    public Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the pointer (the finger) is on the screen at the end of this frame.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>Whether the pointer was on the screen at the end of the last frame.</summary>
    public bool PointerWasHeld { get; private set; }

    public bool PointerPressedThisFrame { get; private set; }

    /// <summary>
    /// The pointer went up this frame. With <see cref="PointerPressedThisFrame"/> as well, the order follows from the
    /// held states: not held before, a tap (press, release); held before, the old press ends first.
    /// </summary>
    public bool PointerReleasedThisFrame { get; private set; }

    /// <summary>The number of touches: 1 while the pointer is held, else 0.</summary>
    public int TouchCount => PointerHeld ? 1 : 0;

    /// <summary>Wheel movement this frame, positive away from the user.</summary>
    public float ScrollDelta { get; private set; }

    /// <summary>Characters typed this frame, in order.</summary>
    public IReadOnlyList<char> TypedCharacters => typed;

    // Raw state, written by the platform or a test before the frame. The last write of a state wins.

    public void SetPointer(Vector2 logicalPosition, bool down)
    {
        rawPointer = logicalPosition;
        rawPointerDown = down;
    }

    public void SetPointerPosition(Vector2 logicalPosition) => rawPointer = logicalPosition;

    /// <summary>The pointer went down at <paramref name="logicalPosition"/> and up again since the last frame.</summary>
    public void TapPointer(Vector2 logicalPosition)
    {
        rawPointer = logicalPosition;
        rawPointerDown = false;
        rawPointerTapped = true;
    }

    public void SetKey(Key key, bool down) => rawKeys[(int)key] = down;

    /// <summary>The key went down and up again since the last frame.</summary>
    public void TapKey(Key key)
    {
        rawKeys[(int)key] = false;
        rawKeyTapped[(int)key] = true;
    }

    public void TypeCharacter(char c) => rawTyped.Add(c);

    public void TypeText(string text) => rawTyped.AddRange(text);

    public void AddScroll(float delta) => rawScroll += delta;

    /// <summary>Makes the raw state this frame's state. Called by the engine at the start of a frame.</summary>
    public void BeginFrame()
    {
        for (int i = 0; i < KeyCount; i++)
        {
            bool was = keys[i];
            bool now = rawKeys[i];
            keysDown[i] = (now && !was) || rawKeyTapped[i];
            keysUp[i] = (!now && was) || rawKeyTapped[i];
            keys[i] = now;
        }

        Array.Clear(rawKeyTapped);
        typed.Clear();
        typed.AddRange(rawTyped);
        rawTyped.Clear();
        ScrollDelta = rawScroll;
        rawScroll = 0f;

        PointerPosition = rawPointer;
        PointerWasHeld = PointerHeld;
        PointerHeld = rawPointerDown;
        PointerPressedThisFrame = (PointerHeld && !PointerWasHeld) || rawPointerTapped;
        PointerReleasedThisFrame = (!PointerHeld && PointerWasHeld) || rawPointerTapped;
        rawPointerTapped = false;
    }

    public bool GetKey(Key key) => keys[(int)key];

    public bool GetKeyDown(Key key) => keysDown[(int)key];

    public bool GetKeyUp(Key key) => keysUp[(int)key];

    /// <summary>Forgets everything held, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        Array.Clear(rawKeys);
        rawPointerDown = false;
    }
}
