namespace Liftkeeper.Game.Elevator;

/// <summary>The elevator boy as the car sees him.</summary>
public interface IFloorBoy
{
    /// <summary>Set on a release toward a floor in trouble; the next fright plays his scare once and clears it.</summary>
    bool HasScared { get; set; }

    bool IsUseVipSkin { get; }

    void SetAnimationTap(bool isMoveUp);

    void PlayScare();

    void PlayIdle();

    void ReturnFloorBoyToStart();
}
