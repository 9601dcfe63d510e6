/*
 * Blocks the car while smoke fills it and keeps lamps, boarding flag and smoke effect in step.
 * SetStatusIsSmoke starts the state and UnsetStatusIsSmoke ends it; the car and its scoreboard
 * hold separate blocked flags, so both must change together.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Elevator;

/// <summary>The criminal hotel's car: a smoker fills it with smoke, and nobody boards until the gas man clears it.</summary>
public sealed class CriminalElevator : ElevatorControl
{
    public IElevatorSmokeEffect? elevatorSmoke;

    public override void GenerateFourthPlace(bool isAdditionalPlaceActive)
    {
        base.GenerateFourthPlace(isAdditionalPlaceActive);
        elevatorSmoke?.SetFart(isAdditionalPlaceActive);
    }

    public override void SetStatusIsSmoke(Transform fartTransform, int smokerStarterFloorNumber, int smokerNeededFloorNumber)
    {
        ElevatorSeams.VisitorCaller?.CallNewClient(Enums.EvelatorVisitorType.Gaseman, smokerStarterFloorNumber, smokerNeededFloorNumber);
        scoreboardAndLamps?.SetLampsRed();
        isElevatorBlocked = true;
        elevatorSmoke?.FartStart(fartTransform);
    }

    /// <summary>
    /// ReturnLampsStatus clears the scoreboard's own flag and recolours each lamp from the cells,
    /// so places filled before the smoke show as taken again.
    /// </summary>
    public override void UnsetStatusIsSmoke()
    {
        isElevatorBlocked = false;
        scoreboardAndLamps?.ReturnLampsStatus(ElevatorCells);
        elevatorSmoke?.SetSmogEnd();
    }
}
