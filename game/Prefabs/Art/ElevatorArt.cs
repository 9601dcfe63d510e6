/*
 * Draws the shaft and the elevator car piece by piece, each method returning a new Sketch coloured
 * from the hotel's palette. Nothing is cached or shared, so methods can be called in any order.
 * Sketches are measured in world units from their lower left corner, and later shapes cover
 * earlier ones. The pieces are separate drawings that have to meet when put together, so widths
 * come from BuildingLayout or CarInnerWidth, and Back and Segment repeat the same colour mix.
 */
using Liftkeeper.Engine;
using Theme = Liftkeeper.Game.Enums.HotelClass;

namespace Liftkeeper.Game.Art;

/// <summary>The shaft and the car: back, floor, roof, walls, door, places, place lamps, scoreboard and direction lamps.</summary>
internal static class ElevatorArt
{
    public const float ShaftWidth = 2.4f;
    /// <summary>
    /// From -1.75 to 0.35, so 2.1 wide; Back, Floor and Roof take their widths from it.
    /// </summary>
    public const float CarInnerWidth = BuildingLayout.CarRightWall - BuildingLayout.CarLeftWallInner;

    public static Sketch Shaft(HotelPalette p)
    {
        var s = new Sketch("ShaftSegment", ShaftWidth, 2f);
        s.Rect(0f, 0f, ShaftWidth, 2f, p.Shaft).Rect(0f, 0f, 0.12f, 2f, p.ShaftDark).Rect(ShaftWidth - 0.12f, 0f, 0.12f, 2f, p.ShaftDark)
            .Rect(0.12f, 0f, ShaftWidth - 0.24f, 0.06f, p.ShaftDark);
        // Posts stand at x 0.45, 1.2 and 1.95; the next, at 2.7, would fall outside the shaft.
        for (float x = 0.45f; x < ShaftWidth - 0.3f; x += 0.75f)
            s.Rect(x, 0f, 0.05f, 2f, p.ShaftDark.WithAlpha(0.6f));
        if (p.Theme == Theme.Space)
        {
            // The remainders scatter the stars without random numbers, so each segment gets the
            // same sky. They keep x within 0.3–2.2, clear of the dark side bands, and y within
            // 0.2–1.9.
            for (int i = 0; i < 7; i++)
                s.Circle(0.3f + (i * 0.71f) % 1.9f, 0.2f + (i * 0.53f) % 1.7f, 0.015f, Color.White.WithAlpha(0.7f));
        }

        return s;
    }

    /// <summary>
    /// Two units high, the same as one shaft segment and one floor step.
    /// </summary>
    public static Sketch Cable(HotelPalette p) => new Sketch("Cable", 0.04f, 2f).Rect(0f, 0f, 0.04f, 2f, Color.FromHex("#2B2B2B")).Rect(0.01f, 0f, 0.01f, 2f, Color.FromHex("#6B7075"));

    public static Sketch CableEnd(HotelPalette p) => new Sketch("CableEnd", 0.14f, 0.14f).Round(0f, 0f, 0.14f, 0.14f, 0.03f, Color.FromHex("#4A4F55")).Circle(0.07f, 0.07f, 0.03f, p.Accent);

