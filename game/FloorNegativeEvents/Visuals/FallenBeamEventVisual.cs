using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// A fallen ceiling beam: it falls from <see cref="ROTATION_START_POSITION"/> degrees to
/// <see cref="BeamRotationAngleZ"/>, swings between that and <see cref="BeamRotationAngleZUp"/> while the event
/// lasts, and on leaving rises back fast. The visual is free as soon as its leaving starts; the beam shows only
/// while it is down or rising.
/// </summary>
public sealed class FallenBeamEventVisual : FloorEventVisual
{
    public const float ROTATION_START_POSITION = 90.0f;

    private BeamStatus beamStatus;
    private float progress = ROTATION_START_POSITION;
    private bool isIdleUp;

    public enum BeamStatus
    {
        None = 0,
        Fall = 1,
        Idle = 2,
        GetOut = 3,
    }

    public override Enums.FloorActionStatus FloorActionType => Enums.FloorActionStatus.SportFallenBeam;

    public Transform? BeamObj { get; set; }

    public float BeamRotationSpeed { get; set; } = 2f;

    public float BeamRotationSpeedMultiplier { get; set; } = 10f;

    /// <summary>The fallen angle, degrees.</summary>
    public float BeamRotationAngleZ { get; set; } = 125f;

    /// <summary>The angle, below the fallen one, to which the beam rises during its swing.</summary>
    public float BeamRotationAngleZUp { get; set; } = 117f;

    public BeamStatus Status => beamStatus;

    /// <summary>The beam's angle, degrees.</summary>
    public float Angle => progress;

    public override void Initialize()
    {
        beamStatus = BeamStatus.None;
        progress = ROTATION_START_POSITION;
        isActive = false;
        ApplyRotation();
    }

    public override void ActivateVisual()
    {
        base.ActivateVisual();
        beamStatus = BeamStatus.Fall;
        progress = ROTATION_START_POSITION;
    }

    public override void DeactivateVisual()
    {
        base.DeactivateVisual();
        beamStatus = BeamStatus.GetOut;
        isIdleUp = true;
        isActive = false;
    }

    protected override void Update()
    {
        float t = Time.DeltaTime;
        switch (beamStatus)
        {
            case BeamStatus.Fall:
                progress += t * BeamRotationSpeed * BeamRotationSpeedMultiplier;
                if (progress >= BeamRotationAngleZ)
                    beamStatus = BeamStatus.Idle;
                break;
            case BeamStatus.Idle:
                Swing(BeamRotationSpeedMultiplier / BeamRotationSpeed * t);
                break;
            case BeamStatus.GetOut:
                progress -= BeamRotationSpeedMultiplier * BeamRotationSpeedMultiplier * t;
                if (progress <= ROTATION_START_POSITION)
                {
                    beamStatus = BeamStatus.None;
                    progress = ROTATION_START_POSITION;
                }

                break;
        }

        ApplyRotation();
    }

    private void Swing(float degrees)
    {
        if (isIdleUp)
        {
            progress -= degrees;
            if (progress <= BeamRotationAngleZUp)
                isIdleUp = false;
        }
        else
        {
            progress += degrees;
            if (progress >= BeamRotationAngleZ)
                isIdleUp = true;
        }
    }

    private void ApplyRotation()
    {
        if (BeamObj is null)
            return;
        BeamObj.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, progress * MathF.PI / 180f);
        BeamObj.GameObject.SetActive(beamStatus != BeamStatus.None);
    }
}
