using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// A visitor's record: status, kind, floors, the cell it holds, speeds, patience and timers. The spawner fills the
/// floors, cell and timers at each spawn; the rest are the template's values. A visitor is free in its pool exactly
/// while <see cref="IsActivateAndEnable"/> is false.
/// </summary>
public sealed class ClientParameters : Behaviour
{
    private const float TimeMax = 2147483648f;

    private float maxPanicTime;
    private int patienceStepMax;
    private int patienceStep;
    private float waitingTime;
    private float panicTime;
    private float stunTime = 5f;

    public Enums.ElevatorClientStatus ClientStatus { get; set; } = Enums.ElevatorClientStatus.GoToWaitPlace;

    public Enums.EvelatorVisitorType ClientType { get; set; }

    /// <summary>Places needed in the car (the car's free-place test does not use it).</summary>
    public int ClientMass { get; set; } = 1;

    public float MaxPanicTime
    {
        get => maxPanicTime;
        set => maxPanicTime = ClampTime(value);
    }

    /// <summary>Walk speed in world units per second.</summary>
    public float WalkSpeed { get; set; } = 1f;

    public float RunSpeed { get; set; } = 2f;

    /// <summary>The floor cell, car place or roof place the visitor holds or walks to; only its position is read here.</summary>
    public Component? WaitCell { get; set; }

    public VisitorGender.Gender Gender { get; set; }

    /// <summary>The number of patience steps; reaching it means the guest is lost.</summary>
    public int PatienceStepMax
    {
        get => patienceStepMax;
        set => patienceStepMax = Math.Max(value, 0);
    }

    public int PatienceStep
    {
        get => patienceStep;
        set => patienceStep = Math.Clamp(value, 0, patienceStepMax);
    }

    /// <summary>Seconds of each patience step.</summary>
    public int[] WaitingTimers { get; set; } = Array.Empty<int>();

    /// <summary>Seconds of a step that has no entry in <see cref="WaitingTimers"/>.</summary>
    public int MinimalWaitingTimers { get; set; } = 5;

    public bool IsActivateAndEnable { get; set; }

    public bool IsTimerActiveInElevator { get; set; }

    public bool IsVisitorsSpeedBoosterActive { get; set; }

    /// <summary>The floor the visitor waits on; cleared when it enters the car.</summary>
    public IVisitorFloor? FloorControl { get; set; }

    /// <summary>Seconds left in the current patience step; also the exit walk's countdown.</summary>
    public float WaitingTime
    {
        get => waitingTime;
        set => waitingTime = ClampTime(value);
    }

    public float PanicTime
    {
        get => panicTime;
        set => panicTime = ClampTime(value);
    }

    public float StunTime
    {
        get => stunTime;
        set => stunTime = ClampTime(value);
    }

    /// <summary>The floor the visitor starts on; −1 for visitors that start in or on the car.</summary>
    public int StarterFloor { get; set; }

    /// <summary>The floor the visitor wants to reach.</summary>
    public int TargetFloor { get; set; }

    /// <summary>Seconds of the current patience step.</summary>
    public int GetWaitingTimerMax()
        => WaitingTimers.Length > 0 && patienceStep < WaitingTimers.Length ? WaitingTimers[patienceStep] : MinimalWaitingTimers;

    /// <summary>Frees the visitor for reuse, even while its object is still active.</summary>
    public void ClearData()
    {
        WaitCell = null;
        StarterFloor = 0;
        TargetFloor = 0;
        ClientStatus = Enums.ElevatorClientStatus.GoToWaitPlace;
        IsActivateAndEnable = false;
    }

    private static float ClampTime(float value) => Math.Clamp(value, 0f, TimeMax);
}