    public static Sketch Back(HotelPalette p)
    {
        var s = new Sketch("CarBack", CarInnerWidth, 1.85f);
        // Segment uses the same mix; change both together or the added place will differ in colour
        // from the car.
        Color inner = Color.Lerp(p.WallsLight, p.Light, 0.35f);
        s.Rect(0f, 0f, s.Width, 1.85f, inner).Rect(0f, 1.6f, s.Width, 0.25f, p.Light.WithAlpha(0.6f))
            .Rect(0f, 0.55f, s.Width, 0.04f, p.Accent.WithAlpha(0.7f)).Rect(0f, 0f, s.Width, 0.2f, inner.Shade(0.85f));
        // A slanted glint, 0.4 wide at the top and 0.2 at the bottom, whose last corner works out
        // to x 0, the panel's left edge.
        s.Poly(Color.White.WithAlpha(0.18f), 0.1f, 1.6f, 0.5f, 1.6f, 0.2f, 0.6f, -0.2f + 0.2f, 0.6f);
        // Themes without a case keep the plain panel drawn above.
        switch (p.Theme)
        {
            case Theme.Rich:
                s.Rect(0f, 0.95f, s.Width, 0.03f, p.Accent).Rect(0f, 1.58f, s.Width, 0.03f, p.Accent);
                break;
            case Theme.Horror:
                s.Circle(1.2f, 1.2f, 0.04f, p.Accent.WithAlpha(0.6f)).Circle(1.32f, 1.2f, 0.04f, p.Accent.WithAlpha(0.6f));
                break;
            case Theme.Cyberpunk:
                s.Rect(0f, 1.55f, s.Width, 0.03f, Color.FromHex("#00F0FF"));
                break;
        }

        return s;
    }

    /// <summary>
    /// The extra 0.3 is the left wall's thickness, from -2.05 to -1.75 in BuildingLayout, so the
    /// floor runs under that wall as well.
    /// </summary>
    public static Sketch Floor(HotelPalette p) => new Sketch("CarFloor", CarInnerWidth + 0.3f, 0.14f)
        .Rect(0f, 0f, CarInnerWidth + 0.3f, 0.14f, p.SlabDark).Rect(0f, 0.1f, CarInnerWidth + 0.3f, 0.04f, p.Accent);

    public static Sketch Roof(HotelPalette p)
    {
        // 2.5 in all, 0.1 more than the floor, so the roof overhangs slightly.
        float width = CarInnerWidth + 0.4f;
        var s = new Sketch("CarRoof", width, 0.24f);
        s.Round(0f, 0f, width, 0.24f, 0.05f, p.AccentDark).Rect(0.05f, 0.16f, width - 0.1f, 0.04f, p.AccentLight)
            .Rect(width * 0.5f - 0.1f, 0.2f, 0.2f, 0.04f, Color.FromHex("#4A4F55"));
        return s;
    }

    public static Sketch LeftWall(HotelPalette p)
    {
        var s = new Sketch("CarLeftWall", 0.3f, 1.95f);
        // The accent strip ends at x 0.3, the edge facing the car's inside; RightWall has its
        // strip at x 0 for the same reason.
        s.Round(0f, 0f, 0.3f, 1.95f, 0.05f, p.AccentDark).Rect(0.22f, 0.05f, 0.08f, 1.85f, p.Accent)
            .Round(0.05f, 0.8f, 0.15f, 0.5f, 0.04f, Color.FromHex("#22252A"));
        return s;
    }

    public static Sketch RightWall(HotelPalette p)
    {
        var s = new Sketch("CarRightWall", 0.1f, 1.95f);
        s.Rect(0f, 0f, 0.1f, 1.95f, p.AccentDark).Rect(0f, 0f, 0.03f, 1.95f, p.Accent);
        return s;
    }

    /// <summary>The sliding door: a shutter the car scales toward its top edge when it opens.</summary>
    public static Sketch Door(HotelPalette p)
    {
        var s = new Sketch("CarDoor", 0.12f, 1.72f);
        // Poor, Farmer and Adventure get a brown door, the others grey. The edge, highlight and
        // slats are shades of this one colour, so they follow it.
        Color metal = p.Theme is Theme.Poor or Theme.Farmer or Theme.Adventure ? Color.FromHex("#8C6E54") : Color.FromHex("#B8C2CC");
        s.Rect(0f, 0f, 0.12f, 1.72f, metal).Rect(0.02f, 0f, 0.03f, 1.72f, metal.Shade(1.15f)).Rect(0f, 0f, 0.12f, 0.05f, metal.Shade(0.7f));
        for (float y = 0.2f; y < 1.7f; y += 0.25f)
            s.Rect(0f, y, 0.12f, 0.015f, metal.Shade(0.8f));
        return s;
    }

