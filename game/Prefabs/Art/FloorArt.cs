/*
 * Draws the parts of a hotel floor as separate sketches, coloured from the palette and varied by
 * its theme. Each method starts a new named Sketch of fixed size, chains shapes onto it and
 * returns it, so no state passes between calls. Shapes are laid down from back to front, which
 * makes the order of the calls part of the picture: moving a base coat later would bury the
 * details. Heights grow upwards from y 0. The wall motifs and the closed boarding are painted onto
 * the sketch by WallMotifs and ClosedFloorArt.
 */
using Liftkeeper.Engine;
using Theme = Liftkeeper.Game.Enums.HotelClass;

namespace Liftkeeper.Game.Art;

/// <summary>The pieces of one floor: wall, slab, lamp, door, cell marks, number plate, closed boarding, props, eyes.</summary>
internal static class FloorArt
{
    /// <summary>
    /// The lobby differs in its sketch name and in what WallMotifs paints for it; the bands and
    /// shadows are shared.
    /// </summary>
    public static Sketch Wall(HotelPalette p, bool lobby)
    {
        var s = new Sketch(lobby ? "FloorLobbyWall" : "FloorWall", BuildingLayout.HallWidth, 2f);
        // The full-height coat comes first, then the top band from 1.88 to 2 and the dark foot
        // from 0 to 0.18 cover its ends.
        s.Rect(0f, 0f, s.Width, 2f, p.Walls).Rect(0f, 1.88f, s.Width, 0.12f, p.WallsTop).Rect(0f, 0f, s.Width, 0.18f, p.WallsDark);
        // The motifs go over the bands but under the shadows, so the shadows darken them as well.
        WallMotifs.Paint(s, p, lobby);
        // Soft shadow under the ceiling and at the shaft side, so the hall reads as a room.
        s.Rect(0f, 1.82f, s.Width, 0.06f, p.Shadow).Rect(0f, 0f, 0.08f, 2f, p.Shadow);
        return s;
    }

    public static Sketch Slab(HotelPalette p)
    {
        // The slab is as wide as the wall, both taking BuildingLayout.HallWidth, so the two line
        // up when stacked.
        var s = new Sketch("FloorSlab", BuildingLayout.HallWidth, 0.22f);
        // The light strip starts at 0.17 and is 0.05 high, so it ends exactly at the slab's top,
        // 0.22.
        s.Rect(0f, 0f, s.Width, 0.22f, p.Slab).Rect(0f, 0.17f, s.Width, 0.05f, p.SlabLight).Rect(0f, 0f, s.Width, 0.04f, p.SlabDark);
        // Themes without a case keep the three plain bands, so a new theme needs nothing here to
        // be drawn.
        switch (p.Theme)
        {
            case Theme.Rich:
                // The red runner hides the light strip from x 0.2 onwards; taking 0.2 off the
                // width makes it stop at the right edge.
                s.Rect(0.2f, 0.17f, s.Width - 0.2f, 0.05f, Color.FromHex("#B0202E")).Rect(0.2f, 0.165f, s.Width - 0.2f, 0.01f, p.Accent);
                break;
            case Theme.Sport:
                s.Line(0f, 0.1f, s.Width, 0.1f, 0.015f, Color.White);
                break;
            case Theme.Farmer:
                // Straws start at x 0.1, 0.55, 1.0 and so on, each rising from 0.19 to the top
                // edge at 0.22.
                for (float x = 0.1f; x < s.Width; x += 0.45f)
                    s.Line(x, 0.19f, x + 0.12f, 0.22f, 0.012f, Color.FromHex("#E8C66A"));
                break;
            case Theme.Cyberpunk:
                s.Rect(0f, 0.2f, s.Width, 0.02f, p.Accent);
                break;
        }

        return s;
    }

