/*
 * Shows and loops the figure's flight animation, or hides the figure; MagicWizardSpawnerController
 * starts it when the flight begins, stops it on arrival and scales FlyingWizardTransform in
 * between.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>The firefly's figure while it brings the wizard.</summary>
public sealed class MagicWizardAppearAnimation : Behaviour
{
    public Transform? FlyingWizardTransform { get; set; }

    public SkeletonAnimation? ClientAnimation { get; set; }

    public string FlyAnimationName { get; set; } = Art.VisitorAnimationNames.BugFly;

    public void ActivateAnimation()
    {
        if (ClientAnimation is not { IsValid: true } figure)
            return;
        // Undoes the hiding by DeactivateAnimation, so the figure shows again on the next flight.
        figure.Enabled = true;
        figure.AnimationState.SetAnimation(0, FlyAnimationName, true);
    }

    public void DeactivateAnimation()
    {
        if (ClientAnimation is not null)
            ClientAnimation.Enabled = false;
    }
}
