namespace Liftkeeper.Game.Visitors;

/// <summary>A guest with a tutorial form, switched by the tutorial stages.</summary>
public interface ITutorialClient
{
    bool IsTutorialActive { get; set; }
}
