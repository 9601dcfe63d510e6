/*
 * Draws one storey of the street wall and attaches the theme's wall component to the root. The
 * upper wall is drawn for every theme; the switch then decides how the ground-floor look is
 * supplied. Some themes receive a ground sprite to put on the existing renderer, others a second
 * drawn object to show instead. Nothing here chooses between ground and upper storey: the
 * components only receive both.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Building;
using Theme = Liftkeeper.Game.Enums.HotelClass;

namespace Liftkeeper.Game.Prefabs.Building;

/// <summary>One storey of the street-side wall left of the shaft, dressed by the theme's wall class.</summary>
internal static class StreetWallTemplate
{
    public static void Build(GameObject root, Theme theme)
    {
        SpriteRenderer upper = TemplateKit.Part(root, theme, BuildingPart.StreetWallUpper, "Wall");
        // Only the picture is fetched, with no object in the scene; themes that need a ground
        // object draw one in their own case.
        Sprite ground = BuildingArt.Sprite(theme, BuildingPart.StreetWallGround);
        switch (theme)
        {
            case Theme.Criminal or Theme.Rich:
                StreetWallWindowAndBottom shop = theme == Theme.Criminal ? root.AddComponent<StreetWallCriminal>() : root.AddComponent<StreetWallRich>();
                // Window and bottom are the same renderer, and both ground sprites are the same
                // picture, so a change made through either field shows on the one wall.
                shop.window = upper;
                shop.firstFloorWindow = ground;
                shop.bottom = upper;
                shop.firstFloorBottom = ground;
                break;
            case Theme.Horror:
                var horror = root.AddComponent<StreetWallHorror>();
                horror.bottom = upper;
                horror.firstFloorBottom = ground;
                break;
            case Theme.China or Theme.Farmer or Theme.Laboratory:
                // These themes need the ground wall as an object of its own. It and the upper wall
                // are both active when the template is done.
                SpriteRenderer groundPart = TemplateKit.Part(root, theme, BuildingPart.StreetWallGround, "Ground");
                if (theme == Theme.China)
                {
                    var china = root.AddComponent<StreetWallChina>();
                    // China takes the upper wall as a renderer, while Farmer and Laboratory take
                    // its whole object as nextFloorElements.
                    china.window = upper;
                    china.firstFloorElements = groundPart.GameObject;
                }
                else if (theme == Theme.Farmer)
                {
                    var farmer = root.AddComponent<StreetWallFarmer>();
                    farmer.firstFloorElements = groundPart.GameObject;
                    farmer.nextFloorElements = upper.GameObject;
                }
                else
                {
                    var lab = root.AddComponent<StreetWallLaboratory>();
                    lab.firstFloorElements = groundPart.GameObject;
                    lab.nextFloorElements = upper.GameObject;
                }

                break;
            case Theme.Cyberpunk:
                var cyber = root.AddComponent<StreetWallCyberpunk>();
                cyber.window = upper;
                cyber.firstFloorWindow = ground;
                cyber.cable = TemplateKit.PartAt(root, theme, BuildingPart.Cable, new Vector3(-0.3f, 0f, 0f), "Cable");
                // The list starts with the sprite the cable already shows, so the starting picture
                // is also one of the choices.
                cyber.streetCablesCyberpunk.Add(cyber.cable.Sprite!);
                // The ledge borrows the cable-end drawing at a place of its own. Its current
                // sprite becomes choice 0 and the lamp set choice 1.
                cyber.bottom = TemplateKit.PartAt(root, theme, BuildingPart.CableEnd, new Vector3(-1.1f, 0.2f, 0f), "Ledge");
                cyber.cyberpunkBottoms[0] = cyber.bottom.Sprite;
                cyber.cyberpunkBottoms[1] = BuildingArt.Sprite(theme, BuildingPart.LampSet);
                break;
            case Theme.Metropolitan:
                var metro = root.AddComponent<StreetWallMetropoliten>();
                metro.firstFloor = TemplateKit.Part(root, theme, BuildingPart.StreetWallGround, "FirstFloor").GameObject;
                metro.nextFloor = upper.GameObject;
                // An empty holder at the root's origin; nothing is drawn under it here.
                metro.specialFloor = TemplateKit.Child(root, "SpecialFloor", Vector3.Zero);
                break;
            case Theme.Space:
                var space = root.AddComponent<StreetWallSpace>();
                // The blocks climb to the left in even steps: Block0 at (-0.35, 0.35), Block1 at
                // (-0.70, 0.85), Block2 at (-1.05, 1.35).
                for (int i = 0; i < 3; i++)
                    space.blocksList.Add(TemplateKit.PartAt(root, theme, BuildingPart.CableEnd, new Vector3(-0.35f - 0.35f * i, 0.35f + 0.5f * i, 0f), "Block" + i));
                // The first choice is the picture the three blocks already show.
                space.streetBlocksSpace.Add(BuildingArt.Sprite(theme, BuildingPart.CableEnd));
                space.streetBlocksSpace.Add(BuildingArt.Sprite(theme, BuildingPart.LampFree));
                break;
            case Theme.Superheroes:
                var hero = root.AddComponent<StreetWallSuperhero>();
                // Lines and bottom share one renderer, so a ground sprite set through bottom also
                // replaces what lines shows.
                hero.lines = upper;
                hero.linesSprites[0] = upper.Sprite;
                hero.linesSprites[1] = upper.Sprite;
                hero.bottom = upper;
                hero.firstFloorBottom = ground;
                break;
            // Adventure, Magic and Sport receive no references from here; the component type alone
            // carries the theme.
            case Theme.Adventure:
                root.AddComponent<StreetWallAdventure>();
                break;
            case Theme.Magic:
                root.AddComponent<StreetWallMagic>();
                break;
            case Theme.Sport:
                root.AddComponent<StreetWallSport>();
                break;
            // Takes any theme without a case above, Poor among them.
            default:
                root.AddComponent<StreetWallPoor>();
                break;
        }
    }
}
