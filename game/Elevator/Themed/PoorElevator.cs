namespace Liftkeeper.Game.Elevator;

/// <summary>The poor hotel's car: two places, and no room for an extra one whatever the booster says.</summary>
public sealed class PoorElevator : ElevatorControl
{
    public override void GenerateFourthPlace(bool isAdditionalPlaceActive)
    {
        if (rightWall?.elementPoint is { } point)
            PlaceLeftWall(point.Position.X, point.Position.Y);
    }
}
