using System.Numerics;
using Liftkeeper.Engine;
using Module.General;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Visitors;

// Visitors that come when something in the level asks for them, from the same pools and with the same start data.
public sealed partial class ClientControl
{
    // Each old man leaves this list when he is returned to his pool at a level's preparation.
    private readonly List<ChinaOldMan> activeOldMen = new();

    /// <summary>A worker called to a calm, usable floor other than the two given, empty if possible.</summary>
    public void CallNewClient(Enums.EvelatorVisitorType clientType, int stageNumber, int neededNumber)
    {
        Visitor? visitor = GetVisitor(clientType);
        if (visitor is null)
            return;
        IVisitorHotel hotel = Hotel;
        var usable = new List<IVisitorFloor>();
        foreach (IVisitorFloor floor in hotel.Floors)
        {
            if (!floor.IsFloorBlocked && hotel.IsFloorStatusNormal(floor.FloorNumber) && !hotel.IsDangerFloor(floor.FloorNumber)
                && floor.FloorNumber != stageNumber && floor.FloorNumber != neededNumber)
                usable.Add(floor);
        }

        List<IVisitorFloor> candidates = usable.FindAll(f => f.IsFloorEmpty());
        if (candidates.Count == 0)
            candidates = usable.FindAll(f => f.HasEmptyCell());
        if (candidates.Count == 0)
            return;

        IVisitorFloor chosen = candidates[Random.Range(0, candidates.Count)];
        ClientParameters record = visitor.ClientParameters;
        record.FloorControl = chosen;
        record.StarterFloor = chosen.FloorNumber;
        record.WaitCell = chosen.GetFreeCell(visitor);
        record.IsVisitorsSpeedBoosterActive = isBoosterVisitorsSpeedActive;
        record.WalkSpeed = visitorSpeed;
        visitor.Transform.SetParent(Spawn);
        Vector3 cell = record.WaitCell?.Transform.Position ?? chosen.CellPosition(0);
        visitor.Transform.Position = cell + new Vector3(CLIENT_POSITION_STEP, 0f, 0f);
        visitor.ActivateClient();
    }

    /// <summary>The wizard, where the firefly stopped.</summary>
    public void CallMagicWizard(Vector3 position, int neededFloorNumber)
    {
        Visitor? wizard = GetVisitor(Enums.EvelatorVisitorType.MagicWizard);
        if (wizard is null)
            return;
        wizard.Transform.SetParent(Spawn);
        wizard.Transform.Position = position;
        StartInCar(wizard, neededFloorNumber);
    }

    /// <summary>The chicks, on the car's roof.</summary>
    public void CallChicks(Vector3 position, int neededFloorNumber)
    {
        Visitor? chicks = GetVisitor(Enums.EvelatorVisitorType.FarmerChicks);
        if (chicks is null)
            return;
        chicks.Transform.SetParent(Hotel.Elevator?.RoofPlace ?? Spawn);
        chicks.Transform.Position = position;
        StartInCar(chicks, neededFloorNumber);
    }

    /// <summary>Counts a superhero in (true) and lets the next waiting one drop onto a free roof.</summary>
    public void GenerateNewSuperhero(bool hasNewSuperhero)
    {
        if (hasNewSuperhero)
            superheroCount++;
        IVisitorElevator? car = Hotel.Elevator;
        if (superheroCount <= 0 || car is null || !car.CheckFreeRoofPlace())
            return;
        Visitor? hero = GetVisitor(Enums.EvelatorVisitorType.SuperHero);
        if (hero is null || hero.IsClientType())
        {
            Log.Error("Can't create superhero!", this);
            return;
        }

        float top = Camera.Main?.ViewportToWorldPoint(new Vector3(1f, 1f, 1f)).Y ?? 10f;
        hero.Transform.Position = new Vector3(car.PositionX - 0.428f, top + 2f, 0f);
        ClientParameters record = hero.ClientParameters;
        record.WaitCell = car.GetFreeRoofPlace(hero);
        record.StarterFloor = 0;
        record.IsVisitorsSpeedBoosterActive = isBoosterVisitorsSpeedActive;
        record.WalkSpeed = visitorSpeed;
        hero.GameObject.SetActive(true);
        superheroCount = Math.Max(superheroCount - 1, 0);
        hero.ActivateClient();
    }