    /// <summary>
    /// Places in BuildingLayout are 0.55 apart, so marks 0.42 wide leave 0.13 between neighbours.
    /// </summary>
    public static Sketch PlaceMark(HotelPalette p) => new Sketch("CarPlaceMark", 0.42f, 0.08f).Oval(0f, 0f, 0.42f, 0.08f, p.Ink.WithAlpha(0.18f));

    /// <summary>The fourth-place segment added to the car's left.</summary>
    public static Sketch Segment(HotelPalette p)
    {
        var s = new Sketch("CarSegment", BuildingLayout.CarSegmentWidth, 1.95f);
        Color inner = Color.Lerp(p.WallsLight, p.Light, 0.35f);
        // The panel starts 0.05 up, so its light strip at 1.65 is 1.6 above the panel's foot, as
        // in Back. The floor and roof bands come last to cover the panel's ends; the floor band
        // repeats Floor's 0.14 height and 0.04 accent.
        s.Rect(0f, 0.05f, s.Width, 1.85f, inner).Rect(0f, 1.65f, s.Width, 0.25f, p.Light.WithAlpha(0.6f))
            .Rect(0f, 0f, s.Width, 0.14f, p.SlabDark).Rect(0f, 0.1f, s.Width, 0.04f, p.Accent).Rect(0f, 1.82f, s.Width, 0.13f, p.AccentDark);
        return s;
    }

    public static Sketch Lamp(HotelPalette p, BuildingPart state)
    {
        var s = new Sketch(state.ToString(), 0.2f, 0.2f);
        // Any state other than LampSet or LampBlocked gives the grey of an unlit lamp.
        Color light = state switch
        {
            BuildingPart.LampSet => Color.FromHex("#4CB944"),
            BuildingPart.LampBlocked => Color.FromHex("#E5484D"),
            _ => Color.FromHex("#5A5F66"),
        };
        s.Circle(0.1f, 0.1f, 0.1f, Color.FromHex("#22252A")).Circle(0.1f, 0.1f, 0.07f, light);
        // The small glint makes the lamp look lit, so the free lamp goes without it.
        if (state != BuildingPart.LampFree)
            s.Circle(0.075f, 0.125f, 0.025f, Color.White.WithAlpha(0.7f));
        return s;
    }

    public static Sketch Scoreboard(HotelPalette p)
    {
        var s = new Sketch("Scoreboard", 0.7f, 0.34f);
        // The dark screen is inset 0.05 on each side. Only the empty board is drawn here, with no
        // text.
        s.Round(0f, 0f, 0.7f, 0.34f, 0.06f, p.AccentDark).Round(0.05f, 0.05f, 0.6f, 0.24f, 0.04f, Color.FromHex("#120F0A"))
            .Rect(0.08f, 0.22f, 0.54f, 0.03f, Color.White.WithAlpha(0.12f));
        return s;
    }

    public static Sketch Direction(HotelPalette p, bool up, bool lit)
    {
        // The name is put together to equal the matching BuildingPart, for example DirectionUpLit
        // for up and lit.
        var s = new Sketch((up ? "DirectionUp" : "DirectionDown") + (lit ? "Lit" : "Idle"), 0.18f, 0.18f);
        Color c = lit ? p.Accent.Shade(1.2f) : Color.FromHex("#4A4F55");
        s.Circle(0.09f, 0.09f, 0.09f, Color.FromHex("#1B1D21"));
        // The two arrows mirror each other about the lamp's centre at y 0.09: the tip at 0.14
        // becomes 0.04 and the base at 0.05 becomes 0.13.
        if (up)
            s.Poly(c, 0.03f, 0.05f, 0.15f, 0.05f, 0.09f, 0.14f);
        else
            s.Poly(c, 0.03f, 0.13f, 0.09f, 0.04f, 0.15f, 0.13f);
        return s;
    }
}
