namespace Liftkeeper.Game.Boosters;

/// <summary>
/// A fourth place in the car, the building widened around it. The poor hotel's car always has two places and
/// takes no stock. Used up when applied: a restart does not apply it again.
/// </summary>
public sealed class AdditionalElevatorPlaceBoosterBehavior : StarterBoosterBehavior
{
    public AdditionalElevatorPlaceBoosterBehavior()
        : base(Booster.BoosterType.AdditionalElevatorPlace)
    {
    }

    public int PoorHotelPlaceCount { get; set; } = 2;

    public int StandartPlaceCount { get; set; } = 3;

    public int ActiveBoosterPlaceCount { get; set; } = 4;

    public override void ActivateBoosterEffect()
    {
        if (IsPoorHotel())
            return;
        base.ActivateBoosterEffect();
        DisableBoosterActiveStatus();
        SetElevatorPlaceCount(ActiveBoosterPlaceCount, true);
    }

    public override void DeactivateBoosterEffect()
    {
        if (IsPoorHotel())
            DisableBoosterActiveStatus();
        else
            SetElevatorPlaceCount(StandartPlaceCount, false);
    }

    /// <summary>In a poor hotel the car is set to its two places, and true.</summary>
    public bool IsPoorHotel()
    {
        if (Game?.LevelsController?.CurrentLevel?.BuildingClass != Enums.HotelClass.Poor)
            return false;
        SetElevatorPlaceCount(PoorHotelPlaceCount, false);
        return true;
    }

    public void SetElevatorPlaceCount(int count, bool isGenerateFourthPlace)
    {
        if (Scene?.Elevator is { } elevator)
        {
            elevator.SetLamps(count);
            elevator.GenerateFourthPlace(isGenerateFourthPlace);
            float width = elevator.SetElevatorLenght();
            Scene.HotelGenerator?.StartGameGenerate(isGenerateFourthPlace, width);
        }

        if (isGenerateFourthPlace)
            Game?.AppMetricaManager?.SendMessageLevelUseBooster(CurrentLevelNumber, Type);
    }
}
