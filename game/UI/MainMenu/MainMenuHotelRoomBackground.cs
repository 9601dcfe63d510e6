using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game;

/// <summary>
/// The menu room's pictures in the colours of one hotel theme: the frame and the room behind the doors, and the two
/// doors with their panels and handles. Painting the theme already shown changes nothing.
/// </summary>
public sealed class MainMenuHotelRoomBackground : Behaviour
{
    private bool painted;

    public Image? Frame { get; set; }

    public Image? RoomBackground { get; set; }

    /// <summary>The band along the top of the room's wall, where the light falls first.</summary>
    public Image? RoomTop { get; set; }

    public Image? RoomFloor { get; set; }

    /// <summary>The glow around the lamp.</summary>
    public Image? Light { get; set; }

    public Image? Lamp { get; set; }

    public Image? LampCord { get; set; }

    /// <summary>Both doors' leaves.</summary>
    public Image[] Doors { get; set; } = Array.Empty<Image>();

    /// <summary>The inset panels of both doors.</summary>
    public Image[] DoorPanels { get; set; } = Array.Empty<Image>();

    public Image[] Handles { get; set; } = Array.Empty<Image>();

    /// <summary>The theme shown; meaningful once <see cref="Init"/> has run.</summary>
    public Enums.HotelClass LastActiveHotelClass { get; private set; }

    public void Init(Enums.HotelClass hotel)
    {
        if (painted && hotel == LastActiveHotelClass)
            return;
        painted = true;
        LastActiveHotelClass = hotel;
        HotelPalette palette = HotelPalettes.For(hotel);
        Paint(Frame, palette.SlabDark);
        Paint(RoomBackground, palette.Walls);
        Paint(RoomTop, palette.WallsTop);
        Paint(RoomFloor, palette.Slab);
        Paint(Light, palette.Light.WithAlpha(0.45f));
        Paint(Lamp, palette.Light);
        Paint(LampCord, palette.SlabDark);
        foreach (Image door in Doors)
            Paint(door, palette.SlabLight);
        foreach (Image panel in DoorPanels)
            Paint(panel, palette.Slab);
        foreach (Image handle in Handles)
            Paint(handle, palette.Accent);
    }

    private static void Paint(Image? image, Color colour)
    {
        if (image is not null)
            image.Color = colour;
    }
}
