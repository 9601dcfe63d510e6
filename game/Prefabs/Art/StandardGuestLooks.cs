/*
 * Supplies the looks of the plain guest in two ways. Create draws colours, hair style and outfit
 * from the fixed palettes below with a random generator seeded by the caller's number, so a look
 * can be rebuilt from its seed and sex alone. NamedSkins holds four fixed looks that use no
 * randomness; a property they leave out keeps the default of VisitorLook.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>The plain guest's variety: shirts, hair, skin tones and styles picked from a seed, in male and female forms.</summary>
public static class StandardGuestLooks
{
    /// <summary>
    /// Palette order and length are part of what a seed means: adding, removing or moving an entry
    /// changes the guests that existing seeds produce.
    /// </summary>
    private static readonly Color[] Shirts = Hexes("#4A7BD0", "#E5484D", "#4CB944", "#F2A541", "#8E5CC2", "#2FB5A8", "#E86A92", "#F4D35E", "#5C6B7A", "#FF7F50");
    private static readonly Color[] Trousers = Hexes("#33415C", "#2B2B2B", "#5A4632", "#3D5A80", "#6B6F76");
    private static readonly Color[] Hair = Hexes("#2B1D14", "#5B3A29", "#8A5A35", "#D9A441", "#B5472E", "#1E1E1E");
    private static readonly Color[] SkinTones = Hexes("#F6D2B0", "#F2C9A0", "#D9A47A", "#B07A52", "#7A4E33");
    private static readonly Color[] Shoes = Hexes("#2B2B2B", "#6B4226", "#F4F4F4", "#3D5A80");
    /// <summary>
    /// Short is listed twice, which gives it two chances in five.
    /// </summary>
    private static readonly HairStyle[] MaleHair = { HairStyle.Short, HairStyle.Spiky, HairStyle.SidePart, HairStyle.Short, HairStyle.None };
    private static readonly HairStyle[] FemaleHair = { HairStyle.Long, HairStyle.Bun, HairStyle.Ponytail, HairStyle.Bob };

    /// <summary>A look for <paramref name="variantSeed"/>; equal seeds give equal looks.</summary>
    public static VisitorLook Create(int variantSeed, bool female)
    {
        // Adding 1 for female gives the two sexes separate sequences from one seed: 3 becomes
        // 23757 for a male and 23758 for a female.
        var random = new Random(variantSeed * 7919 + (female ? 1 : 0));
        Color Pick(Color[] from) => from[random.Next(from.Length)];
        Color shirt = Pick(Shirts);
        HairStyle hair = female ? FemaleHair[random.Next(FemaleHair.Length)] : MaleHair[random.Next(MaleHair.Length)];
        // Takes one draw either way. Women get each outfit one time in three; men get a hoodie or
        // a vest one time in four each, and plain clothes otherwise.
        Outfit outfit = female
            ? random.Next(3) switch { 0 => Outfit.Skirt, 1 => Outfit.Dress, _ => Outfit.Plain }
            : random.Next(4) switch { 0 => Outfit.Hoodie, 1 => Outfit.Vest, _ => Outfit.Plain };
        // Initialisers run in written order, and each Pick takes the next number, so swapping the
        // Trousers, Hair, Skin and Shoes lines would change every seeded look. Detail takes no
        // draw: it is derived from the shirt, with a stronger shade for a vest so that it stands
        // out.
        return new VisitorLook
        {
            Female = female,
            Shirt = shirt,
            Trousers = Pick(Trousers),
            Hair = Pick(Hair),
            Skin = Pick(SkinTones),
            Shoes = Pick(Shoes),
            HairStyle = hair,
            Outfit = outfit,
            Detail = shirt.Shade(outfit == Outfit.Vest ? 0.6f : 0.8f),
        };
    }

    /// <summary>The four named looks the plain guest's skin changer picks from.</summary>
    public static IReadOnlyDictionary<string, VisitorLook> NamedSkins { get; } = new Dictionary<string, VisitorLook>
    {
        [VisitorSkinNames.PhoneGuy] = new()
        {
            Shirt = Color.FromHex("#2FB5A8"), Trousers = Color.FromHex("#33415C"), Hair = Color.FromHex("#2B1D14"),
            HairStyle = HairStyle.Spiky, Outfit = Outfit.Hoodie, Detail = Color.FromHex("#23867C"),
            Prop = HandProp.Phone, PropColor = Color.FromHex("#1E1E1E"), PropDetailColor = Color.FromHex("#7FD3FF"),
        },
        [VisitorSkinNames.NerdBoy] = new()
        {
            Shirt = Color.FromHex("#F4F4F4"), Trousers = Color.FromHex("#5A4632"), Hair = Color.FromHex("#8A5A35"),
            HairStyle = HairStyle.SidePart, Outfit = Outfit.Vest, Detail = Color.FromHex("#8E5CC2"), Face = FaceItem.Glasses,
        },
        [VisitorSkinNames.Woman] = new()
        {
            Female = true, Shirt = Color.FromHex("#E5484D"), Trousers = Color.FromHex("#2B2B2B"), Hair = Color.FromHex("#5B3A29"),
            HairStyle = HairStyle.Bun, Outfit = Outfit.Dress, Detail = Color.FromHex("#2B2B2B"), Skin = Color.FromHex("#D9A47A"),
        },
        [VisitorSkinNames.BlondGirl] = new()
        {
            Female = true, Shirt = Color.FromHex("#E86A92"), Trousers = Color.FromHex("#3D5A80"), Hair = Color.FromHex("#F2D16B"),
            HairStyle = HairStyle.Ponytail, Outfit = Outfit.Skirt, Shoes = Color.FromHex("#F4F4F4"),
        },
    };

    private static Color[] Hexes(params string[] hexes) => hexes.Select(Color.FromHex).ToArray();
}