    /// <summary>
    /// Guests granted by a continue: standard guests between two different working floors from the next second.
    /// The level's guest count rises by the number actually added; with fewer than two working floors none is.
    /// </summary>
    public void AddRandomClientsToClientActionList(int addedClientCount)
    {
        int floors = Math.Min(Hotel.WorkingFloorsCount, Hotel.Floors.Count);
        if (floors < 2)
        {
            Log.Error("No two floors to draw random guests between; none added.", this);
            return;
        }

        int second = (int)(GameControl.Current?.Timer ?? 0f) + 1;
        for (int i = 0; i < addedClientCount; i++)
        {
            int start = Random.Range(0, floors);
            int needed = Random.Range(0, floors - 1);
            if (needed >= start)
                needed++;
            visitorsData.ClientActions.Add(new ClientAction
            {
                Client = Enums.EvelatorVisitorType.Standart, FloorStarterNumber = start, FloorNeededNumber = needed, StartTimer = second,
            });
        }

        visitorsData.ClientCount += Math.Max(addedClientCount, 0);
    }

    /// <summary>Once no guest but a slug can still come, every slug present fails.</summary>
    public void CheckSlimeDrop()
    {
        foreach (ClientAction entry in visitorsData.ClientActions)
        {
            if (IsClient(entry.Client) && entry.Client != Enums.EvelatorVisitorType.SpaceSlime)
                return;
        }

        using ScratchList<Visitor> present = ScratchList<Visitor>.Rent();
        foreach (GameObject visitorObject in visitorsData.ExistingClientsList)
        {
            if (visitorObject.GetComponent<Visitor>() is not { } visitor)
                continue;
            Enums.EvelatorVisitorType kind = visitor.ClientParameters.ClientType;
            if (IsClient(kind) && kind != Enums.EvelatorVisitorType.SpaceSlime)
                return;
            present.Items.Add(visitor);
        }

        foreach (Visitor visitor in present.Items)
        {
            if (visitor.ClientParameters.ClientType == Enums.EvelatorVisitorType.SpaceSlime)
                visitor.MakeVisitorFailed();
        }
    }

    /// <summary>The China hotel's old men in play, in the order they came.</summary>
    public IReadOnlyList<ChinaOldMan> ActiveOldMen => activeOldMen;

    public void AddOldManInActiveList(ChinaOldMan oldMan)
    {
        if (!activeOldMen.Contains(oldMan))
            activeOldMen.Add(oldMan);
    }

    public void DropCurrentOldManFromList(ChinaOldMan oldMan) => activeOldMen.Remove(oldMan);

    /// <summary>A lost panda sends the first old man without a panda home.</summary>
    public void GetOutFromHotelActiveOldManWithoutPanda()
    {
        ChinaOldMan? free = activeOldMen.Find(m => !m.HasPanda);
        if (free is null)
        {
            Log.Error("Strange. Not found old man without panda!", this);
            return;
        }

        activeOldMen.Remove(free);
        free.GoOutOldManFromHotel();
    }

    /// <summary>The first member of the kind's pool now in play, or null.</summary>
    public Visitor? GetFirstActiveWorkerByType(Enums.EvelatorVisitorType type)
    {
        if (!workersDictionary.TryGetValue(type, out Pool<Visitor>? pool))
            return null;
        foreach (Visitor member in pool)
        {
            if (member.IsAlive && member.ClientParameters.IsActivateAndEnable)
                return member;
        }

        return null;
    }

    /// <summary>Tutorial guests switch their tutorial form (the tutorial guest joins here when it exists).</summary>
    public void UpdateTutorialFormForTutorialsClients(bool isTutorialActive)
    {
        if (!workersDictionary.TryGetValue(Enums.EvelatorVisitorType.TutorialStandartClient, out Pool<Visitor>? pool))
            return;
        foreach (Visitor member in pool)
        {
            if (member is ITutorialClient tutorial)
                tutorial.IsTutorialActive = isTutorialActive;
        }
    }

    private void StartInCar(Visitor visitor, int neededFloorNumber)
    {
        ClientParameters record = visitor.ClientParameters;
        record.IsTimerActiveInElevator = IsTimerActiveInElevator;
        record.StarterFloor = -1;
        record.TargetFloor = neededFloorNumber;
        AssignPatience(record);
        visitor.ActivateClient();
    }
}
