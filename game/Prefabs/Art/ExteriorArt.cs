/*
 * Draws the building's outer parts as Sketch pictures coloured from a HotelPalette. The methods
 * don't call each other and hold no state; each lays its shapes down from back to front and
 * returns a new Sketch. The palette's Theme picks special details such as the roof's ornament,
 * while IsDark switches windows and sky between night and day. Shade darkens with a factor below 1
 * and lightens above it.
 */
using Liftkeeper.Engine;
using Theme = Liftkeeper.Game.Enums.HotelClass;

namespace Liftkeeper.Game.Art;

/// <summary>The building's outside: roof, foundation, spring, street walls, the backdrop and the menu facade.</summary>
internal static class ExteriorArt
{
    public const float RoofWidth = 6.2f;
    public const float StreetWallWidth = 1.4f;

    public static Sketch RoofTop(HotelPalette p)
    {
        var s = new Sketch("RoofTop", RoofWidth, 1.0f);
        // The slab and its raised edge end at 0.38, which is why the roof ornaments below start
        // from that height.
        s.Rect(0f, 0f, RoofWidth, 0.3f, p.SlabDark).Rect(0f, 0.24f, RoofWidth, 0.06f, p.SlabLight).Rect(0.1f, 0.3f, RoofWidth - 0.2f, 0.08f, p.Slab);
        // A theme with no case keeps the bare roof. Ornaments must stay below the sketch's height
        // of 1.0; the Space aerial's knob just reaches it, 0.97 + 0.03.
        switch (p.Theme)
        {
            case Theme.Poor:
                s.Rect(4.6f, 0.38f, 0.3f, 0.5f, Color.FromHex("#8C6E54")).Rect(4.55f, 0.85f, 0.4f, 0.06f, Color.FromHex("#6B5340"));
                break;
            case Theme.Rich:
            case Theme.China:
                s.Poly(p.Accent, 0f, 0.38f, RoofWidth, 0.38f, RoofWidth - 0.4f, 0.62f, 0.4f, 0.62f).Circle(RoofWidth * 0.5f, 0.75f, 0.14f, p.Accent);
                break;
            case Theme.Criminal:
            case Theme.Superheroes:
            case Theme.Cyberpunk:
                s.Rect(3.6f, 0.38f, 0.05f, 0.45f, Color.FromHex("#2B2B2B")).Rect(4.9f, 0.38f, 0.05f, 0.45f, Color.FromHex("#2B2B2B"))
                    .Round(3.4f, 0.62f, 1.75f, 0.36f, 0.06f, Color.FromHex("#111111")).Line(3.55f, 0.8f, 5.0f, 0.8f, 0.08f, p.Accent);
                break;
            case Theme.Space:
                s.Line(4.5f, 0.38f, 4.5f, 0.95f, 0.03f, Color.FromHex("#8A9BB8")).Oval(4.2f, 0.75f, 0.6f, 0.2f, Color.FromHex("#8A9BB8")).Circle(4.5f, 0.97f, 0.03f, p.Accent);
                break;
            case Theme.Adventure:
                // Battlements 0.3 wide at a step of 0.6, so blocks and gaps are equal.
                for (float x = 0.2f; x < RoofWidth; x += 0.6f)
                    s.Rect(x, 0.38f, 0.3f, 0.2f, p.Slab);
                s.Oval(0.5f, 0.38f, 0.8f, 0.3f, p.Accent).Oval(4.8f, 0.38f, 1.0f, 0.35f, p.Accent);
                break;
            case Theme.Sport:
                s.Line(1.0f, 0.38f, 1.0f, 0.95f, 0.04f, Color.FromHex("#4A4F55")).Rect(0.8f, 0.85f, 0.4f, 0.12f, Color.White)
                    .Line(5.2f, 0.38f, 5.2f, 0.95f, 0.04f, Color.FromHex("#4A4F55")).Rect(5.0f, 0.85f, 0.4f, 0.12f, Color.White);
                break;
            case Theme.Magic:
                s.Poly(p.Accent, 4.3f, 0.38f, 4.9f, 0.38f, 4.6f, 0.98f).Twinkle(4.6f, 0.55f, 0.08f, p.Light);
                break;
            case Theme.Farmer:
                s.Line(4.8f, 0.38f, 4.8f, 0.9f, 0.03f, Color.FromHex("#5A3E24")).Poly(Color.FromHex("#C0392B"), 4.8f, 0.9f, 5.1f, 0.82f, 4.8f, 0.74f);
                break;
            case Theme.Laboratory:
            case Theme.Metropolitan:
            case Theme.Horror:
                s.Rect(4.4f, 0.38f, 0.6f, 0.35f, p.SlabDark).Rect(4.45f, 0.45f, 0.5f, 0.04f, p.Accent);
                break;
        }

        return s;
    }

