using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The hotel room on the main screen, behind two sliding doors. Each preparation closes the doors and paints the
/// room in the current hotel's theme; from a level start until the next preparation the doors slide apart, behind
/// the room's mask, and a light grows in the room.
/// </summary>
public sealed class RoomControl : Behaviour
{
    private float scaler;

    /// <summary>The room's frame.</summary>
    public RectTransform? Room { get; set; }

    /// <summary>The left door, whose inner edge stands on the closed doors' meeting point at offset 0.</summary>
    public RectTransform? DoorLeft { get; set; }

    public RectTransform? DoorRight { get; set; }

    /// <summary>The light that flashes up in the room as the doors open; scale 0 while they are closed.</summary>
    public RectTransform? Blink { get; set; }

    /// <summary>Painted in the theme's walls when the room has no <see cref="HotelRoomVisual"/>.</summary>
    public Image? Background { get; set; }

    public MainMenuHotelRoomBackground? HotelRoomVisual { get; set; }

    public LevelsController? LevelsController { get; set; }

    /// <summary>How far each closed door reaches past the meeting point, per hotel theme (editor table); 0 when absent.</summary>
    public Dictionary<Enums.HotelClass, float> DoorOffsets { get; } = new();

    /// <summary>Interface pixels per second each door slides while open.</summary>
    public float AnimSpeed { get; set; } = 300f;

    public bool AreDoorsOpen { get; private set; }

    public void Init()
    {
        Enums.HotelClass hotel = LevelsController?.CurrentLevel?.BuildingClass ?? Enums.HotelClass.Poor;
        AreDoorsOpen = false;
        GameObject.SetActive(true);
        SetBlink(0f);
        float offset = DoorOffsets.GetValueOrDefault(hotel);
        if (DoorLeft is not null)
            DoorLeft.AnchoredPosition = new Vector2(offset, DoorLeft.AnchoredPosition.Y);
        if (DoorRight is not null)
            DoorRight.AnchoredPosition = new Vector2(-offset, DoorRight.AnchoredPosition.Y);
        if (HotelRoomVisual is not null)
            HotelRoomVisual.Init(hotel);
        else if (Background is not null)
            Background.Color = Art.HotelPalettes.For(hotel).Walls;
    }

    public void OpenDoors()
    {
        AreDoorsOpen = true;
        SetBlink(0f);
    }

    protected override void Update()
    {
        if (!AreDoorsOpen)
            return;
        float step = AnimSpeed * Time.DeltaTime;
        Slide(DoorLeft, -step);
        Slide(DoorRight, step);
        if (scaler < 1f)
            SetBlink(MathF.Min(scaler + Time.DeltaTime, 1f));
    }

    // A door stops once it is wholly past the room's edge: the rest of its way could not be seen.
    private static void Slide(RectTransform? door, float step)
    {
        if (door is null)
            return;
        float limit = door.Rect.Width;
        float x = Math.Clamp(door.AnchoredPosition.X + step, -limit, limit);
        door.AnchoredPosition = new Vector2(x, door.AnchoredPosition.Y);
    }

    private void SetBlink(float value)
    {
        scaler = value;
        if (Blink is not null)
            Blink.LocalScale = new Vector3(value, value, 1f);
    }
}
