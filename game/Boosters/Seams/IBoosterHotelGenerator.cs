namespace Liftkeeper.Game.Boosters;

/// <summary>The hotel builder, which fits the building around the car's width.</summary>
public interface IBoosterHotelGenerator
{
    void StartGameGenerate(bool hasFourthPlace, float lenght);
}