    public static Sketch CeilingLamp(HotelPalette p)
    {
        // Cords begin at y 0.4, the top of the sketch, so the lamp hangs from whatever its top
        // edge is set against.
        var s = new Sketch("FloorCeilingLamp", 0.5f, 0.4f);
        // The same light at 35 percent opacity serves as the halo in most of the cases below.
        Color glow = p.Light.WithAlpha(0.35f);
        switch (p.Theme)
        {
            case Theme.Poor:
                // The halo is drawn before the bulb, so the small bright circle stays crisp on top
                // of it.
                s.Line(0.25f, 0.4f, 0.25f, 0.2f, 0.012f, Color.FromHex("#3A3A3A")).Circle(0.25f, 0.13f, 0.12f, glow).Circle(0.25f, 0.14f, 0.055f, p.Light)
                    .Rect(0.23f, 0.19f, 0.04f, 0.03f, Color.FromHex("#6B6B6B"));
                break;
            case Theme.Rich:
            case Theme.Magic:
                s.Line(0.25f, 0.4f, 0.25f, 0.26f, 0.015f, p.Accent).Round(0.06f, 0.14f, 0.38f, 0.09f, 0.04f, p.Accent);
                // Four flames stand at x 0.1, 0.2, 0.3 and 0.4, evenly over the bar that runs from
                // 0.06 to 0.44.
                for (int i = 0; i < 4; i++)
                    s.Circle(0.1f + i * 0.1f, 0.26f, 0.03f, p.Light).Circle(0.1f + i * 0.1f, 0.26f, 0.06f, glow);
                s.Poly(p.AccentLight, 0.2f, 0.14f, 0.3f, 0.14f, 0.25f, 0.05f);
                break;
            case Theme.China:
                s.Line(0.25f, 0.4f, 0.25f, 0.3f, 0.012f, p.Accent).Oval(0.1f, 0.04f, 0.3f, 0.27f, Color.FromHex("#E63B2E")).Rect(0.15f, 0.28f, 0.2f, 0.03f, p.Accent)
                    .Rect(0.15f, 0.03f, 0.2f, 0.03f, p.Accent).Circle(0.25f, 0.17f, 0.2f, glow);
                break;
            case Theme.Horror:
                // The cord ends 0.03 left of where it starts, so the bulb hangs crooked, and its
                // halo takes the accent in place of the shared glow.
                s.Line(0.25f, 0.4f, 0.22f, 0.2f, 0.01f, Color.FromHex("#555555")).Circle(0.22f, 0.15f, 0.14f, p.Accent.WithAlpha(0.2f)).Circle(0.22f, 0.15f, 0.04f, p.Light);
                break;
            case Theme.Cyberpunk:
            case Theme.Space:
            case Theme.Laboratory:
            case Theme.Metropolitan:
                // The tube spans 0.3 to 0.37 and the glow 0.22 to 0.3, so the light falls only
                // below it and the two do not overlap.
                s.Round(0.02f, 0.3f, 0.46f, 0.07f, 0.03f, p.Light).Rect(0.02f, 0.22f, 0.46f, 0.08f, glow);
                break;
            case Theme.Sport:
                // The beam is a trapezium that widens from 0.34 under the lamp to the full 0.5 at
                // the bottom of the sketch.
                s.Rect(0.05f, 0.3f, 0.4f, 0.08f, Color.FromHex("#4A4F55")).Circle(0.15f, 0.31f, 0.04f, Color.White).Circle(0.35f, 0.31f, 0.04f, Color.White)
                    .Poly(glow, 0.08f, 0.28f, 0.42f, 0.28f, 0.5f, 0f, 0f, 0f);
                break;
            default:
                // A shaded pendant for the themes not named above, Farmer and Criminal among them.
                // The shade narrows upwards from 0.26 to 0.12 wide, and the bulb peeps out under
                // its rim at 0.12.
                s.Line(0.25f, 0.4f, 0.25f, 0.24f, 0.014f, Color.FromHex("#3A3A3A")).Poly(p.AccentDark, 0.12f, 0.12f, 0.38f, 0.12f, 0.31f, 0.25f, 0.19f, 0.25f)
                    .Circle(0.25f, 0.1f, 0.13f, glow).Circle(0.25f, 0.11f, 0.04f, p.Light);
                break;
        }

        return s;
    }

    public static Sketch Door(HotelPalette p)
    {
        var s = new Sketch("FloorDoor", 0.5f, 1.45f);
        // The four modern themes get a frame in the accent colour, the others one that matches the
        // dark edge of their slab.
        Color frame = p.Theme is Theme.Space or Theme.Cyberpunk or Theme.Metropolitan or Theme.Laboratory ? p.Accent : p.SlabDark;
        // The opening runs from x 0.06 to the sketch's right edge at 0.5, so the frame shows only
        // on the left and, 0.09 high, at the top. Its colour is the wall's taken 55 percent of the
        // way to black, which keeps the hue of the theme.
        s.Round(0f, 0f, 0.5f, 1.45f, 0.05f, frame).Rect(0.06f, 0f, 0.44f, 1.36f, Color.Lerp(p.Walls, Color.FromHex("#000000"), 0.55f))
            .Rect(0.06f, 0f, 0.44f, 0.25f, p.Shadow);
        // A faint triangle of light fills the lower right half of the opening, its long side
        // running from the bottom left to the top right corner.
        s.Poly(p.Light.WithAlpha(0.25f), 0.06f, 0f, 0.5f, 0f, 0.5f, 1.36f);
        if (p.Theme == Theme.Poor)
            s.Line(0.06f, 1.1f, 0.5f, 1.25f, 0.03f, Color.FromHex("#8C6E54"));
        return s;
    }

