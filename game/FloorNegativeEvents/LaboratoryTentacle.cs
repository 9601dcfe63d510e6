namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>Tentacles breaking through the floor; the laboratory worker drives them back.</summary>
public sealed class LaboratoryTentacle : FloorEvent
{
    public override Enums.FloorActionStatus FloorActionStatus => Enums.FloorActionStatus.LaboratoryTentacles;
}
