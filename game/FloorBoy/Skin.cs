using Liftkeeper.Engine;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game.FloorBoy;

/// <summary>
/// One look of the elevator boy the wardrobe offers: its number, the level that unlocks it, its name, its bonuses, its
/// hotel, and its two templates (the boy in the car and the boy on the main menu).
/// </summary>
public sealed class Skin
{
    /// <summary>Ordinary skins are numbered from 0 and below 1000; the special two-form skin has 1000 or more.</summary>
    public int Index { get; init; }

    public int NeededLevelIndex { get; init; }

    public string SkinName { get; init; } = "";

    public int ElevatorSpeed { get; init; }

    public int ClientPatience { get; init; }

    public Enums.HotelClass HotelClass { get; init; }

    /// <summary>The look the skin dresses the boy in (the special skin's starting form).</summary>
    public required VisitorLook Look { get; init; }

    /// <summary>The boy in the car: a skeleton figure.</summary>
    public required Prefab PrefabGameplay { get; init; }

    /// <summary>The boy on the main menu: an interface skeleton.</summary>
    public required Prefab PrefabInterface { get; init; }

    public bool IsVip => Index >= SaveAndLoadSystem.VIP_SKIN_INDEX;
}
