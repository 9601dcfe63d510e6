/*
 * Draws the back wall of a floor into a Sketch, with y growing upwards from the floor. Paint picks
 * one motif by the palette's theme, and shapes go down in call order, so a later one covers an
 * earlier one where they overlap. For the lobby it then passes the same sketch to PaintLobby,
 * which puts the furniture over the finished motif. Loops bounded by the width or height follow
 * the sketch's size, while literal coordinates stay where they are when the hall is resized.
 * Nothing is random, so the same palette and size give the same picture.
 */
using Liftkeeper.Engine;
using Theme = Liftkeeper.Game.Enums.HotelClass;

namespace Liftkeeper.Game.Art;

/// <summary>What each theme paints on a floor's back wall (the hall is <see cref="BuildingLayout.HallWidth"/> × 2).</summary>
internal static class WallMotifs
{
    /// <summary>
    /// A theme without a case gets no motif, yet the lobby furniture is still painted when asked
    /// for, because that step comes after the switch.
    /// </summary>
    public static void Paint(Sketch s, HotelPalette p, bool lobby)
    {
        float w = s.Width, h = s.Height;
        Color a = p.Accent;
        switch (p.Theme)
        {
            case Theme.Poor:
                // Shabby planks, peeling plaster with a crack, a crooked picture.
                for (float x = 0.2f; x < w; x += 0.35f)
                    s.Line(x, 0.1f, x, 1.4f, 0.015f, p.WallsDark.WithAlpha(0.5f));
                // The dark sliver lies inside the light patch (x 1.7 to 2.2, y 1.05 to 1.35), so
                // the patch has to be drawn first.
                s.Round(1.7f, 1.05f, 0.5f, 0.3f, 0.06f, p.WallsLight).Poly(p.WallsDark, 1.75f, 1.25f, 1.82f, 1.3f, 1.9f, 1.15f, 1.86f, 1.12f);
                s.Line(0.7f, 1.85f, 0.82f, 1.6f, 0.02f, p.WallsDark).Line(0.82f, 1.6f, 0.76f, 1.42f, 0.02f, p.WallsDark);
                // The picture is a polygon because it is tilted: its lower edge climbs from y 1.3
                // to 1.36 over a width of 0.4. The lighter inner quad follows the same tilt and
                // leaves the darker one showing as a frame.
                s.Poly(p.AccentDark, 1.2f, 1.3f, 1.6f, 1.36f, 1.57f, 1.66f, 1.17f, 1.6f).Poly(p.WallsLight, 1.24f, 1.35f, 1.54f, 1.4f, 1.52f, 1.61f, 1.22f, 1.56f);
                break;
            case Theme.Rich:
                // Gold wainscot, panels, a framed portrait.
                s.Rect(0f, 0.55f, w, 0.05f, a);
                // Panels are 0.5 wide on a 0.7 step, leaving 0.2 between them. Stopping at w - 0.3
                // means a last panel has more than 0.3 of its width on the wall, so no thin strip
                // appears at the right end.
                for (float x = 0.25f; x < w - 0.3f; x += 0.7f)
                    s.Round(x, 0.15f, 0.5f, 0.32f, 0.04f, p.WallsDark.WithAlpha(0.45f));
                // The canvas is inset 0.05 from the gold on each side. Head and shoulders share
                // the frame's centre, x = 1.15 + 0.6 / 2 = 1.45, so moving the portrait means
                // shifting all four shapes together.
                s.Round(1.15f, 0.95f, 0.6f, 0.7f, 0.05f, a).Rect(1.2f, 1.0f, 0.5f, 0.6f, Color.FromHex("#4A2B20"))
                    .Circle(1.45f, 1.32f, 0.12f, Color.FromHex("#F2C9A0")).Rect(1.33f, 1.0f, 0.24f, 0.18f, Color.FromHex("#2B3A67"));
                break;
            case Theme.Horror:
                // Peeling dark wallpaper, green-glowing cracks and eyes watching from the dark.
                for (float x = 0.15f; x < w; x += 0.4f)
                    s.Rect(x, 0.1f, 0.12f, 1.85f, p.WallsDark.WithAlpha(0.6f));
                s.Line(2.1f, 1.9f, 2.25f, 1.5f, 0.025f, a.WithAlpha(0.7f)).Line(2.25f, 1.5f, 2.15f, 1.2f, 0.025f, a.WithAlpha(0.7f));
                // The dark blot goes down before the eyes, which sit 0.08 to either side of its
                // centre at x 1.3.
                s.Circle(1.3f, 1.4f, 0.3f, Color.FromHex("#0E0B12").WithAlpha(0.7f)).Circle(1.22f, 1.45f, 0.04f, a).Circle(1.38f, 1.45f, 0.04f, a);
                s.Poly(Color.FromHex("#E8E8E8").WithAlpha(0.35f), 0f, 1.95f, 0.35f, 1.95f, 0f, 1.6f);
                break;
            case Theme.Criminal:
                // Raw concrete blocks with a neon sign.
                for (float y = 0.35f; y < h; y += 0.4f)
                    s.Line(0f, y, w, y, 0.012f, p.WallsDark);
                for (float x = 0.3f; x < w; x += 0.6f)
                    s.Circle(x, 1.8f, 0.025f, p.WallsDark);
                // The inner glow is inset 0.05 from the sign's dark box, and the neon strokes on
                // the next statement must follow both or they would be covered.
                s.Round(1.0f, 1.05f, 1.05f, 0.42f, 0.08f, Color.FromHex("#1A1B1F")).Round(1.05f, 1.1f, 0.95f, 0.32f, 0.06f, a.WithAlpha(0.25f));
                s.Line(1.15f, 1.26f, 1.85f, 1.26f, 0.05f, a).Line(1.15f, 1.18f, 1.5f, 1.18f, 0.03f, Color.FromHex("#FF4F6D"));
                break;
            case Theme.Space:
                // Station panels with a porthole on the stars.
                for (float x = 0.05f; x < w - 0.3f; x += 0.7f)
                    s.Round(x, 0.12f, 0.62f, 1.78f, 0.06f, p.WallsLight.WithAlpha(0.35f)).Rect(x + 0.05f, 0.9f, 0.52f, 0.03f, a.WithAlpha(0.6f));
                // Two concentric discs make the porthole: radius 0.36 under 0.3 leaves a 0.06 rim.
                // Stars and planet have to stay within 0.3 of (1.45, 1.35) to remain on the glass.
                s.Circle(1.45f, 1.35f, 0.36f, Color.FromHex("#8A9BB8")).Circle(1.45f, 1.35f, 0.3f, Color.FromHex("#060A18"));
                s.Circle(1.35f, 1.45f, 0.02f, Color.White).Circle(1.56f, 1.28f, 0.015f, Color.White).Circle(1.5f, 1.52f, 0.012f, Color.White)
                    .Circle(1.58f, 1.45f, 0.05f, Color.FromHex("#FF9F68"));
                break;
            case Theme.Adventure:
                // Temple stone blocks and hanging vines.
                for (float y = 0.1f; y < h; y += 0.45f)
                {
                    // Odd rows move left by half a block, as in brickwork. Rows start at y 0.1,
                    // 0.55, 1.0, so y / 0.45 is about 0.22, 1.22, 2.22 and truncates to 0, 1, 2;
                    // the 0.1 start keeps the quotient well away from whole numbers, where float
                    // error could change the row's parity.
                    float shift = ((int)(y / 0.45f) % 2) * 0.3f;
                    // A shifted row begins at x = -0.3, so its first block covers the left edge
                    // instead of leaving a gap there.
                    for (float x = -shift; x < w; x += 0.6f)
                        s.Round(x + 0.02f, y + 0.02f, 0.56f, 0.41f, 0.05f, p.WallsLight.WithAlpha(0.3f));
                }

                for (int i = 0; i < 3; i++)
                {
                    // Vines hang from y 2 at x 0.4, 1.35 and 2.3, with lower ends at 1.35, 1.2 and
                    // 1.05. The leaves drop by 0.1 per vine so they stay on the longer stems.
                    float x = 0.4f + i * 0.95f;
                    s.Line(x, 2f, x + 0.05f, 1.35f - i * 0.15f, 0.03f, a);
                    s.Oval(x - 0.05f, 1.6f - i * 0.1f, 0.1f, 0.06f, a.Shade(1.2f)).Oval(x, 1.42f - i * 0.1f, 0.1f, 0.06f, a.Shade(1.1f));
                }

                break;
            case Theme.Sport:
                // Gym: a coloured stripe, a scoreboard clock, wall bars.
                s.Rect(0f, 0.45f, w, 0.12f, a).Rect(0f, 0.6f, w, 0.04f, p.Slab);
                // The upper limit of 2.6 gives five posts, the last at about x 2.59; the rungs in
                // the next loop are drawn over them.
                for (float x = 1.95f; x < 2.6f; x += 0.16f)
                    s.Line(x, 0.1f, x, 1.7f, 0.03f, Color.FromHex("#C8A26B"));
                for (float y = 0.3f; y < 1.7f; y += 0.2f)
                    s.Line(1.95f, y, 2.55f, y, 0.02f, Color.FromHex("#C8A26B"));
                s.Round(0.8f, 1.2f, 0.7f, 0.4f, 0.06f, Color.FromHex("#23262B")).Rect(0.88f, 1.3f, 0.24f, 0.2f, Color.FromHex("#FF6B35")).Rect(1.18f, 1.3f, 0.24f, 0.2f, Color.FromHex("#4FD1C5"));
                break;
            case Theme.Superheroes:
                // City night through a window, comic bold frame.
                s.Round(0.75f, 0.75f, 1.6f, 1.05f, 0.05f, Color.FromHex("#0F1A30"));
                // The product and remainder stand in for randomness: i * 37 % 5 yields 0, 2, 4, 1,
                // 3, 0, so the towers are 0.25, 0.45, 0.65, 0.35, 0.55 and 0.25 high. The tallest
                // ends at y 1.45, below the window's top at 1.8.
                for (int i = 0; i < 6; i++)
                    s.Rect(0.85f + i * 0.25f, 0.8f, 0.2f, 0.25f + (i * 37 % 5) * 0.1f, Color.FromHex("#1E3158"));
                // Lit windows come after the towers to show on top of them. i * 13 % 4 cycles
                // through 0, 1, 2, 3, giving heights from y 0.9 to 1.2.
                for (int i = 0; i < 9; i++)
                    s.Rect(0.9f + (i * 0.17f), 0.9f + (i * 13 % 4) * 0.1f, 0.04f, 0.05f, Color.FromHex("#FFE066"));
                s.Circle(2.1f, 1.6f, 0.1f, Color.FromHex("#FFF6C9"));
                // The frame is drawn last so that its bold lines cover the edges of the night sky;
                // its corners repeat the sky's rectangle, 0.75 + 1.6 = 2.35 and 0.75 + 1.05 = 1.8.
                s.Line(0.75f, 0.75f, 2.35f, 0.75f, 0.05f, Color.FromHex("#111111")).Line(0.75f, 1.8f, 2.35f, 1.8f, 0.05f, Color.FromHex("#111111"))
                    .Line(0.75f, 0.75f, 0.75f, 1.8f, 0.05f, Color.FromHex("#111111")).Line(2.35f, 0.75f, 2.35f, 1.8f, 0.05f, Color.FromHex("#111111"));
                s.Star(0.35f, 1.5f, 0.18f, a);
                break;
            case Theme.Cyberpunk:
                // Dark panels with magenta and cyan neon tubes.
                s.Line(0f, 1.75f, w, 1.75f, 0.035f, a).Line(0f, 0.35f, w, 0.35f, 0.03f, Color.FromHex("#00F0FF"));
                for (float x = 0.3f; x < w; x += 0.55f)
                    s.Rect(x, 0.45f, 0.02f, 1.2f, Color.FromHex("#3A2560"));
                s.Round(1.1f, 0.95f, 0.9f, 0.5f, 0.06f, Color.FromHex("#0B0614")).Line(1.2f, 1.25f, 1.9f, 1.25f, 0.05f, Color.FromHex("#00F0FF"))
                    .Line(1.2f, 1.1f, 1.6f, 1.1f, 0.04f, a);
                break;
            case Theme.Laboratory:
                // White tiles and shelves of glassware.
                for (float x = 0f; x < w; x += 0.25f)
                    s.Line(x, 0.05f, x, 2f, 0.01f, p.WallsDark.WithAlpha(0.6f));
                for (float y = 0.25f; y < h; y += 0.25f)
                    s.Line(0f, y, w, y, 0.01f, p.WallsDark.WithAlpha(0.6f));
                // The shelf's top is at y 1.2 + 0.04 = 1.24, where the two jars stand; the round
                // flasks dip 0.01 into it so no gap shows.
                s.Rect(0.9f, 1.2f, 1.3f, 0.04f, Color.FromHex("#7A8C8A"));
                s.Circle(1.05f, 1.3f, 0.07f, Color.FromHex("#7CFC00").WithAlpha(0.75f)).Rect(1.03f, 1.35f, 0.04f, 0.12f, Color.FromHex("#CFE8EE"))
                    .Round(1.35f, 1.24f, 0.1f, 0.24f, 0.03f, a.WithAlpha(0.7f)).Circle(1.7f, 1.31f, 0.08f, Color.FromHex("#FF5CA8").WithAlpha(0.7f))
                    .Rect(1.68f, 1.36f, 0.04f, 0.14f, Color.FromHex("#CFE8EE")).Round(1.95f, 1.24f, 0.12f, 0.16f, 0.02f, Color.FromHex("#FFD43B").WithAlpha(0.7f));
                break;
            case Theme.China:
                // Red lacquer with gold lattice, a round window and hanging lanterns.
                s.Rect(0f, 1.8f, w, 0.06f, a).Rect(0f, 0.42f, w, 0.05f, a);
                s.Circle(1.45f, 1.15f, 0.4f, a).Circle(1.45f, 1.15f, 0.35f, Color.FromHex("#3B0E0A"));
                // The lattice bars reach 0.35 either side of the centre (1.45, 1.15), exactly the
                // radius of the dark disc, so they meet the gold ring.
                s.Line(1.1f, 1.15f, 1.8f, 1.15f, 0.02f, a).Line(1.45f, 0.8f, 1.45f, 1.5f, 0.02f, a);
                foreach (float x in new[] { 0.45f, 2.45f })
                    s.Line(x, 1.86f, x, 1.65f, 0.015f, a).Oval(x - 0.12f, 1.35f, 0.24f, 0.3f, Color.FromHex("#E63B2E")).Rect(x - 0.08f, 1.62f, 0.16f, 0.04f, a).Rect(x - 0.08f, 1.33f, 0.16f, 0.04f, a);
                break;
            case Theme.Magic:
                // Starry violet with candles.
                for (int i = 0; i < 14; i++)
                    s.Twinkle(0.15f + (i * 0.193f) % w, 0.6f + (i * 0.37f) % 1.3f, 0.04f + (i % 3) * 0.015f, p.Light.WithAlpha(0.7f));
                // The crescent is a pale disc partly hidden by one in the wall colour, offset to
                // the upper right. The second colour has to match the wall behind, or the cut-out
                // becomes visible.
                s.Circle(2.25f, 1.55f, 0.17f, Color.FromHex("#FFF6C9")).Circle(2.32f, 1.6f, 0.15f, p.Walls);
                foreach (float x in new[] { 0.5f, 1.25f })
                    s.Rect(x - 0.035f, 0.9f, 0.07f, 0.22f, Color.FromHex("#F4EBD9")).Oval(x - 0.025f, 1.12f, 0.05f, 0.09f, Color.FromHex("#FFB347")).Circle(x, 1.15f, 0.09f, Color.FromHex("#FFE9A8").WithAlpha(0.25f));
                break;
            case Theme.Farmer:
                // Barn planks, a hay bale and a window on the fields.
                for (float x = 0.12f; x < w; x += 0.24f)
                    s.Line(x, 0.05f, x, 2f, 0.02f, p.WallsDark.WithAlpha(0.7f));
                // Sky, field and glazing bars are layered inside a frame inset by 0.05. The bars
                // cross at (1.45, 1.3), the centre of the 0.6 by 0.5 pane.
                s.Round(1.1f, 1.0f, 0.7f, 0.6f, 0.04f, Color.FromHex("#8B5A2B")).Rect(1.15f, 1.05f, 0.6f, 0.5f, Color.FromHex("#9FD3F0"))
                    .Rect(1.15f, 1.05f, 0.6f, 0.16f, Color.FromHex("#6AA84F")).Line(1.45f, 1.05f, 1.45f, 1.55f, 0.03f, Color.FromHex("#8B5A2B"))
                    .Line(1.15f, 1.3f, 1.75f, 1.3f, 0.03f, Color.FromHex("#8B5A2B"));
                break;
            case Theme.Metropolitan:
                // Glass curtain wall with steel mullions and a skyline.
                s.Rect(0.1f, 0.5f, w - 0.2f, 1.35f, Color.FromHex("#A9C7E8"));
                // i * 29 % 7 yields 0 to 6 and then 0 again, so the towers climb from 0.3 to 0.78
                // and the eighth drops back to 0.3.
                for (int i = 0; i < 8; i++)
                    s.Rect(0.15f + i * 0.33f, 0.5f, 0.25f, 0.3f + (i * 29 % 7) * 0.08f, Color.FromHex("#7E9BBF"));
                // Steel comes after the skyline so the towers appear behind the glass; the
                // reflection follows last, over everything.
                for (float x = 0.1f; x < w; x += 0.45f)
                    s.Rect(x, 0.5f, 0.04f, 1.35f, Color.FromHex("#5E6670"));
                s.Rect(0.1f, 1.15f, w - 0.2f, 0.03f, Color.FromHex("#5E6670")).Poly(Color.White.WithAlpha(0.3f), 0.3f, 1.85f, 0.6f, 1.85f, 0.2f, 0.6f, 0.1f, 0.6f);
                break;
        }

        if (lobby)
            PaintLobby(s, p);
    }

    /// <summary>The ground floor: a reception desk with a bell in the theme's accent.</summary>
    private static void PaintLobby(Sketch s, HotelPalette p)
    {
        // The bell's centre is at 0.72 with radius 0.05, so it rests on the desk top at 0.6 + 0.07
        // = 0.67. The front panel is inset 0.08 at both sides of the desk.
        s.Round(1.7f, 0.05f, 1.05f, 0.62f, 0.06f, p.SlabDark).Rect(1.7f, 0.6f, 1.05f, 0.07f, p.Accent)
            .Rect(1.78f, 0.12f, 0.89f, 0.4f, p.Slab).Circle(2.45f, 0.72f, 0.05f, Color.FromHex("#D4AF37"));
        s.Round(0.7f, 1.55f, 0.9f, 0.3f, 0.08f, p.Accent).Round(0.75f, 1.6f, 0.8f, 0.2f, 0.06f, p.AccentDark);
    }
}