    public static Sketch CellMark(HotelPalette p)
    {
        var s = new Sketch("FloorCellMark", 0.42f, 0.08f);
        // The smaller oval sits centred in the larger, 0.06 in from the sides and 0.015 from top
        // and bottom. Where both lie, ordinary blending gives about 0.24 opacity, so the mark is
        // soft at the rim.
        s.Oval(0f, 0f, 0.42f, 0.08f, p.Ink.WithAlpha(0.16f)).Oval(0.06f, 0.015f, 0.3f, 0.05f, p.Ink.WithAlpha(0.1f));
        return s;
    }

    public static Sketch NumberPlate(HotelPalette p)
    {
        var s = new Sketch("FloorNumberPlate", 0.44f, 0.34f);
        // The face is dark in dark palettes and cream in the others; whatever writes the number on
        // it needs a colour that reads on both.
        Color face = p.IsDark ? Color.FromHex("#15121C") : Color.FromHex("#FFF6E5");
        // The face is inset by 0.03 on all four sides, which leaves the accent showing as an even
        // border.
        s.Round(0f, 0f, 0.44f, 0.34f, 0.07f, p.AccentDark).Round(0.03f, 0.03f, 0.38f, 0.28f, 0.05f, face)
            .Rect(0.06f, 0.27f, 0.32f, 0.02f, Color.White.WithAlpha(0.25f));
        return s;
    }

    /// <summary>A floor not yet open, shut in the theme's own way.</summary>
    public static Sketch Closed(HotelPalette p)
    {
        // A little wider than the hall, so the door and props at its right end are shut in too.
        var s = new Sketch("FloorClosed", BuildingLayout.HallWidth + 0.1f, 2f);
        // The painter draws into the sketch it is handed and returns nothing, so the size set
        // above is what it has to fill.
        ClosedFloorArt.Paint(s, p);
        return s;
    }

