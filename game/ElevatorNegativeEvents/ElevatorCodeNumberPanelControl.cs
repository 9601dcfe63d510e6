using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>One number plate of the code lock: it rises from the car's roof to show a code floor and sinks out of sight when that floor is visited.</summary>
public sealed class ElevatorCodeNumberPanelControl : Behaviour
{
    private static readonly string[] FloorTexts = new string[64];
    private bool isMoving;
    private bool isMovingUp;

    public ElevatorCodeLocker? ElevatorCodeLocker { get; set; }

    /// <summary>The moving plate; its local y is 0 when down.</summary>
    public Transform? PlateElement { get; set; }

    public TextRenderer? NumbersText { get; set; }

    /// <summary>How far the plate rises.</summary>
    public float PlateOpenStepPos { get; set; } = 1f;

    public bool IsMoving => isMoving;

    /// <summary>Up or on its way up.</summary>
    public bool IsOpen => isMovingUp;

    /// <summary>Shows <paramref name="floorNumber"/> + 1 and rises.</summary>
    public void OpenPlate(int floorNumber)
    {
        if (NumbersText is not null)
        {
            NumbersText.Text = FloorText(floorNumber + 1);
            NumbersText.Enabled = true;
        }

        PlateElement?.GameObject.SetActive(true);
        isMoving = true;
        isMovingUp = true;
    }

    public void ClosePlate()
    {
        isMoving = true;
        isMovingUp = false;
    }

    protected override void Update()
    {
        if (!isMoving || PlateElement is null)
            return;
        float speed = ElevatorCodeLocker?.NumberPanelSpeed ?? 3f;
        Vector3 local = PlateElement.LocalPosition;
        float y = local.Y + (isMovingUp ? speed : -speed) * Time.DeltaTime;
        if (isMovingUp && y >= PlateOpenStepPos)
        {
            y = PlateOpenStepPos;
            isMoving = false;
        }
        else if (!isMovingUp && y <= 0f)
        {
            y = 0f;
            isMoving = false;
            if (NumbersText is not null)
                NumbersText.Enabled = false;
            PlateElement.GameObject.SetActive(false);
        }

        PlateElement.LocalPosition = new Vector3(local.X, y, local.Z);
    }

    private static string FloorText(int number)
        => (uint)number < (uint)FloorTexts.Length
            ? FloorTexts[number] ??= number.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
