using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

// The level's events. Listeners subscribe when enabled and unsubscribe when disabled or destroyed; a raise calls
// the callbacks as they stood when it began. Class events outlive a reload of the game scene; their listeners
// belong to the running engine, so a new engine starts with none. The events
// every pooled guest joins at its spawn keep their listeners in lists that allocate nothing; there a listener
// removed during a raise is not called.
public sealed partial class GameControl
{
    private static readonly EngineScopedEvent<Action> onStartGameListeners = new();
    private static readonly EngineScopedEvent<Action> onEndGameListeners = new();
    private static readonly EngineScopedEvent<Action> onGameplayQuestMessageEndListeners = new();
    private static readonly EngineScopedEvent<Action> mainMenuShowListeners = new();
    private static readonly EngineScopedEvent<Action> onTutorialVipClientInWaitPlaceListeners = new();
    private static readonly EngineScopedEvent<Action> onTutorialOpenStartGamePanelListeners = new();

    private readonly ActionList onContinueListeners = new();
    private readonly ActionList onPausedListeners = new();
    private readonly ActionList onGoToWaitPlaceListeners = new();
    private readonly ActionList onSecondChanceListeners = new();
    private readonly ActionList onClientsReturnTimersListeners = new();

    /// <summary>Play of a level begins or restarts.</summary>
    public static event Action? onStartGame
    {
        add => onStartGameListeners.Add(value);
        remove => onStartGameListeners.Remove(value);
    }

    /// <summary>The level is prepared and the menu shown (the last step of the preparation).</summary>
    public static event Action? onEndGame
    {
        add => onEndGameListeners.Add(value);
        remove => onEndGameListeners.Remove(value);
    }

    /// <summary>The player dismissed the level-start quest message.</summary>
    public static event Action? onGameplayQuestMessageEnd
    {
        add => onGameplayQuestMessageEndListeners.Add(value);
        remove => onGameplayQuestMessageEndListeners.Remove(value);
    }

    /// <summary>The main menu is shown.</summary>
    public static event Action? OnMainMenuShow
    {
        add => mainMenuShowListeners.Add(value);
        remove => mainMenuShowListeners.Remove(value);
    }

    public static event Action? onTutorialVipClientInWaitPlace
    {
        add => onTutorialVipClientInWaitPlaceListeners.Add(value);
        remove => onTutorialVipClientInWaitPlaceListeners.Remove(value);
    }

    /// <summary>The level-start panel finished opening.</summary>
    public static event Action? onTutorialOpenStartGamePanel
    {
        add => onTutorialOpenStartGamePanelListeners.Add(value);
        remove => onTutorialOpenStartGamePanelListeners.Remove(value);
    }

    /// <summary>The level is prepared (raised just before <see cref="onEndGame"/>).</summary>
    public event Action? OnInitialize;

    /// <summary>Play resumes from a pause.</summary>
    public event Action? onContinue
    {
        add => onContinueListeners.Add(value);
        remove => onContinueListeners.Remove(value);
    }

    /// <summary>Play is paused.</summary>
    public event Action? onPaused
    {
        add => onPausedListeners.Add(value);
        remove => onPausedListeners.Remove(value);
    }

    public event Action? onTutorialTriggerInWaitPlace;

    public event Action? onTutorialTriggerGoOutWaitPlace;

    public event Action? onTutorialTriggerInElevator;

    /// <summary>The tutorial guest walks out at its floor (the guest), or a sleeper does (null).</summary>
    public event Action<Behaviour?>? onTutorialTriggerGoOutPlace;

    public event Action? onTutorialTriggerSetPanic;

    public event Action? onTutorialTriggerUnsetPanic;

    /// <summary>A visitor on its way to the car walks back to its waiting cell.</summary>
    public event Action? onGoToWaitPlace
    {
        add => onGoToWaitPlaceListeners.Add(value);
        remove => onGoToWaitPlaceListeners.Remove(value);
    }

    /// <summary>The player continues a lost level.</summary>
    public event Action? onSecondChance
    {
        add => onSecondChanceListeners.Add(value);
        remove => onSecondChanceListeners.Remove(value);
    }