    public static Sketch Foundation(HotelPalette p, string name, float width)
    {
        var s = new Sketch(name, width, 1.5f);
        // Mixes the dark slab colour 40 percent of the way to grey, so the base still follows the
        // palette.
        Color stone = Color.Lerp(p.SlabDark, Color.FromHex("#3A3A3A"), 0.4f);
        s.Rect(0f, 0f, width, 1.5f, stone).Rect(0f, 1.38f, width, 0.12f, p.Slab);
        // Joints at 0.3, 0.65, 1.0 and 1.35, stopping under the top band that begins at 1.38.
        for (float y = 0.3f; y < 1.38f; y += 0.35f)
            s.Line(0f, y, width, y, 0.015f, stone.Shade(0.75f));
        // The number of upright joints follows the width: at width 2 they fall at 0.25, 0.8, 1.35
        // and 1.9.
        for (float x = 0.25f; x < width; x += 0.55f)
            s.Line(x, 0f, x, 1.38f, 0.012f, stone.Shade(0.8f));
        return s;
    }

    public static Sketch Spring(HotelPalette p)
    {
        var s = new Sketch("Spring", 0.5f, 0.45f);
        Color steel = p.Theme == Theme.Farmer ? Color.FromHex("#E8A0A8") : Color.FromHex("#9AA5B1");
        s.Rect(0.05f, 0f, 0.4f, 0.05f, Color.FromHex("#4A4F55"));
        // Each coil climbs 0.04 from left to right and the next starts 0.07 higher. The last ends
        // at 0.38, just under the top plate at 0.4.
        for (int i = 0; i < 5; i++)
            s.Line(0.08f, 0.06f + i * 0.07f, 0.42f, 0.1f + i * 0.07f, 0.025f, steel);
        s.Round(0.05f, 0.4f, 0.4f, 0.05f, 0.02f, Color.FromHex("#4A4F55"));
        return s;
    }

