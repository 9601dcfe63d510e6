/*
 * Hides the sport floor's beam at once when the SportFallenBeam status turns active, and schedules
 * its return OFFSET_TIME after the status turns inactive. Other statuses reach only the base
 * visuals. The delayed call is kept in activeTween so a later update or OnDestroy can cancel it.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>A sport floor: the beam disappears while the fallen-beam event runs and comes back a moment after.</summary>
public sealed class SportFloorControl : FloorControl
{
    public const float OFFSET_TIME = 0.8f;

    public SportFloorGenerator? sportFloorGenerator;

    private DelayedCallTween? activeTween;

    public override void UpdateFloorVisualByFloorStatus(bool isActive, Enums.FloorActionStatus floorActionStatus)
    {
        base.UpdateFloorVisualByFloorStatus(isActive, floorActionStatus);
        if (floorActionStatus != Enums.FloorActionStatus.SportFallenBeam)
            return;
        // Cancels a pending ShowBeam, so a call left from the previous event cannot bring the beam
        // back during a new one.
        activeTween?.Kill();
        if (isActive)
        {
            sportFloorGenerator?.HideBeam();
            return;
        }

        if (activeTween is null)
            activeTween = Tween.DelayedCall(OFFSET_TIME, () => sportFloorGenerator?.ShowBeam());
        else
            activeTween.Restart();
    }

    protected override void OnDestroy() => activeTween?.Kill();
}
