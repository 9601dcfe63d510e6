using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>A piece of the building; the next piece attaches at its connect point.</summary>
public class ElementOfBuilding : Behaviour
{
    public Transform? nextElementConnectPoint;
}
