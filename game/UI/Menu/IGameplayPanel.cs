using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>What the interface manager and the level root use of the in-level interface.</summary>
public interface IGameplayPanel
{
    GameObject GameObject { get; }

    /// <summary>Hidden, its windows and fade closed, the pause button usable again.</summary>
    void Init();

    /// <summary>Shown with the level's quest message.</summary>
    void StartGamePanelOpen();
}
