using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.UI.Bubbles;
using Module.General;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The guest spawner: one pool of visitors per kind, prepared with each level, and the level's guest script turned
/// into visitors on their floors, one due entry at a time once its floor has a free cell. It fills every guest's
/// start data, keeps who is in the hotel and hands out drawing orders.
/// </summary>
/// <remarks>
/// Pool members are never destroyed during play; a member is free exactly while its record is not activated. The
/// pools survive from level to level while the hotel theme stays, and are rebuilt when it changes.
/// </remarks>
public sealed partial class ClientControl : Behaviour, IBoosterVisitors, IVisitorCaller
{
    public const int START_ORDER_IN_LAYER = 250;
    public const float CLIENT_POSITION_STEP = 3.7f;
    public const float START_POSITION_X_FIRST_SECOND = 0.8f;
    public const float CELL_POSITION_OFFSET = 0.5f;

    private const int OrderInLayerStep = 5;

    private readonly VisitorsLevelData visitorsData = new();
    private readonly Dictionary<Enums.EvelatorVisitorType, Pool<Visitor>> workersDictionary = new();
    private readonly List<ClientAction> startedEntries = new();
    private ClientResourcesLoader? resources;
    private Visitor? lastExistClient;
    private Enums.HotelClass? hotelIndex;
    private int indexOrderInLayer = START_ORDER_IN_LAYER;
    private SimplePool poolLayers = new(20, 300);
    private bool isExtraPatience;
    private int superheroCount;
    private int clientCount;
    private bool isBoosterVisitorsSpeedActive;
    private float visitorSpeed = 1f;
    private RandomSource? random;

    // Scene data.

    /// <summary>Parent and spawn point of every pool member; the spawner's own object when unset.</summary>
    public Transform? ClientsSpawn { get; set; }

    /// <summary>Members made per visitor kind of the hotel when the hotel changes.</summary>
    public int GenerateWorkersCount { get; set; } = 2;

    /// <summary>Copied to every guest: patience also runs in the car.</summary>
    public bool IsTimerActiveInElevator { get; set; }

    /// <summary>The plain guests of the scene: the only source of standard guests, so the pool makes none.</summary>
    public Pool<Visitor> StandartClientsList { get; } = new(() => null, IsFree);

    public bool IsStandartStartPosition { get; set; }

    public float StandartDistanceOffsetX { get; set; } = 4.3f;

    public HotelVisitors[] HotelVisitors { get; set; } = Array.Empty<HotelVisitors>();

    public int RandomClientsCountAfterContinue { get; set; } = 3;

    public int DropClientCountAfterContinue { get; set; } = 1;

    /// <summary>Patience seconds per step for each kind; a kind without its own entry uses the standard one.</summary>
    public List<KeyValuePair<Enums.EvelatorVisitorType, int[]>> ClientTimers { get; } = VisitorCatalogue.PatienceTimers();

    /// <summary>Seconds of the extra first patience step while the extra-patience booster is active.</summary>
    public int AddedExtraPatienceTime { get; set; } = 10;

    public int MaxClientPanicTime { get; set; } = 10;

    /// <summary>Patience steps of every guest but the VIP (the extra-patience booster's count).</summary>
    public int StandartPatienceSteps { get; set; } = 4;

    public int VipPatienceSteps { get; set; } = 5;

    /// <summary>The kinds that count as guests.</summary>
    public Enums.EvelatorVisitorType[] ClientTypes { get; set; } = VisitorCatalogue.GuestKinds;

    /// <summary>The hotel around the visitors; the scene sets it once the hotel is built.</summary>
    public IVisitorHotel Hotel { get; set; } = EmptyVisitorHotel.Instance;

    /// <summary>The random source; the engine's unless a test sets one.</summary>
    public RandomSource Random
    {
        get => random ?? GameEngine.Current.Random;
        set => random = value;
    }

    // State.

    public VisitorsLevelData VisitorsData => visitorsData;

    public IReadOnlyDictionary<Enums.EvelatorVisitorType, Pool<Visitor>> WorkersDictionary => workersDictionary;

