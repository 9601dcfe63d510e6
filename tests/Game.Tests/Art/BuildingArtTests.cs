/*
 * Holds the drawn building art to its rules: each theme has a usable drawing for each building
 * part, the palettes match fixed colours, and no two themes share a closed-floor drawing. Further
 * tests cover icons, the colour of the patience ring and the parsing of gallery page names. The
 * art is read straight from static lookups, so no engine or scene is set up here.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game.Tests.Art;

public sealed class BuildingArtTests
{
    /// <summary>
    /// Read from the enum, so a newly added hotel class is tested at once and needs art for all of
    /// BuildingArt.Parts.
    /// </summary>
    public static TheoryData<Enums.HotelClass> Themes()
    {
        var data = new TheoryData<Enums.HotelClass>();
        foreach (Enums.HotelClass theme in Enum.GetValues<Enums.HotelClass>())
            data.Add(theme);
        return data;
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_theme_draws_every_part(Enums.HotelClass theme)
    {
        foreach (BuildingPart part in BuildingArt.Parts)
        {
            BuildingPartArt art = BuildingArt.Get(theme, part);
            Assert.Equal(part, art.Part);
            Assert.NotEmpty(art.Sprite.Elements);
            Assert.True(art.Size.X > 0f && art.Size.Y > 0f, $"{theme} {part} has no size");
            // Elements without a point list pass; those with one may hold at most 32 points.
            Assert.All(art.Sprite.Elements, e => Assert.True(e.Points is null || e.Points.Length <= 32, $"{theme} {part}: too many points"));
        }
    }

    /// <summary>
    /// Unlike Themes(), this table is written by hand, so a new hotel class gets its colours
    /// checked only once a row is added.
    /// </summary>
    [Theory]
    [InlineData(Enums.HotelClass.Poor, "#C9B79C", "#8C6E54", "#D9822B")]
    [InlineData(Enums.HotelClass.Rich, "#F3E3C3", "#7A1F2B", "#D4AF37")]
    [InlineData(Enums.HotelClass.Horror, "#3B3346", "#221D2B", "#7CFC00")]
    [InlineData(Enums.HotelClass.Criminal, "#5B5F66", "#2F3136", "#F2C14E")]
    [InlineData(Enums.HotelClass.Space, "#1E2A44", "#3A4A6B", "#4FD1C5")]
    [InlineData(Enums.HotelClass.Adventure, "#C2A46B", "#6B5330", "#2E8B57")]
    [InlineData(Enums.HotelClass.Sport, "#E8EEF2", "#3A7D44", "#FF6B35")]
    [InlineData(Enums.HotelClass.Superheroes, "#2B4C7E", "#1B2B48", "#E63946")]
    [InlineData(Enums.HotelClass.Cyberpunk, "#1A1029", "#2D1B4E", "#FF2E88")]
    [InlineData(Enums.HotelClass.Laboratory, "#E6F2F1", "#9FB8B5", "#00B4D8")]
    [InlineData(Enums.HotelClass.China, "#B3261E", "#5C1A14", "#F2C14E")]
    [InlineData(Enums.HotelClass.Magic, "#3E2A5C", "#24163A", "#B388FF")]
    [InlineData(Enums.HotelClass.Farmer, "#F0D9A8", "#8B5A2B", "#6AA84F")]
    [InlineData(Enums.HotelClass.Metropolitan, "#D9DEE3", "#4A4F55", "#3D8BFD")]
    public void Palettes_are_the_look_guides(Enums.HotelClass theme, string walls, string slab, string accent)
    {
        HotelPalette palette = HotelPalettes.For(theme);
        Assert.Equal(Color.FromHex(walls), palette.Walls);
        Assert.Equal(Color.FromHex(slab), palette.Slab);
        Assert.Equal(Color.FromHex(accent), palette.Accent);
    }

    [Fact]
    public void Every_theme_shuts_its_closed_floor_in_a_drawing_of_its_own()
    {
        // The shapes over the unlit hall, by kind and place: a palette change alone does not make a theme's own look.
        var drawings = Enum.GetValues<Enums.HotelClass>().ToDictionary(theme => theme,
            theme => string.Join(";", BuildingArt.Get(theme, BuildingPart.FloorClosed).Sprite.Elements.Skip(1).Select(e => $"{e.Kind} {e.Area}")));

        // Themes whose kind-and-area strings are equal fall into one group, so two matching themes
        // are reported as "A = B". Colours are not part of the string and cannot tell two drawings
        // apart.
        var alike = drawings.GroupBy(d => d.Value).Where(g => g.Count() > 1).Select(g => string.Join(" = ", g.Select(d => d.Key))).ToList();
        Assert.True(alike.Count == 0, "Closed floors drawn alike: " + string.Join(", ", alike));
    }

    [Fact]
    public void Dark_themes_mark_their_walls_in_light_ink()
    {
        Assert.True(HotelPalettes.For(Enums.HotelClass.Horror).IsDark);
        Assert.False(HotelPalettes.For(Enums.HotelClass.Laboratory).IsDark);
        Assert.NotEqual(HotelPalettes.For(Enums.HotelClass.Horror).Ink, HotelPalettes.For(Enums.HotelClass.Laboratory).Ink);
    }

    [Fact]
    public void Every_icon_is_drawn()
        => Assert.All(IconArt.All, kind => Assert.NotEmpty(IconArt.Get(kind).Elements));

    /// <summary>
    /// The amber row pins the midpoint, and the -1 row pins that patience below zero keeps the same
    /// red as 0 instead of running past the end of the scale.
    /// </summary>
    [Theory]
    [InlineData(1f, "#4CB944")]
    [InlineData(0.5f, "#F2A541")]
    [InlineData(0f, "#E5484D")]
    [InlineData(-1f, "#E5484D")]
    public void The_patience_ring_goes_from_green_through_amber_to_red(float patience, string hex)
        => Assert.Equal(Color.FromHex(hex).ToHex(), BubbleArt.RingColor(patience).ToHex());

    /// <summary>
    /// A page can be given by name in any letter case or by number: "elevator-events" and "16" both
    /// give 16. The last page is 19, so "20" gives null, as do an unknown name and empty text,
    /// rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("figures", 0)]
    [InlineData("ICONS", 1)]
    [InlineData("Horror", 4)]
    [InlineData("15", 15)]
    [InlineData("elevator-events", 16)]
    [InlineData("16", 16)]
    [InlineData("workers", 17)]
    [InlineData("Elevator-Boy", 18)]
    [InlineData("special-guests", 19)]
    [InlineData("19", 19)]
    [InlineData("20", null)]
    [InlineData("castle", null)]
    [InlineData("", null)]
    public void Gallery_pages_parse_from_their_names(string text, int? page) => Assert.Equal(page, ArtGalleryPage.Parse(text));
}
