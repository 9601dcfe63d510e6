namespace Liftkeeper.Game;

/// <summary>What a floor's icon on the floor-information panel shows.</summary>
public enum FloorIconContent
{
    Empty = 0,
    StandartClient = 1,
    Vip = 2,
    Worker = 3,
    Danger = 4,
}
