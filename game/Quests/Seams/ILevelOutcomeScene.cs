using Liftkeeper.Engine;

namespace Liftkeeper.Game.Quests;

/// <summary>
/// What a decided level does to the scene outside the level root: the car, the elevator boy, the camera and the
/// brain slugs. The game scene supplies it once those pieces are in place; without it the level is still decided.
/// </summary>
public interface ILevelOutcomeScene
{
    /// <summary>The current car stands frozen and refuses every move (its status becomes crashed).</summary>
    void FreezeElevator();

    void SetFloorBoyHappy();

    void SetFloorBoySad();

    /// <summary>The camera's game-over view on a lost guest.</summary>
    void SetCameraStatusGameOver(Transform lostClient);

    /// <summary>When only brain slugs are left in the hotel and the script, their patience runs out.</summary>
    void CheckSlimeDrop();
}
