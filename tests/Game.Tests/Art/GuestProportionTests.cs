/*
 * Measures a standard guest against a built hotel, so that figure, bubble and floor art keep
 * fitting together when one of them is redrawn. The constructor builds the hotel and one guest,
 * which the tests then measure or move into a waiting cell. Sizes are taken as shares of the
 * distance between two floors, so the figure limits hold at any floor scale.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Prefabs.Visitors;
using Liftkeeper.Game.Tests.Building;
using Liftkeeper.Game.UI.Bubbles;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Tests.Art;

/// <summary>A plain guest standing in each waiting place of a built floor, measured against the floor.</summary>
public sealed class GuestProportionTests : GameTest
{
    private readonly List<FloorControl> floors;
    private readonly Visitor guest;

    public GuestProportionTests()
    {
        new HotelRig().BuildAndStart(Engine, Enums.HotelClass.Poor, 3, 2);
        // Sorted because the search promises no floor order; the tests rely on floors[1] lying
        // directly above floors[0].
        floors = GameObject.FindObjectsOfType<FloorControl>().OrderBy(f => f.FloorNumber).ToList();
        guest = VisitorTemplates.Build(new GameObject("Guest"), Enums.EvelatorVisitorType.Standart);
    }

    private SpriteRenderer Bubble => ((ClientInfoControlClient)guest.ClientInfoPanel!).ClientInfoRadial!;

    [Fact]
    public void A_guests_figure_stands_about_four_fifths_of_a_floor_and_its_head_stays_under_its_bubble()
    {
        float floorStep = floors[1].Transform.Position.Y - floors[0].Transform.Position.Y;
        SkeletonAnimation figure = guest.Animator!.VisitorAnimation!;
        // A frame has to run first so that the skeleton is posed before its bones are read.
        Engine.Step();

        Assert.InRange(figure.SkeletonData!.Bounds.Height / floorStep, 0.75f, 0.85f);
        // Taken relative to the guest's own position, as the bubble's lower edge is below, so the
        // two heights can be compared.
        float headTop = figure.GetBoneWorldPosition(VisitorBoneNames.HeadTop).Y - guest.Transform.Position.Y;
        Assert.InRange(headTop / floorStep, 0.6f, 0.8f);
        Assert.True(headTop <= Bubble.Bounds.YMin - guest.Transform.Position.Y, $"The head ({headTop:0.00}) reaches into the bubble.");
    }

    /// <summary>
    /// The indexes are fixed because theory data is static and is read before the constructor has
    /// built a floor; each floor must have at least four cells.
    /// </summary>
    public static TheoryData<int> Cells() => new(Enumerable.Range(0, 4));

    [Theory]
    [MemberData(nameof(Cells))]
    public void A_waiting_guests_bubble_stays_under_the_floor_above_and_clear_of_the_number_plate(int cell)
    {
        guest.Transform.Position = floors[0].FloorCells[cell].Transform.Position;
        Rect bubble = Bubble.Bounds;
        Rect slabAbove = Part(floors[1], "Slab").Bounds;
        Rect plate = Part(floors[0], "NumberPlate").Bounds;

        Assert.True(bubble.YMax <= slabAbove.YMin, $"The bubble's top ({bubble.YMax:0.00}) reaches the slab above ({slabAbove.YMin:0.00}).");
        Assert.False(bubble.Overlaps(plate), $"The bubble {bubble} covers the number plate {plate}.");
    }

    /// <summary>
    /// Looks a part up by its child object's name, so renaming "Slab" or "NumberPlate" in the floor
    /// makes these tests fail with a null reference.
    /// </summary>
    private static SpriteRenderer Part(FloorControl floor, string name) => floor.Transform.Find(name)!.GetComponent<SpriteRenderer>()!;
}
