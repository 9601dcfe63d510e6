using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Elevator;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>
/// The stone mask of the code lock: it grows out of a puff of smoke in front of a floor, watches for the car, and
/// when the car's centre comes near it bursts and locks the car with its two code floors.
/// </summary>
public sealed class ElevatorAztecBlockerMask : ElevatorEvent
{
    public const float MaskLeftOffset = 0.45f;
    private const float FullScale = 0.5f;
    private const float BurstScale = 10f;
    private const float BurstSpeed = 0.75f;

    private readonly List<int> floorTargets = new();
    private MaskPhase phase;
    private float burst;

    public ElevatorAztecBlockerMask() => ElevatorActionType = Enums.ElevatorActionType.AztecLock;

    private enum MaskPhase
    {
        Hidden,
        Appearing,
        Watching,
        Bursting,
    }

    public AztecMaskSoundsControl? AztecMaskSound { get; set; }

    /// <summary>The mask figure; states "Idle" and "Active".</summary>
    public Animator? MaskObj { get; set; }

    /// <summary>The mask figure's pictures, faded as it bursts.</summary>
    public SpriteRenderer[] MaskRenderers { get; set; } = Array.Empty<SpriteRenderer>();

    /// <summary>The smoke shown while the mask grows; state "Smoke".</summary>
    public Animator? SmokeAnim { get; set; }

    public float ElevatorStepUp { get; set; } = 1.25f;

    public float ElevatorStepDown { get; set; } = 1.1f;

    /// <summary>The mask is fully shown and watches for the car.</summary>
    public bool IsMaskActive => phase == MaskPhase.Watching;

    public IReadOnlyList<int> FloorTargets => floorTargets;

    private Transform MaskTransform => MaskObj?.Transform ?? Transform;

    public override ElevatorEvent Initialize(ElevatorEventsManager? manager, bool isBlockedElevator)
    {
        GameObject.SetActive(true);
        AztecMaskSound ??= GetComponent<AztecMaskSoundsControl>();
        return base.Initialize(manager, isBlockedElevator);
    }

    /// <summary>Hangs the mask 0.45 left of <paramref name="floorPosition"/> and lets it appear; the code is the first two of <paramref name="numbers"/>.</summary>
    public void ActivateMask(Transform floorPosition, IReadOnlyList<int> numbers)
    {
        Vector3 at = floorPosition.Position;
        Transform.Position = new Vector3(at.X - MaskLeftOffset, at.Y, at.Z);
        floorTargets.Clear();
        floorTargets.AddRange(numbers);
        AztecMaskSound?.MaskAppearedSoundPlay();
        SetTint(1f);
        if (MaskObj is not null)
            MaskObj.GameObject.SetActive(true);
        if (SmokeAnim is not null)
        {
            SmokeAnim.GameObject.SetActive(true);
            SmokeAnim.Play("Smoke");
        }

        MaskObj?.Play("Idle");
        MaskTransform.LocalScale = new Vector3(0f, 0f, 1f);
        phase = MaskPhase.Appearing;
    }

    protected override void Update()
    {
        switch (phase)
        {
            case MaskPhase.Appearing:
                Grow(Time.DeltaTime);
                break;
            case MaskPhase.Watching:
                WatchForCar();
                break;
            case MaskPhase.Bursting:
                Burst(Time.DeltaTime);
                break;
        }
    }

    private void Grow(float dt)
    {
        float scale = MathF.Min(MaskTransform.LocalScale.X + dt, FullScale);
        MaskTransform.LocalScale = new Vector3(scale, scale, 1f);
        if (scale < FullScale)
            return;
        SmokeAnim?.GameObject.SetActive(false);
        phase = MaskPhase.Watching;
        MaskObj?.Play("Active");
    }

    // The car may be moving or standing: the lock comes on as soon as its centre enters the band around the mask.
    private void WatchForCar()
    {
        ElevatorControl? car = GameControl.Current?.ElevatorControl;
        if (car?.ElevatorCenterPoint is not { } centre)
            return;
        float maskY = MaskTransform.Position.Y;
        float carY = centre.Position.Y;
        if (maskY < carY - ElevatorStepDown || maskY > carY + ElevatorStepUp)
            return;
        car.SetElevatorStatus(Enums.ElevatorActionType.AztecLock, isBlockedElevator, floorTargets);
        AztecMaskSound?.MaskDisappearedSoundPlay();
        MaskObj?.Play("Idle");
        burst = 0f;
        phase = MaskPhase.Bursting;
    }

    private void Burst(float dt)
    {
        burst = MathF.Min(burst + dt * BurstSpeed, 1f);
        float scale = FullScale + (BurstScale - FullScale) * burst;
        MaskTransform.LocalScale = new Vector3(scale, scale, 1f);
        // Faded on a square, so the mask grown over the whole view hides the hotel only for a moment.
        SetTint((1f - burst) * (1f - burst));
        if (burst < 1f)
            return;
        phase = MaskPhase.Hidden;
        // Its work is done: the object rests until the activator starts the next code lock with it.
        GameObject.SetActive(false);
    }

    private void SetTint(float alpha)
    {
        foreach (SpriteRenderer renderer in MaskRenderers)
            renderer.Color = renderer.Color.WithAlpha(alpha);
    }
}
