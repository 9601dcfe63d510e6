using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.SceneGenerator;

namespace Liftkeeper.Game.Boosters;

/// <summary>
/// The boosters' scene over the level root: the car the hotel builder made last and the hotel builder itself. The
/// spawner and the patience colours join through <see cref="Visitors"/> and <see cref="Palette"/>.
/// </summary>
public sealed class HotelBoosterScene : IBoosterScene, IBoosterElevator, IBoosterHotelGenerator
{
    private readonly GameControl game;

    public HotelBoosterScene(GameControl game) => this.game = game ?? throw new ArgumentNullException(nameof(game));

    public IBoosterElevator? Elevator => game.ElevatorControl is null ? null : this;

    public IBoosterHotelGenerator? HotelGenerator => game.HotelGenerator is null ? null : this;

    public IBoosterVisitors? Visitors { get; set; }

    public IPatiencePalette? Palette { get; set; }

    private ElevatorControl Car => game.ElevatorControl ?? throw new InvalidOperationException("The hotel has no car.");

    private HotelGenerator Builder => game.HotelGenerator ?? throw new InvalidOperationException("The scene has no hotel builder.");

    public void SetElevatorSpeed(float speedMultiplied) => Car.SetElevatorSpeed(speedMultiplied);

    public void SetLamps(int placeCount) => Car.SetLamps(placeCount);

    public void GenerateFourthPlace(bool isAdditionalPlaceActive) => Car.GenerateFourthPlace(isAdditionalPlaceActive);

    public float SetElevatorLenght() => Car.SetElevatorLenght();

    public void StartGameGenerate(bool hasFourthPlace, float lenght) => Builder.StartGameGenerate(hasFourthPlace, lenght);
}
