using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.UI;

/// <summary>Windows over one backdrop, a menu swipe and the back-key stack, with pointer and key helpers that step frames.</summary>
public abstract class WindowTest : GameTest
{
    // Well clear of every window's panel, so a tap there lands on the backdrop.
    protected static readonly Vector2 BackdropPoint = new(60f, 60f);

    // Enough frames for any window move to end.
    protected const int MoveFrames = 30;

    protected WindowTest()
    {
        Backdrop = InterfaceTemplates.CreateBackdrop();
        Swipe = new GameObject("Swipe").AddComponent<SwipeControl>();
        BackKeys = new GameObject("GameControl").AddComponent<SystemControlButtonsManager>();
        BackKeys.Init();
    }

    protected BlackFadeOutController Backdrop { get; }

    protected SwipeControl Swipe { get; }

    protected SystemControlButtonsManager BackKeys { get; }

    protected TWindow Window<TWindow>(string name, int sortingOrder = 60) where TWindow : MenuWindow, new()
    {
        TWindow window = InterfaceTemplates.CreateWindow<TWindow, TweenScaleFromCenterPanel>(name, "window_close", new Vector2(800f, 900f), Backdrop, sortingOrder);
        window.SwipeControl = Swipe;
        return window;
    }

    protected TWindow Opened<TWindow>(string name, int sortingOrder = 60) where TWindow : MenuWindow, new()
    {
        TWindow window = Window<TWindow>(name, sortingOrder);
        window.OpenPanel();
        Engine.Step(MoveFrames);
        return window;
    }

    protected void Tap(Vector2 at)
    {
        Engine.Input.SetPointer(at, true);
        Engine.Step();
        Engine.Input.SetPointer(at, false);
        Engine.Step();
    }

    protected void PressBack()
    {
        Engine.Input.SetKey(Key.Escape, true);
        Engine.Step();
        Engine.Input.SetKey(Key.Escape, false);
        Engine.Step();
    }

    protected static bool Shown(MenuWindow window) => window.NeededPanelCanvas!.GameObject.ActiveSelf;
}
