namespace Liftkeeper.Game.Visitors;

/// <summary>The plain guest: a guest with nothing of its own.</summary>
public class StandartClient : Client
{
}
