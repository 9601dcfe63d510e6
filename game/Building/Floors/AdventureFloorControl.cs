/*
 * Hides the door through the floor's dresser when the aztec door event starts, and shows it again
 * through a delayed call after the event ends. Other event statuses are ignored.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>An adventure floor: the aztec door disappears while its event runs and comes back a moment after.</summary>
public sealed class AdventureFloorControl : FloorControl
{
    public const float OFFSET_TIME = 0.3f;

    public AdventureFloorGenerator? adventureFloorGenerator;

    private DelayedCallTween? activeTween;

    public override void UpdateFloorVisualByFloorStatus(bool isActive, Enums.FloorActionStatus floorActionStatus)
    {
        if (floorActionStatus != Enums.FloorActionStatus.AdventureAztecDoor)
            return;
        // Cancels a pending reappearance, so an event starting within 0.3 seconds of the last
        // one's end keeps its door hidden.
        activeTween?.Kill();
        if (isActive)
        {
            adventureFloorGenerator?.HideDoorSprite();
            return;
        }

        if (activeTween is null)
            activeTween = Tween.DelayedCall(OFFSET_TIME, () => adventureFloorGenerator?.ShowDoorSprite());
        else
            activeTween.Restart();
    }

    protected override void OnDestroy() => activeTween?.Kill();
}
