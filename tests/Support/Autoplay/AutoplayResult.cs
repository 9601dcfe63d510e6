namespace Liftkeeper.Game.Tests.Autoplay;

/// <summary>How one autoplayed level ended: its number, the outcome, seconds of level time, guests delivered and lost.</summary>
public sealed record AutoplayResult(int LevelNumber, bool Won, float LevelSeconds, int Deliveries, int Losses)
{
    public override string ToString()
        => $"level {LevelNumber}: {(Won ? "won" : "lost")} after {LevelSeconds:0.0} s, {Deliveries} delivered, {Losses} lost";
}
