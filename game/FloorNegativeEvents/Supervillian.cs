namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>A supervillain firing on the floor; the superhero comes for him.</summary>
public sealed class Supervillian : FloorEvent
{
    public override Enums.FloorActionStatus FloorActionStatus => Enums.FloorActionStatus.SuperheroSupervillian;
}
