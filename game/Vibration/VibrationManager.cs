using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// The device-feedback service that buttons, the elevator, frightening events and the win and fail panels call. A
/// desktop has no vibration device, so the manager only counts the feedback it would give: a request counts while
/// vibration is switched on, and nothing else happens. The switch follows the stored "VibrationStatus" and toggles it.
/// The registered manager survives scene loads; a second one destroys its own object.
/// </summary>
public sealed class VibrationManager : Behaviour
{
    private static readonly EngineScoped<VibrationManager> registered = new();

    private readonly SaveAndLoadSystem saveAndLoad = new();
    private readonly int[] requestCounts = new int[Enum.GetValues<VibrationKind>().Length];

    /// <summary>Haptic pattern presets authored with the scene; nothing plays them on a desktop.</summary>
    public List<PresetItem> DemoItems = new();

    /// <summary>Whether vibration is switched on; read from the stored setting when the manager is created.</summary>
    public bool vibrationActivate = true;

    /// <summary>Whether the moving elevator asks for feedback at all (scene data).</summary>
    public bool isVibrationActiveOnMove;

    private bool isElevatorMoveVibrating;

    /// <summary>The registered manager (spelled as the callers know it).</summary>
    public static VibrationManager? instance => registered.Value;

    /// <summary>Whether the elevator's moving feedback is running.</summary>
    public bool IsElevatorMoveVibrating => isElevatorMoveVibrating;

    /// <summary>The strength last asked for by the moving elevator.</summary>
    public float ElevatorMoveStrength { get; private set; }

    /// <summary>Every request that reached the (absent) device, of all kinds.</summary>
    public int TotalRequestCount { get; private set; }

    /// <summary>How many requests of <paramref name="kind"/> reached the (absent) device.</summary>
    public int RequestCount(VibrationKind kind) => requestCounts[(int)kind];

    public void VibrationButtonClick() => Request(VibrationKind.ButtonClick);

    public void VibrationClientsScary() => Request(VibrationKind.ClientsScary);

    public void VibrationWinOrLose() => Request(VibrationKind.WinOrLose);

    public void VibrationElevatorAction() => Request(VibrationKind.ElevatorAction);

    public void VibrationElevatorCrossFloor() => Request(VibrationKind.ElevatorCrossFloor);

    /// <summary>The moving elevator, each step, with its speed divided by 3.</summary>
    public void VibrationElevatorMove(float value)
    {
        if (!vibrationActivate || !isVibrationActiveOnMove)
            return;
        isElevatorMoveVibrating = true;
        ElevatorMoveStrength = value;
        Request(VibrationKind.ElevatorMove);
    }

    /// <summary>The elevator stopped at a floor.</summary>
    public void StopVibrationElevatorMove()
    {
        if (!vibrationActivate || !isVibrationActiveOnMove || !isElevatorMoveVibrating)
            return;
        isElevatorMoveVibrating = false;
        Request(VibrationKind.StopElevatorMove);
    }

    /// <summary>The options switch: turns vibration off when it is on and on when it is off, and stores the new setting.</summary>
    public void VibrationActivator()
    {
        bool switchedOn = saveAndLoad.LoadVibrationStatus() <= 0;
        saveAndLoad.SaveVibrationStatus(switchedOn);
        SetVibrationStatus();
    }

    /// <summary>Applies the stored setting to the manager.</summary>
    public void SetVibrationStatus()
    {
        vibrationActivate = saveAndLoad.LoadVibrationStatus() > 0;
        if (!vibrationActivate)
            isElevatorMoveVibrating = false;
    }

    protected override void Awake()
    {
        if (instance is not null)
        {
            Enabled = false;
            Destroy(GameObject);
            return;
        }

        registered.Set(this);
        DontDestroyOnLoad(GameObject);
        SetVibrationStatus();
    }

    protected override void OnDestroy() => registered.Clear(this);

    private void Request(VibrationKind kind)
    {
        if (!vibrationActivate)
            return;
        requestCounts[(int)kind]++;
        TotalRequestCount++;
    }
}
