namespace Liftkeeper.Engine;

/// <summary>
/// An engine subsystem that needs its own place in the frame (the interface's event system and layout,
/// audio, overlays). Modules run in the order they were added.
/// </summary>
public interface IEngineModule
{
    /// <summary>After input is read, before the fixed steps: where pointer events are dispatched.</summary>
    void OnInput(GameEngine engine)
    {
    }

    /// <summary>After late update and end-of-frame routines: where layout is rebuilt and audio is mixed.</summary>
    void OnEndOfFrame(GameEngine engine)
    {
    }

    /// <summary>After the world is drawn; modules draw in ascending <see cref="DrawOrder"/>.</summary>
    void OnDraw(GameEngine engine, IDrawBackend draw)
    {
    }

    int DrawOrder => 0;
}