    public Visitor? LastDepartedClient => lastExistClient;

    /// <summary>The number of visitor kinds.</summary>
    public int ClientCount => clientCount;

    public bool IsExtraPatience => isExtraPatience;

    /// <summary>Seconds added to waiting by the level start; the level root zeroes it at each start.</summary>
    public float AddedWaitingTime { get; set; }

    public int SuperheroCount => superheroCount;

    private Transform Spawn => ClientsSpawn ?? Transform;

    public void MathClientTypeCount() => clientCount = Enum.GetNames<Enums.EvelatorVisitorType>().Length;

    // Level preparation.

    public void GeneratePeople(Enums.HotelClass stageType)
    {
        resources ??= new ClientResourcesLoader(HotelVisitors);
        superheroCount = 0;
        resources.LoadPeopleFromResource(stageType);
        visitorsData.ClearAllData();
        foreach (Visitor visitor in StandartClientsList)
            ReturnVisitorToStart(visitor);

        if (hotelIndex == stageType)
        {
            foreach (Pool<Visitor> pool in workersDictionary.Values)
            {
                foreach (Visitor member in pool)
                    ReturnVisitorToStart(member);
            }
        }
        else
        {
            hotelIndex = stageType;
            RebuildPools(stageType);
        }

        UpdateTutorialFormForTutorialsClients(false);
    }

    /// <summary>Copies the level's script into the pending list and counts its guests.</summary>
    public void SetLevelScript(IEnumerable<ClientAction> actions)
    {
        visitorsData.ClientActions = new List<ClientAction>(actions);
        foreach (ClientAction action in visitorsData.ClientActions)
        {
            if (IsClient(action.Client))
                visitorsData.ClientCount++;
        }
    }

    // Spawning each second.

    public void GenerateNewClientAction(int timer)
    {
        List<ClientAction> pending = visitorsData.ClientActions;
        IReadOnlyList<IVisitorFloor> floors = Hotel.Floors;
        startedEntries.Clear();
        for (int i = 0; i < pending.Count; i++)
        {
            ClientAction entry = pending[i];
            if (entry.StartTimer > timer)
                continue;
            if (!IsReachableFloor(entry.FloorStarterNumber, floors))
            {
                Log.Error($"Guest entry of second {entry.StartTimer} starts on floor {entry.FloorStarterNumber}, which the car does not serve; skipped.", this);
                if (IsClient(entry.Client))
                    visitorsData.ClientCount = Math.Max(visitorsData.ClientCount - 1, 0);
                startedEntries.Add(entry);
                continue;
            }

            if (!floors[entry.FloorStarterNumber].HasEmptyCell())
                continue;
            Visitor? visitor = entry.Client == Enums.EvelatorVisitorType.Standart ? StandartClientsList.Take() : GetVisitor(entry.Client);
            if (visitor is null)
                continue;
            startedEntries.Add(entry);
            ClientStarterParameters(visitor, entry, true);
        }

        foreach (ClientAction started in startedEntries)
            pending.Remove(started);
        startedEntries.Clear();
    }

    public bool IsClient(Enums.EvelatorVisitorType type) => Array.IndexOf(ClientTypes, type) >= 0;

    public static bool IsClient(Visitor visitor) => visitor.IsClientType();

    /// <summary>A free member of the kind's pool, made when every member is busy; null when the kind has no usable template.</summary>
    public Visitor? GetVisitor(Enums.EvelatorVisitorType type) => PoolOf(type).Take();

    private Pool<Visitor> PoolOf(Enums.EvelatorVisitorType type)
    {
        if (!workersDictionary.TryGetValue(type, out Pool<Visitor>? pool))
        {
            pool = new Pool<Visitor>(() => MakeMember(type), IsFree);
            workersDictionary[type] = pool;
        }

        return pool;
    }

