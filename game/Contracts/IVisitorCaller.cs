using System.Numerics;

namespace Liftkeeper.Game.Contracts;

/// <summary>Calls a visitor of a kind from one floor to another, or onto the car (the guest spawner's special spawns).</summary>
public interface IVisitorCaller
{
    void CallNewClient(Enums.EvelatorVisitorType type, int starterFloor, int neededFloor);

    /// <summary>The wizard, where the firefly stopped, wanting <paramref name="neededFloorNumber"/>.</summary>
    void CallMagicWizard(Vector3 position, int neededFloorNumber);

    /// <summary>A brood of chicks on the car's roof, wanting <paramref name="neededFloorNumber"/>.</summary>
    void CallChicks(Vector3 position, int neededFloorNumber);
}
