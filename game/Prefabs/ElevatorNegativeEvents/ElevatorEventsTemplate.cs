using Liftkeeper.Engine;
using Liftkeeper.Game.ElevatorNegativeEvents;
using Theme = Liftkeeper.Game.Enums.HotelClass;

namespace Liftkeeper.Game.Prefabs.ElevatorNegativeEvents;

/// <summary>
/// The elevator-event manager with one activator set per hotel: the adventure hotel's code lock, the superhero
/// hotel's villain, the magic hotel's firefly and the farmer hotel's chicken (the last two bring a guest each), and
/// in every hotel the gaze.
/// </summary>
public static class ElevatorEventsTemplate
{
    /// <summary>Seconds from the end of an event to the next of its type.</summary>
    public const int ActionTimerOffset = 10;

    /// <summary>Makes the manager object with its activator sets.</summary>
    public static ElevatorEventsManager Create()
    {
        var root = new GameObject("ElevatorEventsManager");
        ElevatorEventsManager manager = root.AddComponent<ElevatorEventsManager>();
        manager.ActionTimerOffset = ActionTimerOffset;
        manager.IsOneActionOnElevator = true;
        var sets = new List<ElevatorTypeActions>();
        foreach (Theme theme in Enum.GetValues<Theme>())
        {
            var hotel = new GameObject(theme.ToString(), root.Transform);
            var activators = new List<ElevatorEventActivator>();
            ElevatorEventActivator? own = theme switch
            {
                Theme.Adventure => Spawning<ElevatorEventActivatorAztecMask, ElevatorAztecBlockerMask>(hotel, AztecMaskTemplate.Prefab, false),
                Theme.Superheroes => hotel.AddComponent<ElevatorEventActivatorFlyingVillian>(),
                Theme.Magic => Spawning<ElevatorEventActivatorMagicWizard, MagicWizardSpawnerController>(hotel, MagicFireflyTemplate.Prefab, true),
                Theme.Farmer => Spawning<ElevatorEventActivatorChicken, ChickenControl>(hotel, ChickenTemplate.Prefab, true),
                _ => null,
            };
            if (own is not null)
                activators.Add(own);
            activators.Add(hotel.AddComponent<ElevatorEventActivatorGaze>());
            foreach (ElevatorEventActivator activator in activators)
                activator.Manager = manager;
            sets.Add(new ElevatorTypeActions(theme, activators.ToArray()));
        }

        manager.ElevatorTypeActions = sets.ToArray();
        return manager;
    }

    private static TActivator Spawning<TActivator, TEvent>(GameObject hotel, Prefab template, bool bringsGuest)
        where TActivator : SpawningElevatorEventActivator<TEvent>, new()
        where TEvent : ElevatorEvent
    {
        TActivator activator = hotel.AddComponent<TActivator>();
        activator.Template = template;
        activator.IsSpawnClients = bringsGuest;
        return activator;
    }
}
