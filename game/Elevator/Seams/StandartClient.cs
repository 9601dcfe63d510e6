namespace Liftkeeper.Game.Visitors;

/// <summary>The plain guest.</summary>
public class StandartClient : Client
{
}
