using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game;

// The visitors' side of the level root: the spawner and the level's guest total.
public sealed partial class GameControl
{
    /// <summary>The guest spawner (scene).</summary>
    public ClientControl? ClientControl { get; set; }

    /// <summary>The level's guest total, kept by the spawner's visitor data.</summary>
    public int ClientCount
    {
        get => ClientControl?.VisitorsData.ClientCount ?? 0;
        set
        {
            if (ClientControl is not null)
                ClientControl.VisitorsData.ClientCount = value;
        }
    }
}
