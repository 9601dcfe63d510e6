/*
 * Records what the boosters ask of the scene as plain text, in the order of the calls. One object
 * plays all the roles: the scene's properties hand back the object itself, so calls on the car,
 * the hotel generator, the visitors and the palette end up in one shared list.
 */
using System.Globalization;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game.Tests.Outcome;

/// <summary>Stands for the car, the hotel builder, the spawner and the patience colours; remembers every call.</summary>
public sealed class RecordingBoosterScene : IBoosterScene, IBoosterElevator, IBoosterHotelGenerator, IBoosterVisitors, IPatiencePalette
{
    private bool paletteBoosterActive;

    /// <summary>
    /// Entries read as the method name with its arguments, such as "SetElevatorSpeed(1.5)", and
    /// tests compare that text exactly.
    /// </summary>
    public List<string> Calls { get; } = new();

    /// <summary>The car's width as the fake reports it.</summary>
    public float ElevatorWidth { get; set; } = 3f;

    public IBoosterElevator? Elevator => this;

    public IBoosterHotelGenerator? HotelGenerator => this;

    public IBoosterVisitors? Visitors => this;

    public IPatiencePalette? Palette => this;

    public bool IsBoosterActive
    {
        // Reading leaves no entry; an assignment adds one even when the value stays the same.
        get => paletteBoosterActive;
        set
        {
            paletteBoosterActive = value;
            Calls.Add($"Palette({value})");
        }
    }

    public void SetElevatorSpeed(float speedMultiplied) => Calls.Add($"SetElevatorSpeed({F(speedMultiplied)})");

    public void SetLamps(int placeCount) => Calls.Add($"SetLamps({placeCount})");

    public void GenerateFourthPlace(bool isAdditionalPlaceActive) => Calls.Add($"GenerateFourthPlace({isAdditionalPlaceActive})");

    /// <summary>
    /// Returns the width set by the test and records nothing.
    /// </summary>
    public float SetElevatorLenght() => ElevatorWidth;

    public void StartGameGenerate(bool hasFourthPlace, float lenght) => Calls.Add($"StartGameGenerate({hasFourthPlace}, {F(lenght)})");

    public void ActivateExtraPatience() => Calls.Add(nameof(ActivateExtraPatience));

    public void DropExtraPatience() => Calls.Add(nameof(DropExtraPatience));

    public void SetVisitorSpeed(bool isBoosterActive, float speedMultiplier) => Calls.Add($"SetVisitorSpeed({isBoosterActive}, {F(speedMultiplier)})");

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on machines that write a decimal comma.
    /// </summary>
    private static string F(float value) => value.ToString(CultureInfo.InvariantCulture);
}
