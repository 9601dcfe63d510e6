/*
 * Times the tentacles' entry and exit by counting seconds in Update rather than by asking the
 * skeleton whether an animation has ended. ActivateVisual and DeactivateVisual each play a clip,
 * zero the count and set the phase. Update then either switches to the idle loop or hides the mesh
 * and clears isActive.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// Tentacles breaking through the floor: "in" once, then "idle" looping after <see cref="ACTIVATE_TIME"/> seconds;
/// on leaving "out" once, and the visual is free <see cref="DEACTIVATE_TIME"/> seconds later.
/// </summary>
public sealed class LaboratoryTentacleEventVisual : FloorEventVisual
{
    public const string ANIMATION_IN = "in";
    public const string ANIMATION_IDLE = "idle";
    public const string ANIMATION_OUT = "out";
    public const float ACTIVATE_TIME = 1.3f;
    public const float DEACTIVATE_TIME = 4.4f;

    private Phase phase;
    /// <summary>
    /// Seconds in the current phase; both phases share it, so it must be zeroed whenever one
    /// starts.
    /// </summary>
    private float waited;

    private enum Phase
    {
        /// <summary>
        /// Also the phase while the idle loop plays, since nothing is left to time until the
        /// leaving.
        /// </summary>
        None,
        ComingIn,
        GoingOut,
    }

    public override Enums.FloorActionStatus FloorActionType => Enums.FloorActionStatus.LaboratoryTentacles;

    public Renderer? TentacleMesh { get; set; }

    public SkeletonAnimation? TentacleSkeleton { get; set; }

    public override void Initialize()
    {
        phase = Phase.None;
        if (TentacleMesh is not null)
            TentacleMesh.Enabled = false;
        isActive = false;
    }

    public override void ActivateVisual()
    {
        base.ActivateVisual();
        if (TentacleMesh is not null)
            TentacleMesh.Enabled = true;
        Play(ANIMATION_IN, false);
        waited = 0f;
        phase = Phase.ComingIn;
    }

    public override void DeactivateVisual()
    {
        // On an inactive object the call changes nothing: no sound, no clip, and phase and
        // isActive stay as they were.
        if (!GameObject.ActiveInHierarchy)
            return;
        base.DeactivateVisual();
        Play(ANIMATION_OUT, false);
        waited = 0f;
        // Replaces ComingIn if the entry is still running, which drops the pending switch to idle
        // that would otherwise cut off the "out" clip.
        phase = Phase.GoingOut;
    }

    protected override void Update()
    {
        if (phase == Phase.None)
            return;
        waited += Time.DeltaTime;
        if (phase == Phase.ComingIn && waited >= ACTIVATE_TIME)
        {
            Play(ANIMATION_IDLE, true);
            phase = Phase.None;
        }
        else if (phase == Phase.GoingOut && waited >= DEACTIVATE_TIME)
        {
            if (TentacleMesh is not null)
                TentacleMesh.Enabled = false;
            phase = Phase.None;
            isActive = false;
        }
    }

    private void Play(string animation, bool loop)
    {
        // The pattern rejects both a missing skeleton and an invalid one; the phases are timed
        // separately, so they still run to their end without a clip.
        if (TentacleSkeleton is { IsValid: true } skeleton)
            skeleton.AnimationState.SetAnimation(0, animation, loop);
    }
}
