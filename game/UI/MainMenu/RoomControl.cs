using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The hotel room on the main screen: its doors open when a level starts. Each preparation closes them, places
/// the room at the door offset of the current hotel and paints its background in the hotel's walls.
/// </summary>
public sealed class RoomControl : Behaviour
{
    public RectTransform? Room { get; set; }

    public RectTransform? DoorLeft { get; set; }

    public RectTransform? DoorRight { get; set; }

    public Image? Background { get; set; }

    public LevelsController? LevelsController { get; set; }

    /// <summary>Horizontal place of the room per hotel theme (editor table); a theme without one stands at 0.</summary>
    public Dictionary<Enums.HotelClass, float> DoorOffsets { get; } = new();

    /// <summary>How far each door slides aside when opened.</summary>
    public float DoorOpenDistance { get; set; } = 260f;

    public bool AreDoorsOpen { get; private set; }

    public void Init()
    {
        Enums.HotelClass hotel = LevelsController?.CurrentLevel?.BuildingClass ?? Enums.HotelClass.Poor;
        if (Room is not null)
            Room.AnchoredPosition = new Vector2(DoorOffsets.GetValueOrDefault(hotel), Room.AnchoredPosition.Y);
        SetDoors(open: false);
        GameObject.SetActive(true);
        if (Background is not null)
            Background.Color = Art.HotelPalettes.For(hotel).Walls;
    }

    public void OpenDoors() => SetDoors(open: true);

    private void SetDoors(bool open)
    {
        AreDoorsOpen = open;
        float shift = open ? DoorOpenDistance : 0f;
        if (DoorLeft is not null)
            DoorLeft.AnchoredPosition = new Vector2(-shift, DoorLeft.AnchoredPosition.Y);
        if (DoorRight is not null)
            DoorRight.AnchoredPosition = new Vector2(shift, DoorRight.AnchoredPosition.Y);
    }
}
