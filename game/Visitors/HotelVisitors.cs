namespace Liftkeeper.Game.Visitors;

/// <summary>For one hotel theme, the visitor kinds whose templates are loaded besides the standard guest.</summary>
public sealed class HotelVisitors
{
    public Enums.HotelClass BuildingClass { get; set; }

    public Enums.EvelatorVisitorType[] ClientTypes { get; set; } = Array.Empty<Enums.EvelatorVisitorType>();
}
