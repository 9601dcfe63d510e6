namespace Liftkeeper.Game.Contracts;

/// <summary>Calls a visitor of a kind from one floor to another (the guest spawner's special spawns).</summary>
public interface IVisitorCaller
{
    void CallNewClient(Enums.EvelatorVisitorType type, int starterFloor, int neededFloor);
}
