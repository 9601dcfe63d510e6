/*
 * Holds the elevator boy's looks as ready-made values, each a copy of one base look with the
 * clothes, colours and extras of its outfit changed. FloorBoyFigures turns them into skeletons: an
 * ordinary look is handed to it singly, while Angel and Devil become two skins of one figure.
 * Static initialisers run from top to bottom, so the base look must stay above the properties that
 * copy it; below them it would still be unset when they read it. No look changes the base size, so
 * the boy is 0.86 in every outfit.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>The elevator boy in each hotel's outfit, and the two forms of his special skin.</summary>
public static class FloorBoyLooks
{
    /// <summary>
    /// Shortens the colour literals below. Being a method, it can be used by the initialisers
    /// wherever it stands in the class.
    /// </summary>
    private static Color Hex(string hex) => Color.FromHex(hex);

    // The boy himself: younger and smaller than a guest, freckle-free, brown-haired.
    private static readonly VisitorLook Boy = new() { Size = 0.86f, Skin = Hex("#F2C9A0"), Hair = Hex("#6B4226"), HairStyle = HairStyle.Short };

    /// <summary>
    /// Cap and jacket share one red. As in the other looks here, naming a Headwear goes together
    /// with a HatColor, and a Back item with a BackColor.
    /// </summary>
    public static VisitorLook Bellboy { get; } = Boy with
    {
        Outfit = Outfit.Uniform, Shirt = Hex("#C0392B"), Trousers = Hex("#1E1E24"), Detail = Hex("#F4C430"), Headwear = Headwear.Cap, HatColor = Hex("#C0392B"),
    };

    /// <summary>
    /// Shirt and trousers are the same near-black, so the white Detail is what sets the parts of
    /// the outfit apart.
    /// </summary>
    public static VisitorLook Butler { get; } = Boy with
    {
        Outfit = Outfit.Tailcoat, Shirt = Hex("#1E1E24"), Trousers = Hex("#1E1E24"), Detail = Hex("#F4F4F4"), HairStyle = HairStyle.SidePart, Mark = FigureMark.Sparkle,
    };

    /// <summary>
    /// Replaces the boy's skin, hair and hair style and sets the eyes as well, so only his size is
    /// left from the base look.
    /// </summary>
    public static VisitorLook Vampire { get; } = Boy with
    {
        Outfit = Outfit.Tailcoat, Shirt = Hex("#2B1B3A"), Trousers = Hex("#1E1E24"), Detail = Hex("#B03A2E"), Back = BackItem.Cape, BackColor = Hex("#8B1E1E"),
        Skin = Hex("#E8DDE8"), Eyes = Hex("#C0392B"), Hair = Hex("#1E1E1E"), HairStyle = HairStyle.SidePart,
    };

    /// <summary>
    /// The cap repeats the brown of the trousers; change both values together to keep the outfit
    /// matched.
    /// </summary>
    public static VisitorLook Detective { get; } = Boy with
    {
        Outfit = Outfit.Suit, Shirt = Hex("#9C7A54"), Trousers = Hex("#5A4632"), Detail = Hex("#3B2A1E"), Headwear = Headwear.Cap, HatColor = Hex("#5A4632"),
        Face = FaceItem.Glasses,
    };

    /// <summary>
    /// One blue serves as Detail, helmet and air tank. Hair and skin are left as the base has them.
    /// </summary>
    public static VisitorLook Astronaut { get; } = Boy with
    {
        Outfit = Outfit.Jumpsuit, Shirt = Hex("#ECF0F1"), Trousers = Hex("#D5DBDF"), Detail = Hex("#3D7DD8"), Headwear = Headwear.SpaceHelmet, HatColor = Hex("#3D7DD8"),
        Back = BackItem.AirTank, BackColor = Hex("#3D7DD8"),
    };

    /// <summary>
    /// Uses the same Uniform outfit as Bellboy; the colours, the helmet and the backpack make the
    /// difference.
    /// </summary>
    public static VisitorLook Explorer { get; } = Boy with
    {
        Outfit = Outfit.Uniform, Shirt = Hex("#C2A15A"), Trousers = Hex("#7A6440"), Detail = Hex("#6B4E2E"), Headwear = Headwear.PithHelmet, HatColor = Hex("#E6D3A3"),
        Back = BackItem.Backpack, BackColor = Hex("#6B5330"),
    };

    /// <summary>
    /// Top and trousers repeat one blue, and the headband repeats the white of Detail.
    /// </summary>
    public static VisitorLook Coach { get; } = Boy with
    {
        Outfit = Outfit.Tracksuit, Shirt = Hex("#2F6FB5"), Trousers = Hex("#2F6FB5"), Detail = Hex("#F4F4F4"), Headwear = Headwear.Headband, HatColor = Hex("#F4F4F4"),
    };

    /// <summary>
    /// The cape takes the yellow of Detail. The mask is a Face item and the star a Mark, so the two
    /// can be worn together.
    /// </summary>
    public static VisitorLook Sidekick { get; } = Boy with
    {
        Outfit = Outfit.Hero, Shirt = Hex("#27AE60"), Trousers = Hex("#1E8449"), Detail = Hex("#FFD43B"), Back = BackItem.Cape, BackColor = Hex("#FFD43B"),
        Face = FaceItem.EyeMask, Mark = FigureMark.StarBadge,
    };

    /// <summary>
    /// Turns the base hair off with HairStyle.None, leaving the pink Crest alone on the head;
    /// without that the boy's short hair would still be asked for.
    /// </summary>
    public static VisitorLook Netrunner { get; } = Boy with
    {
        Outfit = Outfit.Hoodie, Shirt = Hex("#2D1B4E"), Trousers = Hex("#1A1029"), Detail = Hex("#00F0FF"), Face = FaceItem.Visor, Headwear = Headwear.Crest,
        HatColor = Hex("#FF2E88"), HairStyle = HairStyle.None,
    };

    /// <summary>
    /// Wears no headwear, so the spiky style that replaces the base's short hair stays in view
    /// above the goggles.
    /// </summary>
    public static VisitorLook LabAssistant { get; } = Boy with
    {
        Outfit = Outfit.LabCoat, Shirt = Hex("#F7FBFC"), Trousers = Hex("#3D5A80"), Detail = Hex("#00B4D8"), Face = FaceItem.Goggles, HairStyle = HairStyle.Spiky,
    };

    /// <summary>
    /// Robe and trousers share one red, so the figure reads as a single garment. The bun needs its
    /// own black, since the base hair is brown.
    /// </summary>
    public static VisitorLook Novice { get; } = Boy with
    {
        Outfit = Outfit.Robe, Shirt = Hex("#C0392B"), Trousers = Hex("#C0392B"), Detail = Hex("#F4C430"), HairStyle = HairStyle.Bun, Hair = Hex("#1E1E1E"),
    };

    /// <summary>
    /// The hat repeats the violet of the robe, while the trousers are a darker violet.
    /// </summary>
    public static VisitorLook Apprentice { get; } = Boy with
    {
        Outfit = Outfit.Robe, Shirt = Hex("#6C3483"), Trousers = Hex("#4A235A"), Detail = Hex("#FFD43B"), Headwear = Headwear.WizardHat, HatColor = Hex("#6C3483"),
    };

    /// <summary>
    /// Detail and Trousers hold the same blue, which makes the overalls one piece over the orange
    /// shirt.
    /// </summary>
    public static VisitorLook FarmBoy { get; } = Boy with
    {
        Outfit = Outfit.Overalls, Shirt = Hex("#E67E22"), Trousers = Hex("#3D6FA8"), Detail = Hex("#3D6FA8"), Headwear = Headwear.StrawHat, HatColor = Hex("#E1C16E"),
    };

    /// <summary>
    /// The cap matches the trousers, while the backpack has a yellow used nowhere else in this
    /// look.
    /// </summary>
    public static VisitorLook Courier { get; } = Boy with
    {
        Outfit = Outfit.Hoodie, Shirt = Hex("#F28C28"), Trousers = Hex("#33415C"), Detail = Hex("#FFFFFF"), Headwear = Headwear.Cap, HatColor = Hex("#33415C"),
        Back = BackItem.Backpack, BackColor = Hex("#F2C511"),
    };

    /// <summary>The special skin's form after a ride up: all in white and gold, glowing.</summary>
    public static VisitorLook Angel { get; } = Boy with
    {
        Outfit = Outfit.Robe, Shirt = Hex("#FDFEFE"), Trousers = Hex("#F4F6F7"), Detail = Hex("#F4C430"), Back = BackItem.Cape, BackColor = Hex("#FDFEFE"),
        Hair = Hex("#F7DC6F"), Mark = FigureMark.Sparkle,
    };

    /// <summary>The special skin's form after a ride down: red, horned and tailed.</summary>
    public static VisitorLook Devil { get; } = Boy with
    {
        Outfit = Outfit.TankTop, Skin = Hex("#E5484D"), Shirt = Hex("#1E1E24"), Trousers = Hex("#1E1E24"), Detail = Hex("#B03A2E"), Headwear = Headwear.Horns,
        HatColor = Hex("#F0D9B5"), Back = BackItem.Tail, BackColor = Hex("#8B1E1E"), Hair = Hex("#1E1E1E"), Eyes = Hex("#FFE45C"),
    };
}