    public static Sketch StreetWall(HotelPalette p, bool ground)
    {
        var s = new Sketch(ground ? "StreetWallGround" : "StreetWallUpper", StreetWallWidth, 2f);
        Color face = Color.Lerp(p.Walls, p.Slab, 0.45f);
        s.Rect(0f, 0f, StreetWallWidth, 2f, face).Rect(StreetWallWidth - 0.08f, 0f, 0.08f, 2f, face.Shade(0.75f));
        // Lit windows at night take the palette's light; by day the glass is sky blue. The colour
        // is used on upper floors, as the ground floor has a door instead.
        Color glass = p.IsDark ? p.Light.WithAlpha(0.75f) : Color.FromHex("#9FC6E8");
        if (ground)
        {
            s.Round(0.25f, 0f, 0.8f, 1.3f, 0.08f, face.Shade(0.6f)).Rect(0.32f, 0f, 0.66f, 1.2f, Color.FromHex("#3A2E22"))
                .Round(0.15f, 1.35f, 1.0f, 0.25f, 0.04f, p.Accent).Rect(0.3f, 1.45f, 0.7f, 0.05f, Color.White.WithAlpha(0.8f));
        }
        else
        {
            // The glass is inset 0.06 from the frame, and the two bars and the sill go on
            // afterwards so that they lie over it.
            s.Round(0.3f, 0.6f, 0.75f, 0.95f, 0.05f, face.Shade(0.7f)).Rect(0.36f, 0.66f, 0.63f, 0.83f, glass)
                .Rect(0.66f, 0.66f, 0.04f, 0.83f, face.Shade(0.7f)).Rect(0.36f, 1.05f, 0.63f, 0.04f, face.Shade(0.7f))
                .Rect(0.25f, 0.55f, 0.85f, 0.07f, face.Shade(1.15f));
            if (p.Theme == Theme.Adventure || p.Theme == Theme.Farmer)
                s.Oval(0.9f, 1.3f, 0.45f, 0.5f, Color.FromHex("#2E8B57"));
        }

        // Drawn last so that this ledge covers whatever reaches the top of the storey.
        s.Rect(0f, 1.94f, StreetWallWidth, 0.06f, face.Shade(1.15f));
        return s;
    }

    /// <summary>Outside the building: night sky with stars for dark themes, daylight with clouds for light ones.</summary>
    public static Sketch Backdrop(HotelPalette p)
    {
        var s = new Sketch("Backdrop", 6f, 6f);
        s.Rect(0f, 0f, 6f, 6f, p.Backdrop);
        // The "or" list belongs to the theme pattern, so night holds for a dark palette or for one
        // of these five themes even when its palette isn't dark.
        bool night = p.IsDark || p.Theme is Theme.Criminal or Theme.Space or Theme.Cyberpunk or Theme.Superheroes or Theme.Magic;
        if (night)
        {
            // Multiplying and wrapping at 6 scatters the stars without random numbers, so the sky
            // is the same each time. Star 5 lands at (0.85, 4.55) with radius 0.044 and alpha 0.9.
            for (int i = 0; i < 24; i++)
                s.Circle((i * 1.37f) % 6f, (i * 2.11f) % 6f, 0.02f + (i % 3) * 0.012f, Color.White.WithAlpha(0.5f + (i % 2) * 0.4f));
        }
        else
        {
            // The blue is a veil of 55 percent, so the palette's backdrop colour still tints the
            // day sky.
            s.Rect(0f, 0f, 6f, 6f, Color.FromHex("#9FD3F0").WithAlpha(0.55f));
            foreach ((float x, float y) in new[] { (1f, 4.5f), (4f, 2.5f) })
                s.Circle(x, y, 0.35f, Color.White.WithAlpha(0.8f)).Circle(x + 0.4f, y + 0.1f, 0.45f, Color.White.WithAlpha(0.8f)).Circle(x + 0.85f, y, 0.3f, Color.White.WithAlpha(0.8f));
        }

        return s;
    }

    public static Sketch Facade(HotelPalette p)
    {
        var s = new Sketch("HotelFacade", 3f, 4f);
        s.Rect(0.1f, 0f, 2.8f, 3.5f, p.Walls).Rect(0f, 3.4f, 3f, 0.25f, p.Slab).Rect(0f, 0f, 3f, 0.12f, p.SlabDark);
        // Nine windows, columns 0.85 and rows 0.75 apart. The lowest row starts at 1.1, above the
        // door's top at 0.97, and the highest ends at 3.1, below the cornice at 3.4.
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
                s.Round(0.35f + col * 0.85f, 1.1f + row * 0.75f, 0.5f, 0.5f, 0.05f, p.IsDark ? p.Light.WithAlpha(0.8f) : Color.FromHex("#9FC6E8"));
        }

        s.Round(1.15f, 0.12f, 0.7f, 0.85f, 0.06f, p.SlabDark).Round(0.6f, 3.65f, 1.8f, 0.3f, 0.06f, p.Accent);
        return s;
    }
}
