namespace Liftkeeper.Game;

/// <summary>What the interface manager resets of the level-start panel at each level preparation.</summary>
public interface ILevelStartPanel
{
    void ClearData();
}
