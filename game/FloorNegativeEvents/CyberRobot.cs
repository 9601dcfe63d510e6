namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>A rogue robot on the floor; the cyber shooter blows it up.</summary>
public sealed class CyberRobot : FloorEvent
{
    public override Enums.FloorActionStatus FloorActionStatus => Enums.FloorActionStatus.CyberpunkCyberRobot;
}
