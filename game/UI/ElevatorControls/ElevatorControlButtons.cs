/*
 * Turns button and arrow-key input into move and stop orders for the car. Input runs through four
 * bound actions, which the control mode points either straight at the handlers or at wrappers that
 * check isInputActive first. The handlers record which button is held before they test isInteract,
 * so in the default mode a press or release made during a lock is remembered, and the last unlock
 * replays it. Start binds the default mode and ties the resets to the level's continue and
 * second-chance events.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Elevator;

namespace Liftkeeper.Game.UI.ElevatorControls;

/// <summary>
/// The player's two hold buttons, and the Up and Down arrow keys, which go through the same bound handlers so that
/// tutorials and locks gate both. While both are held the first one pressed drives the car; releasing either hands
/// the car to the other. Locks are counted per holder: a holder gives back only what it took.
/// </summary>
public sealed class ElevatorControlButtons : Behaviour
{
    public enum ControlMode
    {
        Default = 0,
        Tutorial = 1,
    }

    /// <summary>
    /// Stands in for a null holder, since a dictionary key can't be null; callers that pass no
    /// holder therefore share one count.
    /// </summary>
    private static readonly object AnonymousHolder = new();

    public GraphicRaycaster? raycaster;

    public Image? controlButtonDown;

    public Image? controlButtonUp;

    public Sprite? buttonIdleSprite;

    public Sprite? buttonPushSprite;

    public Sprite? buttonLockSprite;

    public ElevatorControlEventTrigger? upButtonEventTrigger;

    public ElevatorControlEventTrigger? downButtonEventTrigger;

    public ElevatorControl? elevatorControl;

    /// <summary>
    /// Written by a press that drives the car at once; a press that is only recorded leaves it
    /// unchanged. The replay after a lock reads it when both buttons are held.
    /// </summary>
    public Enums.ElevatorStatus firstClickedButton = Enums.ElevatorStatus.Stopped;

    private GameControl? gameControl;

    /// <summary>
    /// Gate inside the four handlers: while false they still record the held state but leave car,
    /// sprites and first button alone.
    /// </summary>
    public bool isInteract = true;

    /// <summary>
    /// Gate of the tutorial wrappers only: while false they drop the event whole, so not even the
    /// held state changes.
    /// </summary>
    public bool isInputActive = true;

    public bool isUpButtonPressed;

    public bool isDownButtonPressed;

    /// <summary>
    /// Sum of the counts in locksByHolder; both must change together, as the buttons reopen only
    /// when this reaches 0.
    /// </summary>
    public int usingClientCount;

    private readonly Dictionary<object, int> locksByHolder = new();
    private Action upPointerDown;
    private Action upPointerUp;
    private Action downPointerDown;
    private Action downPointerUp;
    /// <summary>
    /// The level root Start subscribed to, kept so that OnDestroy unsubscribes from that same
    /// object.
    /// </summary>
    private GameControl? subscribedTo;

    public ElevatorControlButtons()
    {
        upPointerDown = ButtonUpPointerDown;
        upPointerUp = ButtonUpPointerUp;
        downPointerDown = ButtonDownPointerDown;
        downPointerUp = ButtonDownPointerUp;
    }

    public RectTransform? ControlButtonDown => controlButtonDown?.RectTransform;

    public RectTransform? ControlButtonUp => controlButtonUp?.RectTransform;

    /// <summary>The car; the level root's car when none was set.</summary>
    public ElevatorControl? Elevator
    {
        get => EngineObject.Alive(elevatorControl) ? elevatorControl : CurrentGameControl?.ElevatorControl;
        set => elevatorControl = value;
    }

    /// <summary>
    /// A found level root is cached; while there is none, each access looks again.
    /// </summary>
    public GameControl? CurrentGameControl => gameControl ??= GameControl.Current;

    /// <summary>How many locks a holder has taken and not given back.</summary>
    public int LocksHeldBy(object? holder) => locksByHolder.TryGetValue(holder ?? AnonymousHolder, out int n) ? n : 0;

    protected override void Start()
    {
        SetDefaultElevatorControlEvents();
        if (CurrentGameControl is { } game)
        {
            game.onContinue += RestoreControlButtons;
            game.onSecondChance += ReturnControlToStart;
            subscribedTo = game;
        }
    }

    protected override void OnDestroy()
    {
        if (subscribedTo is null)
            return;
        subscribedTo.onContinue -= RestoreControlButtons;
        subscribedTo.onSecondChance -= ReturnControlToStart;
        subscribedTo = null;
    }

    /// <summary>
    /// Presses are handled before releases, so a key that goes down and up within one frame ends as
    /// released.
    /// </summary>
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Down))
            downPointerDown();
        if (Input.GetKeyDown(Key.Up))
            upPointerDown();
        if (Input.GetKeyUp(Key.Up))
            upPointerUp();
        if (Input.GetKeyUp(Key.Down))
            downPointerUp();
    }

    // Level flow.

    public void Initialize() => ReturnControlToStart();

    public void ReturnControlToStart()
    {
        // Must come first: the release handlers return at once while this component is disabled,
        // which would leave the held flags set.
        SetControlStatus(true);
        ButtonDownPointerUp();
        ButtonUpPointerUp();
        isInteract = true;
        // A holder that gives its lock back after this finds no count, and UnlockControl then
        // changes nothing.
        ClearLocks();
    }

    /// <summary>
    /// Lets go of both buttons and reopens the handlers but keeps the lock counts, unlike
    /// ReturnControlToStart.
    /// </summary>
    public void RestoreControlButtons()
    {
        ButtonDownPointerUp();
        ButtonUpPointerUp();
        isInteract = true;
    }

    /// <summary>
    /// Resets the state by writing the fields directly, so the car gets no order and the sprites
    /// stay as they are.
    /// </summary>
    public void DischargeControl()
    {
        GameObject.SetActive(true);
        isUpButtonPressed = false;
        isDownButtonPressed = false;
        ClearLocks();
        firstClickedButton = Enums.ElevatorStatus.Stopped;
        isInteract = true;
    }

    // The counted lock.

    public void LockControl(object? holder = null)
    {
        object key = holder ?? AnonymousHolder;
        // Locks nest: with two from one holder and one from another, usingClientCount is 3 and all
        // three must be given back.
        locksByHolder[key] = LocksHeldBy(key) + 1;
        isInteract = false;
        isInputActive = false;
        usingClientCount++;
        SetButtonColour(controlButtonDown, buttonLockSprite);
        SetButtonColour(controlButtonUp, buttonLockSprite);
    }

    /// <summary>Gives back one lock of the holder; a holder without a lock changes nothing.</summary>
    public void UnlockControl(object? holder = null)
    {
        object key = holder ?? AnonymousHolder;
        int held = LocksHeldBy(key);
        if (held == 0)
        {
            // With no lock outstanding a surplus unlock passes silently, as happens after
            // ClearLocks; the warning comes only while others still hold locks.
            if (usingClientCount > 0)
                Log.Warning("Elevator buttons unlocked by a holder that holds no lock.", this);
            return;
        }

        // Entries at zero are removed, so the dictionary keeps no reference to a holder that is
        // done.
        if (held == 1)
            locksByHolder.Remove(key);
        else
            locksByHolder[key] = held - 1;
        usingClientCount = Math.Max(usingClientCount - 1, 0);
        if (usingClientCount > 0)
            return;

        // The gates open and the sprites go idle before the replay, because the handlers test
        // isInteract and then set the push sprite for the button that drives.
        isInteract = true;
        isInputActive = true;
        SetButtonColour(controlButtonUp, buttonIdleSprite);
        SetButtonColour(controlButtonDown, buttonIdleSprite);
        ReplayHeldButtons();
    }

    private void ReplayHeldButtons()
    {
        if (isDownButtonPressed && !isUpButtonPressed)
            ButtonDownPointerDown();
        else if (isUpButtonPressed && !isDownButtonPressed)
            ButtonUpPointerDown();
        else if (isUpButtonPressed && isDownButtonPressed)
        {
            // A press handler gives no order while the other button is held. So the later button
            // is released, the first one pressed, and the later one pressed again, which only
            // records it. For MoveDown this ends with both flags set, the car going down and only
            // the down button showing the push sprite.
            switch (firstClickedButton)
            {
                case Enums.ElevatorStatus.MoveDown:
                    ButtonUpPointerUp();
                    ButtonDownPointerDown();
                    ButtonUpPointerDown();
                    break;
                case Enums.ElevatorStatus.MoveUp:
                    ButtonDownPointerUp();
                    ButtonUpPointerDown();
                    ButtonDownPointerDown();
                    break;
                // No press has driven the car since the field was last Stopped, so there is no
                // first button to favour; both are let go and the car stops.
                default:
                    ButtonDownPointerUp();
                    ButtonUpPointerUp();
                    break;
            }
        }
        else if (Elevator is { elevatorStatus: Enums.ElevatorStatus.MoveUp or Enums.ElevatorStatus.MoveDown } car)
        {
            // A release made during the lock was only recorded; the car must not stay in a move status.
            car.SetElevatorStoppedStatus();
        }
    }

    private void ClearLocks()
    {
        // Clears the counts only; the callers set isInteract themselves.
        locksByHolder.Clear();
        usingClientCount = 0;
    }

    // Modes and status.

    public void SetControlStatus(bool status)
    {
        GameObject.SetActive(status);
        // While disabled, the four handlers ignore presses and releases alike, so the held flags
        // keep their last values.
        Enabled = status;
        if (raycaster is not null)
            raycaster.Enabled = status;
        isInputActive = status;
    }

    public void SetControlMode(ControlMode controlMode)
    {
        switch (controlMode)
        {
            case ControlMode.Tutorial:
                SetTutorialElevatorControlEvents();
                break;
            case ControlMode.Default:
                SetDefaultElevatorControlEvents();
                break;
            default:
                Log.ErrorFormat("Unknown control mode {0}", (int)controlMode);
                break;
        }
    }

    private void SetDefaultElevatorControlEvents()
    {
        SetEventTriggerActions(true, ButtonUpPointerDown, ButtonUpPointerUp);
        SetEventTriggerActions(false, ButtonDownPointerDown, ButtonDownPointerUp);
    }

    private void SetTutorialElevatorControlEvents()
    {
        SetEventTriggerActions(true, TriggerButtonUpPointerDown, TriggerButtonUpPointerUp);
        SetEventTriggerActions(false, TriggerButtonDownPointerDown, TriggerButtonDownPointerUp);
    }

    // The keys use the same actions as the trigger, so every binding gates both.
    private void SetEventTriggerActions(bool isUp, Action pointerDownAction, Action pointerUpAction)
    {
        if (isUp)
        {
            // The fields are set before the trigger is checked, so the arrow keys follow the mode
            // even without a trigger.
            upPointerDown = pointerDownAction;
            upPointerUp = pointerUpAction;
        }
        else
        {
            downPointerDown = pointerDownAction;
            downPointerUp = pointerUpAction;
        }

        ElevatorControlEventTrigger? trigger = isUp ? upButtonEventTrigger : downButtonEventTrigger;
        if (trigger is null)
            return;
        // Without this, each mode change would add a listener and one press would run the handlers
        // of both modes.
        trigger.OnPointerDownEvent.RemoveAllListeners();
        trigger.OnPointerDownEvent.AddListener(_ => pointerDownAction());
        trigger.OnPointerUpEvent.RemoveAllListeners();
        trigger.OnPointerUpEvent.AddListener(_ => pointerUpAction());
    }

    // Handlers.

    public void ButtonUpPointerDown()
    {
        if (!Enabled)
            return;
        // Recorded ahead of the gate so that ReplayHeldButtons can act on a press made during a
        // lock.
        isUpButtonPressed = true;
        if (!isInteract || isDownButtonPressed)
            return;
        firstClickedButton = Enums.ElevatorStatus.MoveUp;
        CurrentGameControl?.OnGoToWaitPlaceEvent();
        Elevator?.SetElevatorMoveStatus(Enums.ElevatorStatus.MoveUp);
        SetButtonColour(controlButtonUp, buttonPushSprite);
    }

    public void ButtonDownPointerDown()
    {
        if (!Enabled)
            return;
        isDownButtonPressed = true;
        if (!isInteract || isUpButtonPressed)
            return;
        firstClickedButton = Enums.ElevatorStatus.MoveDown;
        CurrentGameControl?.OnGoToWaitPlaceEvent();
        SetButtonColour(controlButtonDown, buttonPushSprite);
        Elevator?.SetElevatorMoveStatus(Enums.ElevatorStatus.MoveDown);
    }

    public void ButtonUpPointerUp()
    {
        if (!Enabled)
            return;
        isUpButtonPressed = false;
        if (!isInteract)
            return;
        SetButtonColour(controlButtonUp, buttonIdleSprite);
        // Handover: with up driving and down also held, letting go of up sends the car down
        // without a stop between.
        if (isDownButtonPressed)
        {
            Elevator?.SetElevatorMoveStatus(Enums.ElevatorStatus.MoveDown);
            SetButtonColour(controlButtonDown, buttonPushSprite);
        }
        else
        {
            Elevator?.SetElevatorStoppedStatus();
        }
    }

    public void ButtonDownPointerUp()
    {
        if (!Enabled)
            return;
        isDownButtonPressed = false;
        if (!isInteract)
            return;
        SetButtonColour(controlButtonDown, buttonIdleSprite);
        if (isUpButtonPressed)
        {
            Elevator?.SetElevatorMoveStatus(Enums.ElevatorStatus.MoveUp);
            SetButtonColour(controlButtonUp, buttonPushSprite);
        }
        else
        {
            Elevator?.SetElevatorStoppedStatus();
        }
    }

    public void TriggerButtonUpPointerDown()
    {
        if (isInputActive)
            ButtonUpPointerDown();
    }

    public void TriggerButtonUpPointerUp()
    {
        if (isInputActive)
            ButtonUpPointerUp();
    }

    public void TriggerButtonDownPointerDown()
    {
        if (isInputActive)
            ButtonDownPointerDown();
    }

    public void TriggerButtonDownPointerUp()
    {
        if (isInputActive)
            ButtonDownPointerUp();
    }

    /// <summary>
    /// Acts only once no touch is left, and calls the handlers directly, so isInputActive doesn't
    /// gate it.
    /// </summary>
    public void HandleTouchUp()
    {
        if (Input.TouchCount != 0)
            return;
        if (isDownButtonPressed)
            ButtonDownPointerUp();
        else if (isUpButtonPressed)
            ButtonUpPointerUp();
    }

    /// <summary>
    /// Swaps the sprite, not the colour; a missing image is skipped.
    /// </summary>
    public static void SetButtonColour(Image? image, Sprite? sprite)
    {
        if (image is not null)
            image.Sprite = sprite;
    }
}
