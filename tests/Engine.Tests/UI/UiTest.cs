using System.Numerics;
using Liftkeeper.Engine.Tests.Core;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Engine.Tests.UI;

/// <summary>A headless engine with one overlay canvas, and pointer helpers that step frames like a finger would.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Canvas = UiObject.CreateCanvas("Canvas");
    }

    protected Canvas Canvas { get; }

    protected RectTransform Root => Canvas.RectTransform;

    protected RecordingDrawBackend Recorder => (RecordingDrawBackend)Engine.Draw;

    /// <summary>An image element placed by its centre (anchors meeting at the lower left, pivot centred).</summary>
    protected Image Box(string name, Vector2 centre, Vector2 size, Transform? parent = null)
    {
        Image image = UiObject.Create<Image>(name, parent ?? Root);
        image.RectTransform.Place(Vector2.Zero, Vector2.Zero, centre, size);
        return image;
    }

    protected void Down(Vector2 at)
    {
        Engine.Input.SetPointer(at, true);
        Engine.Step();
    }

    protected void MoveHeld(Vector2 to)
    {
        Engine.Input.SetPointer(to, true);
        Engine.Step();
    }

    protected void Up(Vector2 at)
    {
        Engine.Input.SetPointer(at, false);
        Engine.Step();
    }

    protected void Tap(Vector2 at)
    {
        Down(at);
        Up(at);
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in <paramref name="steps"/> frames, releases there.</summary>
    protected void DragPointer(Vector2 from, Vector2 to, int steps = 6)
    {
        Down(from);
        for (int i = 1; i <= steps; i++)
            MoveHeld(Vector2.Lerp(from, to, i / (float)steps));
        Up(to);
    }
}
