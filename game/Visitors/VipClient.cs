namespace Liftkeeper.Game.Visitors;

/// <summary>The guest in the gold suit.</summary>
public class VipClient : Client
{
}