    // A new member when every one of the kind is busy; none when the kind has no usable template.
    private Visitor? MakeMember(Enums.EvelatorVisitorType type)
    {
        resources ??= new ClientResourcesLoader(HotelVisitors);
        resources.LoadClient(type);
        Prefab? template = resources.GetClientByType(type);
        if (template is null)
            return null;
        GameObject instance = template.Instantiate(Spawn);
        Visitor? visitor = instance.GetComponent<Visitor>();
        if (visitor is null)
        {
            Log.Error("Not found visitor component, check visitor prefab: " + instance.Name, this);
            Destroy(instance);
        }

        return visitor;
    }

    /// <summary>Gives a visitor its floors, cell, start position, speeds, patience and panic time, and sets it walking.</summary>
    public void ClientStarterParameters(Visitor visitor, ClientAction entry, bool isFromList)
    {
        IVisitorFloor floor = Hotel.Floors[entry.FloorStarterNumber];
        ClientHandler.Instance().Handle(visitor);
        ClientParameters record = visitor.ClientParameters;
        int cellIndex = floor.GetFreeCellIndex();
        record.WaitCell = floor.GetFreeCell(visitor);
        record.IsTimerActiveInElevator = IsTimerActiveInElevator;
        visitor.Transform.SetParent(Spawn);

        Vector3 cell = record.WaitCell?.Transform.Position ?? floor.CellPosition(Math.Max(cellIndex, 0));
        bool atCellAlready = isFromList && entry.StartTimer == 0f && (GameControl.Current?.Timer ?? 0f) < 1f
            && record.ClientType != Enums.EvelatorVisitorType.LaboratoryTeleporter;
        visitor.Transform.Position = atCellAlready ? cell + new Vector3(START_POSITION_X_FIRST_SECOND, 0f, 0f) : GetClientStartPosition(cell, cellIndex);

        record.FloorControl = floor;
        record.StarterFloor = entry.FloorStarterNumber;
        record.TargetFloor = entry.FloorNeededNumber;
        record.IsVisitorsSpeedBoosterActive = isBoosterVisitorsSpeedActive;
        record.WalkSpeed = visitorSpeed;
        AssignPatience(record);
        record.MaxPanicTime = MaxClientPanicTime;
        if (!isFromList)
            visitorsData.ClientCount++;
        AddExistClient(visitor);
        visitor.ActivateClient();
    }

    // Present visitors.

    public void AddExistClient(Visitor visitor) => visitorsData.ExistingClientsList.Add(visitor.GameObject);

    public void RemoveExistClient(GameObject visitorObject)
    {
        if (!visitorsData.ExistingClientsList.Remove(visitorObject))
            return;
        if (visitorObject.GetComponent<Visitor>() is { } visitor && visitor.IsClientType())
            lastExistClient = visitor;
    }

    // Drawing orders.

    public int GetFreeSortingOrder(int unused) => poolLayers.GetFromPool();

    public void ResetPool() => poolLayers = new SimplePool(20, 300);

    public int GetIndividualOrderInLayer()
    {
        int order = indexOrderInLayer;
        indexOrderInLayer += OrderInLayerStep;
        return order;
    }

    // Boosters.

    public void ActivateExtraPatience() => isExtraPatience = true;

    public void DropExtraPatience() => isExtraPatience = false;

    public void SetVisitorSpeed(bool isBoosterActive, float speed)
    {
        isBoosterVisitorsSpeedActive = isBoosterActive;
        visitorSpeed = speed;
    }

    // Counters.

    public void AddCountToSuccessfullDeliveryWorkers(Enums.EvelatorVisitorType type)
    {
        visitorsData.SuccesfullDeliveriedVisitorsCount.TryGetValue(type, out int count);
        visitorsData.SuccesfullDeliveriedVisitorsCount[type] = count + 1;
    }

    public int GetSuccessfulDeliveriesCount() => visitorsData.DepartedClients;

    public void ReturnVisitorToStart(Visitor visitor)
    {
        visitor.ReturnVisitorToStart();
        ReturnVisitorToStartPoint(visitor);
    }

