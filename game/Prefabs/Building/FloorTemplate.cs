/*
 * Assembles one floor object for a theme: its control component, the drawn parts, the waiting
 * cells, the number text and the hidden scaffolding. Build creates the shared pieces first and
 * keeps their renderers in locals, then hands them to Dress. Dress adds the theme's floor
 * generator and wires those same renderers, objects or sprites into its fields, so it has to run
 * last. The theme picks a class in both methods, and the two choices must agree because Dress
 * casts the floor control for two themes.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;
using L = Liftkeeper.Game.Art.BuildingLayout;
using Theme = Liftkeeper.Game.Enums.HotelClass;

namespace Liftkeeper.Game.Prefabs.Building;

/// <summary>A floor: its hall, slab, door, four waiting cells, number plate, the closed-floor scaffolding and the theme's dresser.</summary>
internal static class FloorTemplate
{
    public static void Build(GameObject root, Theme theme)
    {
        // Dress casts this object back to SportFloorControl and AdventureFloorControl, so those
        // two arms must stay in step with its Sport and Adventure cases; a plain FloorControl
        // there would throw InvalidCastException.
        FloorControl floor = theme switch
        {
            Theme.Adventure => root.AddComponent<AdventureFloorControl>(),
            Theme.Sport => root.AddComponent<SportFloorControl>(),
            _ => root.AddComponent<FloorControl>(),
        };

        SpriteRenderer wall = TemplateKit.Part(root, theme, BuildingPart.FloorWall, "Wall");
        SpriteRenderer lobby = TemplateKit.Part(root, theme, BuildingPart.FloorLobbyWall, "LobbyWall");
        // Lifts the lobby wall one step above the order its part came with, so that it wins over
        // anything sharing that order on the same layer.
        lobby.SortingOrder += 1;
        TemplateKit.Part(root, theme, BuildingPart.FloorSlab, "Slab");
        SpriteRenderer lamp = TemplateKit.Part(root, theme, BuildingPart.FloorCeilingLamp, "CeilingLamp");
        SpriteRenderer door = TemplateKit.Part(root, theme, BuildingPart.FloorDoor, "Door");
        SpriteRenderer decoration = TemplateKit.Part(root, theme, BuildingPart.FloorDecoration, "Decoration");
        if (theme == Theme.Horror)
        {
            // The eyes exist for this theme alone, and their control sits on the eyes' own object
            // and not on the floor root.
            SpriteRenderer eyes = TemplateKit.Part(root, theme, BuildingPart.WatchingEyes, "Eyes");
            eyes.GameObject.AddComponent<DiabloEyesControl>().eyesSpriteRenderer = eyes;
        }

        // The layout's CellX decides how many cells there are and in what order they enter
        // floorCells. Index 2, for example, makes "Cell2" at x = CellX[2], standing on the slab
        // top.
        for (int i = 0; i < L.CellX.Count; i++)
        {
            GameObject cell = TemplateKit.Child(root, "Cell" + i, new Vector3(L.CellX[i], L.SlabTop, 0f));
            floor.floorCells.Add(cell.AddComponent<FloorCell>());
            // The cell object already stands in the right place, so the mark is put at its local
            // zero; the standard layout position would be added on top of the cell's own offset.
            TemplateKit.PartAt(cell, theme, BuildingPart.FloorCellMark, Vector3.Zero);
        }

        Art.HotelPalette palette = HotelPalettes.For(theme);
        TemplateKit.Part(root, theme, BuildingPart.FloorNumberPlate, "NumberPlate");
        // On a dark palette the number takes the accent colour, otherwise the ink colour, to stay
        // readable against the plate.
        floor.floorNumberText = TemplateKit.Text(root, "Number", new Vector3(L.NumberPlateX, L.NumberPlateY, 0f), 0.24f,
            palette.IsDark ? palette.Accent : palette.Ink, BuildingArt.BackLayer, 20);

        // Objects that start hidden carry their drawing themselves: hiding happens while the template is being built.
        GameObject closed = TemplateKit.OwnPart(root, theme, BuildingPart.FloorClosed, "BlockConstruction");
        var block = closed.AddComponent<BlockConstructionGenerator>();
        // The second piece of scaffolding is a child of the first, so it follows it in place and
        // visibility. It also has its own inactive flag: showing the parent reveals one piece
        // until "Added" is switched on too.
        GameObject added = TemplateKit.OwnPart(closed, theme, BuildingPart.FloorClosed, "Added");
        // Replaces the standard place that OwnPart gave it. The offset is relative to the first
        // piece, one car segment to the left.
        added.Transform.LocalPosition = new Vector3(-L.CarSegmentWidth, 0f, 0f);
        added.SetActive(false);
        block.addedBlockElements = added;
        floor.blockConstruction = block;
        // Hidden only after its child and component are set up; the floor still reaches it through
        // blockConstruction.
        closed.SetActive(false);

        Dress(root, theme, floor, wall, lobby, lamp, door, decoration);
    }

    /// <summary>
    /// Adds the theme's generator to the root and fills its fields from the parts Build has already
    /// drawn. Parts are passed in, not looked up by name, so renaming a child object does not
    /// affect this wiring.
    /// </summary>
    private static void Dress(GameObject root, Theme theme, FloorControl floor, SpriteRenderer wall, SpriteRenderer lobby,
        SpriteRenderer lamp, SpriteRenderer door, SpriteRenderer decoration)
    {
        Sprite lobbySprite = lobby.Sprite!;
        switch (theme)
        {
            // These themes swap whole objects: the lobby wall goes into the first-floor list and
            // the decoration into the next-floor list. Both are left active here.
            case Theme.Farmer or Theme.Laboratory or Theme.Magic or Theme.China:
                // Only four themes reach this switch, so the discard arm means China. A theme
                // added to the case label without an arm of its own would silently get the China
                // generator.
                GroupedFloorGenerator grouped = theme switch
                {
                    Theme.Farmer => root.AddComponent<FarmerFloorGenerator>(),
                    Theme.Laboratory => root.AddComponent<LaboratoryFloorGenerator>(),
                    Theme.Magic => root.AddComponent<MagicFloorGenerator>(),
                    _ => root.AddComponent<ChinaFloorGenerator>(),
                };
                grouped.floorControl = floor;
                grouped.firstFloorObjects.Add(lobby.GameObject);
                grouped.nextFloorObjects.Add(decoration.GameObject);
                if (grouped is ChinaFloorGenerator china)
                {
                    // A second drawing of the decoration part, moved to x = 1.4 on the slab top
                    // and separate from the one in nextFloorObjects.
                    china.pandaPicture = TemplateKit.PartAt(root, theme, BuildingPart.FloorDecoration, new Vector3(1.4f, L.SlabTop, 0f), "PandaPicture").GameObject;
                    china.pandaPictureEnableChanceProcent = 30f;
                }

                break;
            case Theme.Criminal or Theme.Rich or Theme.Space or Theme.Horror or Theme.Poor:
                // These themes use the lobby as a picture only: the object is hidden, while its
                // sprite, read above, becomes the apertureChanger for the ordinary wall renderer.
                lobby.GameObject.SetActive(false);
                // The discard arm stands for Poor, the one theme of the label without an arm.
                ApertureFloorGenerator aperture = theme switch
                {
                    Theme.Criminal => root.AddComponent<CriminalFloorGenerator>(),
                    Theme.Rich => root.AddComponent<RichFloorGenerator>(),
                    Theme.Space => root.AddComponent<SpaceFloorGenerator>(),
                    Theme.Horror => root.AddComponent<HorrorFloorGenerator>(),
                    _ => root.AddComponent<PoorFloorGenerator>(),
                };
                aperture.floorControl = floor;
                aperture.apertures.Add(wall);
                aperture.apertureChanger = lobbySprite;
                if (aperture is PoorFloorGenerator poor)
                {
                    Art.HotelPalette p = HotelPalettes.For(theme);
                    // Both texts share one height and stand 0.98 apart. They are written by index,
                    // so roomsTexts must already have at least two slots.
                    poor.roomsTexts[0] = TemplateKit.Text(root, "Room1", new Vector3(2.0f, 1.55f, 0f), 0.2f, p.Ink, BuildingArt.BackLayer, 20);
                    poor.roomsTexts[1] = TemplateKit.Text(root, "Room2", new Vector3(2.98f, 1.55f, 0f), 0.2f, p.Ink, BuildingArt.BackLayer, 20);
                }

                break;
            case Theme.Cyberpunk:
                var cyber = root.AddComponent<CyberpunkFloorGenerator>();
                // Slot 0 is the lobby wall and slot 1 the decoration, the same order as in the
                // superhero case below; both slots must exist beforehand.
                cyber.floorObjects[0] = lobby.GameObject;
                cyber.floorObjects[1] = decoration.GameObject;
                cyber.doorRenderers.Add(door);
                cyber.doors.Add(door.Sprite!);
                break;
            case Theme.Superheroes:
                var hero = root.AddComponent<SuperheroFloorGenerator>();
                hero.floorObjects[0] = lobby.GameObject;
                hero.floorObjects[1] = decoration.GameObject;
                break;
            case Theme.Sport:
                var sport = root.AddComponent<SportFloorGenerator>();
                sport.floorVisualElements[0] = lobby.GameObject;
                // An empty group at the root's origin. The decoration moves under it, so switching
                // this one element carries the poster along, and the zero offset keeps the poster
                // where it was.
                sport.floorVisualElements[1] = TemplateKit.Child(root, "GymSet", Vector3.Zero);
                decoration.Transform.SetParent(sport.floorVisualElements[1]!.Transform);
                sport.posterRenderers.Add(decoration);
                sport.posters.Add(decoration.Sprite!);
                // The ceiling lamp that Build drew serves as the beam; no extra object is made.
                sport.beamObject = lamp.GameObject;
                ((SportFloorControl)floor).sportFloorGenerator = sport;
                break;
            case Theme.Adventure:
                var adventure = root.AddComponent<AdventureFloorGenerator>();
                // Each shared part gets a role of its own here: the lobby wall is the aperture,
                // and the decoration is the door's control panel.
                adventure.firstFloorAperture = lobby.GameObject;
                adventure.aperturesLamps.Add(lamp.GameObject);
                adventure.aztecDoorVisual = door;
                adventure.doorControlPanelVisual = decoration;
                ((AdventureFloorControl)floor).adventureFloorGenerator = adventure;
                break;
            default:
                // The metropolitan hotel dresses no floor: its lobby is one more glass storey.
                lobby.GameObject.SetActive(false);
                break;
        }
    }
}
