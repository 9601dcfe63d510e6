namespace Liftkeeper.Game.Art;

/// <summary>The standard hotel layout the parts are drawn for (world units; floor points 2 apart, floor 0 at y 0).</summary>
public static class BuildingLayout
{
    public const float FloorStep = 2f;
    public const float HallLeft = 0.4f;
    public const float HallRight = 3.2f;
    public const float HallWidth = HallRight - HallLeft;
    public const float SlabTop = 0.05f;

    /// <summary>Car-local x of the car's left wall's outer edge and of the right wall.</summary>
    public const float CarLeftPoint = -2.05f;
    public const float CarLeftWallInner = -1.75f;
    public const float CarRightWall = 0.35f;
    public const float CarDoorX = 0.32f;
    public const float CarHeight = 2f;
    public const float CarSegmentWidth = 0.55f;

    /// <summary>Waiting places, front first; the front one's bubble stays clear of the number plate beside the shaft.</summary>
    public static IReadOnlyList<float> CellX { get; } = new[] { 1.1f, 1.63f, 2.16f, 2.69f };

    public static IReadOnlyList<float> CarPlaceX { get; } = new[] { -0.35f, -0.9f, -1.45f };

    public const float NumberPlateX = 0.62f;
    public const float NumberPlateY = 1.7f;
}
