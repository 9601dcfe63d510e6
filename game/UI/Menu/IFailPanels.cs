namespace Liftkeeper.Game;

/// <summary>What the interface manager resets of the fail panels at each level preparation.</summary>
public interface IFailPanels
{
    void Init();
}
