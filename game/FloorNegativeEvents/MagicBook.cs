namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>Angry flying books; the witch calms them.</summary>
public sealed class MagicBook : FloorEvent
{
    public override Enums.FloorActionStatus FloorActionStatus => Enums.FloorActionStatus.MagicAngryBooks;
}
