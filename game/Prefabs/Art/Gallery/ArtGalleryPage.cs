namespace Liftkeeper.Game.Art;

/// <summary>What the art gallery shows: every figure, the icons, one hotel theme (page index 2 + theme), the elevator events, the workers at work, the elevator boy's skins, or the special guests (the last pages).</summary>
public static class ArtGalleryPage
{
    public const int Figures = 0;
    public const int Icons = 1;
    public const int FirstTheme = 2;

    public static int ElevatorEvents => FirstTheme + Enum.GetValues<Enums.HotelClass>().Length;

    // The workers at their work and the elevator boy's skins.
    public static int Workers => ElevatorEvents + 1;

    public static int FloorBoy => Workers + 1;

    public static int SpecialGuests => FloorBoy + 1;

    public static int Count => SpecialGuests + 1;

    /// <summary>A page from its name ("figures", "icons", a theme name or a page number); null when unknown.</summary>
    public static int? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        if (int.TryParse(text, out int number))
            return number >= 0 && number < Count ? number : null;
        if (text.Equals("figures", StringComparison.OrdinalIgnoreCase))
            return Figures;
        if (text.Equals("icons", StringComparison.OrdinalIgnoreCase))
            return Icons;
        if (text.Equals("elevator-events", StringComparison.OrdinalIgnoreCase))
            return ElevatorEvents;
        if (text.Equals("workers", StringComparison.OrdinalIgnoreCase))
            return Workers;
        if (text.Equals("elevator-boy", StringComparison.OrdinalIgnoreCase))
            return FloorBoy;
        if (text.Equals("special-guests", StringComparison.OrdinalIgnoreCase))
            return SpecialGuests;
        return Enum.TryParse(text, true, out Enums.HotelClass theme) ? FirstTheme + (int)theme : null;
    }

    public static string Title(int page) => page switch
    {
        Figures => "Visitors",
        Icons => "Bubble and icons",
        _ when page == ElevatorEvents => "Elevator events",
        _ when page == Workers => "Workers at work",
        _ when page == FloorBoy => "Elevator boy",
        _ when page == SpecialGuests => "Special guests",
        _ => ((Enums.HotelClass)(page - FirstTheme)).ToString() + " hotel",
    };
}
