using System.Numerics;
using Liftkeeper.Game.Tests.LevelFlow;

namespace Liftkeeper.Game.Tests.Menu;

/// <summary>The game scene's main menu, driven by the pointer as a player drags and taps it.</summary>
public abstract class MenuTest : LevelFlowTest
{
    protected static readonly Vector2 Middle = new(540f, 960f);

    protected MenuTest()
    {
        Game = LoadGameScene();
        Engine.Step(1);
    }

    protected GameControl Game { get; }

    protected MainMenuPanelSliderControl Menu => Game.InterfaceManager!.MainMenu!;

    protected SwipeControl Swipe => Game.SwipeControl!;

    protected SwipePanelsController Screens => Swipe.SwipePanelsController!;

    protected ChangePanelsMenuControl Tabs => Menu.ChangePanelsMenuControl!;

    /// <summary>Presses at <paramref name="from"/>, moves evenly to <paramref name="to"/> over <paramref name="frames"/> frames and releases there.</summary>
    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Engine.Input.SetPointer(from, true);
        Engine.Step(1);
        for (int i = 1; i <= frames; i++)
        {
            Engine.Input.SetPointer(Vector2.Lerp(from, to, i / (float)frames), true);
            Engine.Step(1);
        }

        Engine.Input.SetPointer(to, false);
        Engine.Step(1);
    }

    /// <summary>A horizontal drag through the middle of the screen by <paramref name="dx"/> pixels (negative: to the left).</summary>
    protected void DragBy(float dx, int frames = 10) => Drag(Middle - new Vector2(dx / 2f, 0f), Middle + new Vector2(dx / 2f, 0f), frames);

    protected void Tap(Vector2 at)
    {
        Engine.Input.SetPointer(at, true);
        Engine.Step(1);
        Engine.Input.SetPointer(at, false);
        Engine.Step(1);
    }

    /// <summary>Long enough for any glide to come to rest.</summary>
    protected void Settle() => Engine.Advance(1.5f);
}
