using System.Globalization;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.UI.ElevatorControls;

/// <summary>A button that names a floor to travel to; kept for a control that picks floors directly.</summary>
public sealed class ElevatorControlButton : Behaviour
{
    public enum ButtonState : byte
    {
        None = 0,
        Normal = 1,
        Active = 2,
        Locked = 3,
    }

    /// <summary>The object shown in a state and its number text, if any.</summary>
    public sealed class ButtonVisualData
    {
        public GameObject? stateObject;

        public Engine.UI.Text? numberText;
    }

    public int targetFloorNumber;

    public ElevatorControlEventTrigger? elevatorControlEventTrigger;

    public readonly Dictionary<ButtonState, ButtonVisualData> buttonStateObjects = new();

    public int TargetFloorNumber => targetFloorNumber;

    public ElevatorControlEventTrigger? ElevatorControlEventTrigger => elevatorControlEventTrigger;

    protected override void Awake() => SetFloorNumber(targetFloorNumber);

    public void SetFloorNumber(int number)
    {
        targetFloorNumber = number;
        foreach (ButtonVisualData data in buttonStateObjects.Values)
        {
            if (data.numberText is not null)
                data.numberText.Content = number.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void RefreshButtonVisual(ButtonState state)
    {
        foreach (KeyValuePair<ButtonState, ButtonVisualData> pair in buttonStateObjects)
            pair.Value.stateObject?.SetActive(pair.Key == state);
    }
}