    /// <summary>A standing prop in the theme's spirit, placed by the floor's dresser.</summary>
    public static Sketch Decoration(HotelPalette p)
    {
        // Props stand on y 0, the bottom of the sketch, and share this 0.6 by 1 area so that any
        // of them fits the same place.
        var s = new Sketch("FloorDecoration", 0.6f, 1.0f);
        Color a = p.Accent;
        switch (p.Theme)
        {
            case Theme.Poor:
                s.Rect(0.1f, 0f, 0.4f, 0.3f, Color.FromHex("#7A5634")).Line(0.12f, 0.15f, 0.48f, 0.15f, 0.01f, Color.FromHex("#5A3E24"))
                    .Circle(0.3f, 0.38f, 0.09f, Color.FromHex("#9B8B73"));
                break;
            case Theme.Rich:
                // The bush begins at 0.25 while the pot ends at 0.3; the overlap of 0.05 keeps a
                // gap from showing between them.
                s.Round(0.18f, 0f, 0.24f, 0.3f, 0.06f, a).Oval(0.02f, 0.25f, 0.56f, 0.55f, Color.FromHex("#2E8B57")).Circle(0.2f, 0.6f, 0.05f, Color.FromHex("#E63946"));
                break;
            case Theme.Horror:
                s.Rect(0.25f, 0f, 0.1f, 0.55f, Color.FromHex("#2A2433")).Oval(0.05f, 0.5f, 0.5f, 0.45f, Color.FromHex("#4A3E5C"))
                    .Circle(0.22f, 0.74f, 0.035f, a).Circle(0.38f, 0.74f, 0.035f, a);
                break;
            case Theme.Criminal:
                s.Round(0.05f, 0f, 0.5f, 0.45f, 0.04f, Color.FromHex("#3F4247")).Rect(0.1f, 0.2f, 0.4f, 0.04f, Color.FromHex("#2A2C30"))
                    .Rect(0.2f, 0.45f, 0.2f, 0.12f, Color.FromHex("#8B6A3E"));
                break;
            case Theme.Space:
                s.Round(0.12f, 0f, 0.36f, 0.7f, 0.05f, Color.FromHex("#2C3A5A")).Rect(0.17f, 0.45f, 0.26f, 0.18f, Color.FromHex("#0B1226"))
                    .Circle(0.22f, 0.3f, 0.03f, a).Circle(0.3f, 0.3f, 0.03f, Color.FromHex("#FF6B6B")).Circle(0.38f, 0.3f, 0.03f, Color.FromHex("#FFD43B"));
                break;
            case Theme.Adventure:
                s.Rect(0.12f, 0f, 0.36f, 0.6f, Color.FromHex("#9C8455")).Round(0.06f, 0.55f, 0.48f, 0.12f, 0.03f, Color.FromHex("#8A7448"))
                    .Oval(0.1f, 0.62f, 0.4f, 0.3f, a).Circle(0.3f, 0.3f, 0.07f, Color.FromHex("#6B5330"));
                break;
            case Theme.Sport:
                // With its centre at 0.15 and a radius of 0.15 the ball just touches the floor,
                // and both seams run its full diameter.
                s.Circle(0.3f, 0.15f, 0.15f, Color.FromHex("#FF6B35")).Line(0.15f, 0.15f, 0.45f, 0.15f, 0.012f, Color.FromHex("#2B2B2B"))
                    .Line(0.3f, 0f, 0.3f, 0.3f, 0.012f, Color.FromHex("#2B2B2B"));
                break;
            case Theme.Superheroes:
                s.Round(0.1f, 0f, 0.4f, 0.62f, 0.05f, Color.FromHex("#1B2B48")).Rect(0.15f, 0.42f, 0.3f, 0.15f, Color.FromHex("#FFE066")).Star(0.3f, 0.22f, 0.12f, a);
                break;
            case Theme.Cyberpunk:
                s.Round(0.1f, 0f, 0.4f, 0.85f, 0.04f, Color.FromHex("#0B0614")).Rect(0.15f, 0.5f, 0.3f, 0.28f, Color.FromHex("#00F0FF").WithAlpha(0.7f))
                    .Rect(0.15f, 0.1f, 0.3f, 0.3f, a.WithAlpha(0.6f));
                break;
            case Theme.Laboratory:
                // The bench top ends at 0.46, so the flask, whose lowest point is 0.47, and the
                // tube, which starts at 0.46, appear to stand on it.
                s.Rect(0.05f, 0f, 0.5f, 0.45f, Color.FromHex("#CFE0DE")).Rect(0.05f, 0.42f, 0.5f, 0.04f, Color.FromHex("#7A8C8A"))
                    .Circle(0.2f, 0.55f, 0.08f, Color.FromHex("#7CFC00").WithAlpha(0.7f)).Round(0.35f, 0.46f, 0.1f, 0.25f, 0.03f, a.WithAlpha(0.7f));
                break;
            case Theme.China:
                s.Oval(0.1f, 0f, 0.4f, 0.45f, Color.FromHex("#F4F1E8")).Oval(0.17f, 0.12f, 0.26f, 0.2f, Color.FromHex("#2E5FA8"))
                    .Line(0.3f, 0.45f, 0.22f, 0.9f, 0.02f, Color.FromHex("#6AA84F")).Oval(0.12f, 0.75f, 0.16f, 0.1f, Color.FromHex("#6AA84F"));
                break;
            case Theme.Magic:
                s.Rect(0.05f, 0f, 0.5f, 0.55f, Color.FromHex("#5A3E24"));
                // The books start at x 0.09, 0.2, 0.31 and 0.42; the last ends at 0.5, inside the
                // shelf's edge at 0.55. Even ones take the accent, odd ones red.
                for (int i = 0; i < 4; i++)
                    s.Rect(0.09f + i * 0.11f, 0.3f, 0.08f, 0.22f, i % 2 == 0 ? a : Color.FromHex("#E63946"));
                s.Circle(0.3f, 0.7f, 0.12f, Color.FromHex("#B388FF").WithAlpha(0.75f));
                break;
            case Theme.Farmer:
                s.Round(0.02f, 0f, 0.56f, 0.42f, 0.06f, Color.FromHex("#E8C66A")).Line(0.02f, 0.14f, 0.58f, 0.14f, 0.02f, Color.FromHex("#C9A24A"))
                    .Line(0.02f, 0.28f, 0.58f, 0.28f, 0.02f, Color.FromHex("#C9A24A"));
                break;
            default:
                // A potted plant for the themes without a case, Metropolitan for one.
                s.Round(0.15f, 0f, 0.3f, 0.3f, 0.05f, Color.FromHex("#5E6670")).Oval(0.05f, 0.25f, 0.5f, 0.6f, Color.FromHex("#4CB944"));
                break;
        }

        return s;
    }

    public static Sketch Eyes(HotelPalette p)
    {
        var s = new Sketch("WatchingEyes", 0.4f, 0.16f);
        // Horror shows the accent at full strength; elsewhere the eyes are a shade of it.
        Color glow = p.Theme == Theme.Horror ? p.Accent : p.Accent.Shade(0.8f);
        // The dark patch goes down first and the pupils last. The eyes are centred at x 0.11 and
        // 0.29 but the pupils at 0.1 and 0.28, so both look slightly to the left.
        s.Oval(0f, 0f, 0.4f, 0.16f, Color.FromHex("#000000").WithAlpha(0.55f))
            .Oval(0.05f, 0.04f, 0.12f, 0.08f, glow).Oval(0.23f, 0.04f, 0.12f, 0.08f, glow)
            .Circle(0.1f, 0.08f, 0.022f, Color.FromHex("#0A0A0A")).Circle(0.28f, 0.08f, 0.022f, Color.FromHex("#0A0A0A"));
        return s;
    }
}