    public void ReturnVisitorToStartPoint(Visitor visitor)
    {
        visitor.Transform.SetParent(Spawn, false);
        visitor.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnEnable() => GameControl.onStartGame += ResetPool;

    protected override void OnDisable() => GameControl.onStartGame -= ResetPool;

    // Helpers.

    private void RebuildPools(Enums.HotelClass stageType)
    {
        foreach (Pool<Visitor> pool in workersDictionary.Values)
        {
            foreach (Visitor member in pool)
                Destroy(member.GameObject);
        }

        workersDictionary.Clear();
        HotelVisitors? hotel = Array.Find(HotelVisitors, h => h.BuildingClass == stageType);
        if (hotel is null)
        {
            Log.Error("Not found clients by building class.", this);
            return;
        }

        foreach (Enums.EvelatorVisitorType type in hotel.ClientTypes)
        {
            Pool<Visitor> pool = PoolOf(type);
            Prefab? template = resources?.GetClientByType(type);
            if (template is null)
                continue;
            for (int i = 0; i < GenerateWorkersCount; i++)
            {
                try
                {
                    GenerateClient(template, pool);
                }
                catch (ArgumentNullException error)
                {
                    // One broken template must not stop the level from being prepared.
                    Log.Error($"Visitor template {template.Path} dropped: {error.Message}", this);
                    break;
                }
            }
        }
    }

    /// <summary>Makes one pool member under the spawn point, with its bubble's individual order.</summary>
    public void GenerateClient(Prefab template, Pool<Visitor> pool)
    {
        GameObject instance = template.Instantiate(Spawn.Position, Quaternion.Identity, Spawn);
        Visitor? visitor = instance.GetComponent<Visitor>();
        ClientInfoControl? infoControl = instance.GetComponentInChildren<ClientInfoControl>(true);
        if (visitor is null || infoControl is null)
        {
            Destroy(instance);
            if (visitor is null)
            {
                Log.Error("Not found visitor component, check visitor prefab: " + instance.Name, this);
                return;
            }

            throw new ArgumentNullException(nameof(infoControl));
        }

        pool.Add(visitor);
        infoControl.IndividualOrderInLayer = GetIndividualOrderInLayer();
        instance.SetActive(true);
    }

    // A member is free exactly while its record is not in play.
    private static bool IsFree(Visitor member) => member.IsAlive && !member.ClientParameters.IsActivateAndEnable;

    private bool IsReachableFloor(int floor, IReadOnlyList<IVisitorFloor> floors)
        => floor >= 0 && floor < floors.Count && floor < Math.Max(Hotel.WorkingFloorsCount, 0);

    private Vector3 GetClientStartPosition(Vector3 cell, int cellIndex)
    {
        if (IsStandartStartPosition || Camera.Main is not { } camera)
            return cell + new Vector3(StandartDistanceOffsetX, 0f, 0f);
        float rightEdge = camera.ScreenToWorldPoint(new Vector3(Screen.Width, 0f, 0f)).X;
        return new Vector3((cellIndex + 1) * CELL_POSITION_OFFSET + rightEdge, cell.Y, 0f);
    }

    private void AssignPatience(ClientParameters record)
    {
        record.WaitingTimers = GetPatienceTimers(TimersOf(record.ClientType) ?? TimersOf(Enums.EvelatorVisitorType.Standart) ?? Array.Empty<int>());
        int steps = VisitorCatalogue.Of(record.ClientType).HasVipPatienceSteps ? VipPatienceSteps : StandartPatienceSteps;
        record.PatienceStepMax = Math.Max(steps + (isExtraPatience ? 1 : 0), 0);
    }

    private int[]? TimersOf(Enums.EvelatorVisitorType type)
    {
        int[]? found = null;
        foreach (KeyValuePair<Enums.EvelatorVisitorType, int[]> pair in ClientTimers)
        {
            if (pair.Key == type)
                found = pair.Value;
        }

        return found;
    }

    private int[] GetPatienceTimers(int[] timers)
    {
        if (!isExtraPatience)
            return timers;
        var extended = new int[timers.Length + 1];
        extended[0] = AddedExtraPatienceTime;
        Array.Copy(timers, 0, extended, 1, timers.Length);
        return extended;
    }
}