    /// <summary>The car leaves a floor (the floor's number).</summary>
    public event Action<int>? onElevatorStartMove;

    /// <summary>The car has stopped at a floor (the floor's number).</summary>
    public event Action<int>? onElevatorArrivedOnFloor;

    public event Action? onPlaySound;

    public event Action? onStopSound;

    /// <summary>A guest's flying money: how many coins fly, from the screen point of the guest's bubble.</summary>
    public event Action<int, Vector3>? OnMakeClientMoney;

    /// <summary>A delivered guest's likes: how many icons fly, from where, and the likes earned.</summary>
    public event Action<int, Vector3, int>? OnMakeClientLikes;

    public event Action? onMakeSlimeGoOutWaitPlace;

    /// <summary>Every guest restores its patience (the happy-clients booster).</summary>
    public event Action? onClientsReturnTimers
    {
        add => onClientsReturnTimersListeners.Add(value);
        remove => onClientsReturnTimersListeners.Remove(value);
    }

    public event Action<Enums.EvelatorVisitorType>? onSetWorkerGoOutElevator;

    public event Action? onThirdBoosterHasActivate;

    public event Action? onThirdBoosterHasDeactivate;

    public void OnGameplayQuestMessageEndEvent() => onGameplayQuestMessageEndListeners.Listeners?.Invoke();

    public void OnTutorialVipClientInWaitPlaceEvent() => onTutorialVipClientInWaitPlaceListeners.Listeners?.Invoke();

    public void OnTutorialTriggerInWaitPlace() => onTutorialTriggerInWaitPlace?.Invoke();

    public void OnTutorialTriggerGoOutWaitPlace() => onTutorialTriggerGoOutWaitPlace?.Invoke();

    public void OnTutorialTriggerInElevator() => onTutorialTriggerInElevator?.Invoke();

    public void OnTutorialTriggerGoOutPlace(Behaviour? sender) => onTutorialTriggerGoOutPlace?.Invoke(sender);

    public void OnTutorialTriggerSetPanic() => onTutorialTriggerSetPanic?.Invoke();

    public void OnTutorialTriggerUnsetPanic() => onTutorialTriggerUnsetPanic?.Invoke();

    public void OnTutorialOpenStartGamePanel() => onTutorialOpenStartGamePanelListeners.Listeners?.Invoke();

    public void OnGoToWaitPlaceEvent() => onGoToWaitPlaceListeners.Invoke();

    /// <summary>Raises the second chance, then resumes play; the decided level goes on.</summary>
    public void OnSecondChanceEvent()
    {
        resumeDecidedLevel = true;
        onSecondChanceListeners.Invoke();
        OnContinueEvent();
    }

    public void OnElevatorStartMoveEvent(int floorNumber) => onElevatorStartMove?.Invoke(floorNumber);

    public void OnElevatorArrivedOnFloorEvent(int floorNumber) => onElevatorArrivedOnFloor?.Invoke(floorNumber);

    public void OnPlayFloorSoundEvent() => onPlaySound?.Invoke();

    public void OnStopFloorSoundEvent() => onStopSound?.Invoke();

    public void OnMakeClientMoneyEvent(int moneyObjCount, Vector3 position) => OnMakeClientMoney?.Invoke(moneyObjCount, position);

    public void OnMakeClientLikesEvent(int likesObjCount, Vector3 position, int count)
        => OnMakeClientLikes?.Invoke(likesObjCount, position, count);

    public void OnMakeSlimeGoOutWaitPlaceEvent() => onMakeSlimeGoOutWaitPlace?.Invoke();

    public void OnClientsReturnTimersEvent() => onClientsReturnTimersListeners.Invoke();

    public void OnSetWorkersGoOutElevatorEvent(Enums.EvelatorVisitorType workerType) => onSetWorkerGoOutElevator?.Invoke(workerType);

    public void OnThirdBoosterHasActivateEvent() => onThirdBoosterHasActivate?.Invoke();

    public void OnThirdBoosterHasDeactivateEvent() => onThirdBoosterHasDeactivate?.Invoke();
}
