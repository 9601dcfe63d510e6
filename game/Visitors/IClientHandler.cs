namespace Liftkeeper.Game.Visitors;

/// <summary>An extension that sees every visitor the spawner starts from the guest script.</summary>
public interface IClientHandler
{
    void Handle(Visitor client);
}
