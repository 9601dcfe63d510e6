/*
 * Builds hotels with HotelRig and checks the floors, shaft, walls, roof and car that come out, as
 * well as template loading and rebuilding. Some tests go through BuildAndStart, which also runs
 * the starts and gets the car going; others call GenerateBuilding directly and step the engine
 * only when they depend on later work, such as destroyed objects disappearing or a delayed hide.
 * Errors is read to tell a clean build from one with missing templates.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.Prefabs.Building;

namespace Liftkeeper.Game.Tests.Building;

public sealed class HotelGeneratorTests : GameTest
{
    /// <summary>
    /// Each theme gets three shapes, given as floors and working floors: 5 and 3 leaves closed
    /// floors, while 3 and 3 and 2 and 2 leave none. A new enum value is picked up without a change
    /// here.
    /// </summary>
    public static IEnumerable<object[]> ThemesAndShapes()
    {
        foreach (Enums.HotelClass theme in Enum.GetValues<Enums.HotelClass>())
        {
            yield return new object[] { theme, 5, 3 };
            yield return new object[] { theme, 3, 3 };
            yield return new object[] { theme, 2, 2 };
        }
    }

    [Theory]
    [MemberData(nameof(ThemesAndShapes))]
    public void Every_theme_builds_working_floors_at_most_one_closed_floor_and_a_roof_only_when_none_is_closed(Enums.HotelClass theme, int floorsCount, int working)
    {
        var rig = new HotelRig();
        rig.BuildAndStart(Engine, theme, floorsCount, working);

        List<FloorControl> floors = rig.Generator.hotelFloors!.floors;
        // Closed floors beyond the first are not built. For 5 floors with 3 working this gives
        // min(4, 3) + 1 = 4, three working and one closed; for 3 with 3 it gives min(2, 3) + 1 =
        // 3, all working.
        int built = Math.Min(floorsCount - 1, working) + 1;
        Assert.Equal(built, floors.Count);
        for (int i = 0; i < floors.Count; i++)
        {
            Assert.Equal(i, floors[i].FloorNumber);
            Assert.Equal(i * 2f, floors[i].Transform.Position.Y);
            // Working floors come first, so an index at or above the working count is closed. For
            // 5 and 3 that is index 3 alone.
            Assert.Equal(i >= working, floors[i].IsFloorBlocked);
            Assert.Equal(i >= working, floors[i].BlockConstruction!.GameObject.ActiveInHierarchy);
            Assert.Equal(4, floors[i].FloorCells.Count);
            Assert.Equal((i + 1).ToString(), floors[i].floorNumberText!.Text);
        }

        Assert.Equal(floorsCount <= working, rig.Generator.hotelRoof!.roof is not null);
        // Shaft segments and street walls follow the requested floor count, not the built one: 5
        // floors give 6 of each, though only 4 floors exist.
        Assert.Equal(floorsCount + 1, rig.Generator.elevatorBackgrounds!.elevatorBackgrounds.Count);
        Assert.Equal(floorsCount + 1, rig.Generator.streetWalls!.streetWalls.Count);
        // The car gets stops for working floors only, so it has none at the closed floor.
        Assert.Equal(working, rig.Car.floorPoints.Count);
        Assert.Same(rig.Car, rig.Buttons.Elevator);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Only_the_bottom_shaft_segment_keeps_its_cable_endings()
    {
        var rig = new HotelRig();
        rig.BuildAndStart(Engine, Enums.HotelClass.Sport, 4, 4);

        var segments = rig.Generator.elevatorBackgrounds!.elevatorBackgrounds;
        Assert.NotNull(segments[0].cableEndings[0]);
        // Assert.Null looks at the reference, so the slot itself must have been emptied on the
        // upper segments.
        Assert.All(segments.Skip(1), s => Assert.Null(s.cableEndings[0]));
    }

    [Fact]
    public void Rebuilding_the_same_theme_loads_its_templates_once_and_another_theme_reloads_them()
    {
        var rig = new HotelRig();
        rig.Generator.GenerateBuilding(3, 3, Enums.HotelClass.Poor, false);
        rig.Generator.GenerateBuilding(3, 3, Enums.HotelClass.Poor, false);
        Assert.Equal(1, rig.Resources.LoadCount);
        rig.Generator.GenerateBuilding(3, 3, Enums.HotelClass.Space, false);
        Assert.Equal(2, rig.Resources.LoadCount);
        // Cars of the two replaced hotels are counted only after a step, which gives their
        // destruction time to take effect.
        Engine.Step(1);
        Assert.Single(GameObject.FindObjectsOfType<Game.Elevator.ElevatorControl>());
    }

    [Fact]
    public void A_menu_build_hides_the_car_a_tenth_of_a_second_later_even_with_time_stopped()
    {
        var rig = new HotelRig();
        Time.TimeScale = 0f;
        rig.Generator.GenerateBuilding(3, 3, Enums.HotelClass.Rich, isRestarted: true);
        // With the time scale at 0 the hide happens only if its delay runs on unscaled time. 0.2
        // seconds is comfortably past the tenth of a second.
        Engine.Advance(0.2f);
        Assert.False(rig.Car.GameObject.ActiveSelf);
    }

    [Fact]
    public void Missing_templates_are_reported_once_each_and_the_build_goes_on()
    {
        var rig = new HotelRig();
        rig.Resources.address = "Prefabs/Nowhere/";

        rig.Generator.GenerateBuilding(3, 3, Enums.HotelClass.Rich, false);
        rig.Generator.GenerateBuilding(3, 3, Enums.HotelClass.Poor, false);
        Engine.Step(2);

        Assert.Null(rig.Generator.Elevator);
        Assert.Contains(Errors, e => e.Contains("Prefabs/Nowhere/Floor/Floor1"));
        // Two builds with different themes ask for this path, yet only one error may name it.
        Assert.Single(Errors, e => e.Contains("Prefabs/Nowhere/Floor/Floor1"));
    }

    [Fact]
    public void Every_building_part_of_every_theme_is_registered()
    {
        BuildingTemplates.RegisterAll();
        foreach (Enums.HotelClass theme in Enum.GetValues<Enums.HotelClass>())
        {
            // The path is also the failure message, so a failing run names the missing template
            // and its theme.
            foreach (string name in BuildingTemplates.Names)
                Assert.True(PrefabRegistry.Contains(BuildingTemplates.PathOf(name, theme)), BuildingTemplates.PathOf(name, theme));
        }
    }

    [Fact]
    public void Destroying_the_hotel_leaves_waiting_visitors_alive()
    {
        var rig = new HotelRig();
        rig.BuildAndStart(Engine, Enums.HotelClass.Rich, 3, 3);
        TestGuest guest = TestGuest.Make();
        FloorCell cell = rig.Generator.hotelFloors!.floors[1].FloorCells[0];
        cell.Visitor = guest;
        // As a child of the cell the guest would be destroyed along with the old hotel, so the
        // rebuild has to detach it first. The null parent below shows that it did.
        guest.Transform.SetParent(cell.Transform);

        rig.Generator.GenerateBuilding(3, 3, Enums.HotelClass.Rich, false);
        Engine.Step(1);

        Assert.True(guest.IsAlive);
        Assert.Null(guest.Transform.Parent);
    }
}
