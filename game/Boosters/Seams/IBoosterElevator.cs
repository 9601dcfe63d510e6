namespace Liftkeeper.Game.Boosters;

/// <summary>The car as the boosters change it.</summary>
public interface IBoosterElevator
{
    /// <summary>Multiplies the car's acceleration and top speed.</summary>
    void SetElevatorSpeed(float speedMultiplied);

    /// <summary>The place lamps shown on the car.</summary>
    void SetLamps(int placeCount);

    /// <summary>Adds (or leaves out) the extra place, widening the car.</summary>
    void GenerateFourthPlace(bool isAdditionalPlaceActive);

    /// <summary>The car's width after its places are set.</summary>
    float SetElevatorLenght();
}
