/*
 * Supplies VisitorLook records in two ways. The guest-based looks are methods: they ask
 * StandardGuestLooks for a figure by seed and sex, then overwrite a few properties in a with
 * expression, so whatever is not named keeps the generated value. The other looks are get-only
 * properties built once when the type is initialised, and callers share the one instance, which
 * the init-only record allows. Properties that a fixed look leaves out take the defaults declared
 * in VisitorLook, so changing a default there changes those looks too. Elemental alone copies
 * another fixed look, which ties it to declaration order.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The looks the visitor kinds wear, by name; each kind's entry in the visitor catalogue picks its own. Workers come in
/// their trade's colour with a tool or hat, special guests with one strong feature.
/// </summary>
public static class VisitorLooks
{
    /// <summary>
    /// The fixed looks call this during static initialisation. If FromHex throws on one bad string,
    /// reading a fixed look fails with a TypeInitializationException, even one whose own colours
    /// are fine.
    /// </summary>
    private static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>The plain guest's look; it varies with the seed and comes as a man or a woman.</summary>
    public static VisitorLook Guest(int variantSeed, bool female) => StandardGuestLooks.Create(variantSeed, female);

    // Special guests: the plain guest's figure with one strong feature.

    public static VisitorLook TutorialStandartClient(int variantSeed, bool female) => Guest(variantSeed, female) with
    {
        Shirt = Hex("#4CB944"), Detail = Hex("#3A9A34"), Outfit = female ? Outfit.Skirt : Outfit.Plain, Mark = FigureMark.StarBadge,
    };

    /// <summary>
    /// The mark is the only property overwritten, so clothes, hair and face stay whatever Guest
    /// gives for the same arguments.
    /// </summary>
    public static VisitorLook FlyingSupervillianTrigger(int variantSeed, bool female) => Guest(variantSeed, female) with { Mark = FigureMark.AlertBadge };

    /// <summary>
    /// Trousers, hair and outfit stay generated. The Demon look below is built from scratch, so a
    /// colour changed here does not carry over to it.
    /// </summary>
    public static VisitorLook Demonic(int variantSeed, bool female) => Guest(variantSeed, female) with { Eyes = Hex("#E0162B"), Skin = Hex("#E4C6B8"), Shirt = Hex("#4A2B4F"), Mark = FigureMark.DemonEyes };

    /// <summary>
    /// Face is overwritten as well as the prop, so a face item from the generated guest gives way
    /// to the sunglasses.
    /// </summary>
    public static VisitorLook ProhibitedItemClient(int variantSeed, bool female) => Guest(variantSeed, female) with
    {
        Prop = HandProp.Suitcase, PropColor = Hex("#8B5A2B"), PropDetailColor = Hex("#E5484D"), Face = FaceItem.Sunglasses,
    };

    /// <summary>
    /// Outfit and Face are set back to Plain and None so that nothing the seed picked for them
    /// remains. PropColor is not named, so the cigarette's main colour comes from Guest.
    /// </summary>
    public static VisitorLook Smoker(int variantSeed, bool female) => Guest(variantSeed, female) with
    {
        Shirt = Hex("#6B7075"), Outfit = Outfit.Plain, Prop = HandProp.Cigarette, PropDetailColor = Hex("#FF7A1A"), Face = FaceItem.None,
    };

    /// <summary>
    /// Opacity is left as Guest returned it, so a see-through portal copy has to set its own alpha
    /// on top of this look.
    /// </summary>
    public static VisitorLook LaboratoryTeleporter(int variantSeed, bool female) => Guest(variantSeed, female) with { Shirt = Hex("#2FB5A8"), Mark = FigureMark.TeleportRing };

    /// <summary>
    /// Shirt and trousers repeat one blue so the pyjamas read as a single set; change them
    /// together. HairStyle is forced to Short for both sexes, while the hair colour stays
    /// generated.
    /// </summary>
    public static VisitorLook Sleeper(int variantSeed, bool female) => Guest(variantSeed, female) with
    {
        Shirt = Hex("#9CC9F5"), Trousers = Hex("#9CC9F5"), Detail = Hex("#F4F4F4"), Outfit = Outfit.Pyjamas,
        Headwear = Headwear.Nightcap, HatColor = Hex("#5C7CFA"), HairStyle = HairStyle.Short, Shoes = Hex("#6B4226"),
    };

    /// <summary>
    /// Headwear and hair are not named, so they still vary with the seed under the gold suit.
    /// </summary>
    public static VisitorLook VipClient(int variantSeed, bool female) => Guest(variantSeed, female) with
    {
        Shirt = Hex("#D4AF37"), Trousers = Hex("#B8962E"), Detail = Hex("#1E1E1E"), Outfit = Outfit.Suit, Face = FaceItem.Sunglasses,
        Shoes = Hex("#1E1E1E"), Mark = FigureMark.Sparkle,
    };

    // Figures of their own: workers in their trade's colour with a tool or hat, and the non-human guests.

    public static VisitorLook Boxer { get; } = new()
    {
        Shirt = Hex("#F4F4F4"), Outfit = Outfit.TankTop, Trousers = Hex("#C0392B"), Gloves = true, PropDetailColor = Hex("#E5484D"),
        Muscular = true, HairStyle = HairStyle.Short, Hair = Hex("#1E1E1E"), Skin = Hex("#D9A47A"),
    };

    /// <summary>
    /// Size 0.82 draws it at 82% of a grown guest. BodyPlan.Robot is among the plans VisitorMotions
    /// treats as having a face, so its clips key a mouth and sweat for it.
    /// </summary>
    public static VisitorLook CyberpunkRobot { get; } = new()
    {
        Plan = BodyPlan.Robot, Size = 0.82f, Skin = Hex("#2EC4B6"), Shirt = Hex("#2EC4B6"), Trousers = Hex("#1F8A80"), Shoes = Hex("#1A5E57"),
        Eyes = Hex("#FF2E88"), HairStyle = HairStyle.None, Headwear = Headwear.Antenna, HatColor = Hex("#FF2E88"),
        Outfit = Outfit.Jumpsuit, Detail = Hex("#CFFAF5"),
    };

    /// <summary>
    /// VisitorMotions keys no mouth, brow or sweat for BodyPlan.Slime. The clothing colours are not
    /// set, so they hold the human defaults.
    /// </summary>
    public static VisitorLook SpaceSlime { get; } = new() { Plan = BodyPlan.Slime, Skin = Hex("#7ED957"), Eyes = Hex("#1E1E1E"), HairStyle = HairStyle.None };

    /// <summary>
    /// BodyPlan.Chicks is what makes VisitorMotions put eggs into the egg clips and shorten the
    /// roof walk; another plan here would lose the hatching.
    /// </summary>
    public static VisitorLook FarmerChicks { get; } = new() { Plan = BodyPlan.Chicks, Skin = Hex("#FFD93B"), Eyes = Hex("#1E1E1E"), HairStyle = HairStyle.None };

    /// <summary>
    /// Skin is not set and so holds the default human tone. The eyes are light, where the record's
    /// default is nearly black.
    /// </summary>
    public static VisitorLook ChinaPanda { get; } = new() { Plan = BodyPlan.Panda, Eyes = Hex("#F4F4F4"), HairStyle = HairStyle.None, Size = 0.85f };

    /// <summary>
    /// Shirt, trousers and hat share one blue, so recolouring the robe means editing three values.
    /// </summary>
    public static VisitorLook MagicWizard { get; } = new()
    {
        Shirt = Hex("#2E4DA7"), Trousers = Hex("#2E4DA7"), Outfit = Outfit.Robe, Detail = Hex("#FFD43B"), Headwear = Headwear.WizardHat,
        HatColor = Hex("#2E4DA7"), Face = FaceItem.Beard, Hair = Hex("#ECECEC"), HairStyle = HairStyle.GreyTufts,
        Prop = HandProp.Staff, PropColor = Hex("#8B5A2B"), PropDetailColor = Hex("#7FE3FF"),
    };

    /// <summary>
    /// Detail colours the bib and equals the trousers, which makes the overalls look like one
    /// garment; FarmerWorker follows the same rule.
    /// </summary>
    public static VisitorLook Plumber { get; } = new()
    {
        Shirt = Hex("#D64541"), Trousers = Hex("#2F6FB5"), Outfit = Outfit.Overalls, Detail = Hex("#2F6FB5"), Headwear = Headwear.Cap,
        HatColor = Hex("#2F6FB5"), Face = FaceItem.Moustache, Hair = Hex("#3B2A1E"), Prop = HandProp.Wrench, PropColor = Hex("#9AA5B1"),
    };

    /// <summary>
    /// Detail and HatColor hold the same yellow, so the uniform's trim and the helmet match.
    /// </summary>
    public static VisitorLook Fireman { get; } = new()
    {
        Shirt = Hex("#C0392B"), Trousers = Hex("#A93226"), Outfit = Outfit.Uniform, Detail = Hex("#F4C430"), Headwear = Headwear.FireHelmet,
        HatColor = Hex("#F4C430"), Shoes = Hex("#1E1E1E"), Prop = HandProp.Hose, PropColor = Hex("#3A3F44"), PropDetailColor = Hex("#B0B7BF"),
    };

    /// <summary>
    /// Shares the PoliceBadge mark, cap and uniform with SecurityGuard; the colours, the prop and
    /// the build are what tell the two apart.
    /// </summary>
    public static VisitorLook Policeman { get; } = new()
    {
        Shirt = Hex("#2C4A9A"), Trousers = Hex("#1B2B5E"), Outfit = Outfit.Uniform, Detail = Hex("#1E1E1E"), Headwear = Headwear.Cap,
        HatColor = Hex("#1B2B5E"), Mark = FigureMark.PoliceBadge, Prop = HandProp.Baton, PropColor = Hex("#1E1E1E"),
    };

    /// <summary>
    /// BackColor has to be set along with Back, because its default is the red #C0392B and the pack
    /// would otherwise be drawn in that.
    /// </summary>
    public static VisitorLook Ghostbuster { get; } = new()
    {
        Shirt = Hex("#C8B68E"), Trousers = Hex("#B8A67E"), Outfit = Outfit.Jumpsuit, Detail = Hex("#7A6A4A"), Back = BackItem.ProtonPack,
        BackColor = Hex("#6B7075"), Prop = HandProp.Wand, PropColor = Hex("#3A3F44"), PropDetailColor = Hex("#FF9F1C"), HairStyle = HairStyle.SidePart,
    };

    /// <summary>
    /// Only the main prop colour is given, so the second part of the cross, if drawn, uses the
    /// default #5D6D7E.
    /// </summary>
    public static VisitorLook Exorcist { get; } = new()
    {
        Shirt = Hex("#1E1E24"), Trousers = Hex("#1E1E24"), Outfit = Outfit.Robe, Detail = Hex("#F4F4F4"), Hair = Hex("#B8B8B8"),
        HairStyle = HairStyle.SidePart, Prop = HandProp.Cross, PropColor = Hex("#E8E8F0"), Skin = Hex("#EBD3BE"),
    };

    /// <summary>
    /// One orange is repeated in Detail, HatColor and BackColor. HairStyle is not set, so the
    /// default Short stays in the look beneath the helmet.
    /// </summary>
    public static VisitorLook SpaceEngineer { get; } = new()
    {
        Shirt = Hex("#ECF0F1"), Trousers = Hex("#D5DBDF"), Outfit = Outfit.Jumpsuit, Detail = Hex("#F28C28"), Headwear = Headwear.SpaceHelmet,
        HatColor = Hex("#F28C28"), Back = BackItem.AirTank, BackColor = Hex("#F28C28"), Prop = HandProp.Wrench, PropColor = Hex("#9AA5B1"),
        Shoes = Hex("#7F8C8D"),
    };

    /// <summary>
    /// HairStyle.None is needed because the default is Short, which would leave hair in the look
    /// together with the hood and mask.
    /// </summary>
    public static VisitorLook Gaseman { get; } = new()
    {
        Shirt = Hex("#F2C511"), Trousers = Hex("#E0B40F"), Outfit = Outfit.Jumpsuit, Detail = Hex("#3A3F44"), Headwear = Headwear.HazmatHood,
        HatColor = Hex("#F2C511"), Face = FaceItem.GasMask, HairStyle = HairStyle.None, Prop = HandProp.GasDetector,
        PropColor = Hex("#3A3F44"), PropDetailColor = Hex("#7CFC00"), Shoes = Hex("#3A3F44"),
    };

    /// <summary>
    /// BackColor and PropDetailColor are both given here, since their defaults are red and slate
    /// rather than earth tones.
    /// </summary>
    public static VisitorLook AztecRiddler { get; } = new()
    {
        Shirt = Hex("#C2A15A"), Trousers = Hex("#7A6440"), Outfit = Outfit.Uniform, Detail = Hex("#6B4E2E"), Headwear = Headwear.PithHelmet,
        HatColor = Hex("#E6D3A3"), Back = BackItem.Backpack, BackColor = Hex("#6B5330"), Prop = HandProp.Tablet,
        PropColor = Hex("#A89F8A"), PropDetailColor = Hex("#2E8B57"), Shoes = Hex("#5A4632"),
    };

    /// <summary>
    /// PropColor repeats the record's default, which keeps the barbell's colour fixed if that
    /// default ever changes.
    /// </summary>
    public static VisitorLook SportBeam { get; } = new()
    {
        Shirt = Hex("#B8B8B8"), Outfit = Outfit.TankTop, Trousers = Hex("#E5484D"), Muscular = true, Headwear = Headwear.Headband,
        HatColor = Hex("#E5484D"), HairStyle = HairStyle.Short, Hair = Hex("#2B1D14"), Skin = Hex("#D9A47A"), Prop = HandProp.Barbell,
        PropColor = Hex("#8E9AA6"), PropDetailColor = Hex("#2B2B2B"),
    };

    /// <summary>
    /// The cape is what the Cape bone keys in VisitorMotions swing. It shares its red with the
    /// shoes, and shirt and trousers share one blue.
    /// </summary>
    public static VisitorLook SuperHero { get; } = new()
    {
        Shirt = Hex("#2F5DBA"), Trousers = Hex("#2F5DBA"), Outfit = Outfit.Hero, Detail = Hex("#FFD43B"), Back = BackItem.Cape,
        BackColor = Hex("#E63946"), Face = FaceItem.EyeMask, Shoes = Hex("#E63946"), Mark = FigureMark.HeroEmblem, Muscular = true,
        HairStyle = HairStyle.SidePart, Hair = Hex("#1E1E1E"),
    };

    /// <summary>
    /// The cyan accent appears three times, in Detail, HatColor and PropDetailColor. HairStyle.None
    /// keeps the default short hair from being combined with the crest.
    /// </summary>
    public static VisitorLook CyberpunkShooter { get; } = new()
    {
        Shirt = Hex("#FF2E88"), Trousers = Hex("#2D1B4E"), Outfit = Outfit.Tracksuit, Detail = Hex("#00F0FF"), Face = FaceItem.Visor,
        HairStyle = HairStyle.None, Headwear = Headwear.Crest, HatColor = Hex("#00F0FF"), Prop = HandProp.Blaster,
        PropColor = Hex("#2B2B35"), PropDetailColor = Hex("#00F0FF"), Shoes = Hex("#1A1029"),
    };

    /// <summary>
    /// A fixed look has no sex argument, so Female is set here; Witch does the same, and other
    /// fixed looks built with new() stay at false.
    /// </summary>
    public static VisitorLook LaboratoryWorker { get; } = new()
    {
        Female = true, Shirt = Hex("#F7FBFC"), Trousers = Hex("#3D5A80"), Outfit = Outfit.LabCoat, Detail = Hex("#00B4D8"),
        Face = FaceItem.Goggles, HairStyle = HairStyle.Ponytail, Hair = Hex("#B5472E"), Prop = HandProp.Flask, PropDetailColor = Hex("#7CFC00"),
    };

    /// <summary>
    /// Shoes and skin are left at the defaults, so only the suit, hair and violin are specific to
    /// this look.
    /// </summary>
    public static VisitorLook RichMusician { get; } = new()
    {
        Shirt = Hex("#1E1E24"), Trousers = Hex("#1E1E24"), Outfit = Outfit.Tailcoat, Detail = Hex("#C0392B"), HairStyle = HairStyle.SidePart,
        Hair = Hex("#D9D9D9"), Prop = HandProp.Violin, PropColor = Hex("#A0522D"), PropDetailColor = Hex("#3B2A1E"),
    };

    /// <summary>
    /// The robe spans shirt and trousers in one orange, and HairStyle.None replaces the default
    /// short hair.
    /// </summary>
    public static VisitorLook ChinaMonk { get; } = new()
    {
        Shirt = Hex("#E67E22"), Trousers = Hex("#E67E22"), Outfit = Outfit.Robe, Detail = Hex("#B03A2E"), HairStyle = HairStyle.None,
        Prop = HandProp.PrayerBeads, PropColor = Hex("#6B3E26"), Shoes = Hex("#8B5A2B"),
    };

    /// <summary>
    /// The pitchfork uses both prop colours: brown as the main one and grey for its second part.
    /// </summary>
    public static VisitorLook FarmerWorker { get; } = new()
    {
        Shirt = Hex("#C0392B"), Trousers = Hex("#3D6FA8"), Outfit = Outfit.Overalls, Detail = Hex("#3D6FA8"), Headwear = Headwear.StrawHat,
        HatColor = Hex("#E1C16E"), HairStyle = HairStyle.Short, Hair = Hex("#8A5A35"), Prop = HandProp.Pitchfork,
        PropColor = Hex("#A0522D"), PropDetailColor = Hex("#9AA5B1"), Shoes = Hex("#5A4632"),
    };

    /// <summary>
    /// Muscular separates this build from the policeman's, and the flashlight's second part takes
    /// the pale yellow.
    /// </summary>
    public static VisitorLook SecurityGuard { get; } = new()
    {
        Shirt = Hex("#6B7075"), Trousers = Hex("#3A3F44"), Outfit = Outfit.Uniform, Detail = Hex("#1E1E1E"), Headwear = Headwear.Cap,
        HatColor = Hex("#2F3136"), Mark = FigureMark.PoliceBadge, Prop = HandProp.Flashlight, PropColor = Hex("#1E1E1E"),
        PropDetailColor = Hex("#FFF3A0"), Muscular = true,
    };

    /// <summary>The bent old man with cane and long white beard.</summary>
    public static VisitorLook OldMan { get; } = new()
    {
        Shirt = Hex("#34495E"), Trousers = Hex("#2C3E50"), Outfit = Outfit.Robe, Detail = Hex("#C0392B"), HairStyle = HairStyle.GreyTufts,
        Hair = Hex("#F4F4F4"), Face = FaceItem.Beard, Prop = HandProp.Cane, PropColor = Hex("#8B5A2B"), Stoop = 14f, Size = 0.92f,
        Shoes = Hex("#1E1E1E"), Skin = Hex("#EBC9A5"),
    };

    /// <summary>
    /// Elemental copies this record, so sex, outfit, hat shape and hair style set here reach it
    /// too. Keep this property above Elemental: static initialisers run in textual order, and
    /// placed below it this would still be null when the with expression runs, failing the whole
    /// type's initialisation.
    /// </summary>
    public static VisitorLook Witch { get; } = new()
    {
        Female = true, Shirt = Hex("#6C3483"), Trousers = Hex("#4A235A"), Outfit = Outfit.Dress, Detail = Hex("#27AE60"), Headwear = Headwear.WitchHat,
        HatColor = Hex("#2B1B3A"), HairStyle = HairStyle.Long, Hair = Hex("#1E1E1E"), Prop = HandProp.Broom, PropColor = Hex("#8B5A2B"),
        PropDetailColor = Hex("#D9B26F"), Shoes = Hex("#2B1B3A"),
    };

    /// <summary>The witch turned elemental: a flame-coloured silhouette.</summary>
    public static VisitorLook Elemental { get; } = Witch with
    {
        Skin = Hex("#FFB347"), Shirt = Hex("#FF7A1A"), Trousers = Hex("#E8501A"), Hair = Hex("#FFD23F"), HatColor = Hex("#FF5E1A"),
        Eyes = Hex("#FFF6C2"), Shoes = Hex("#E8501A"), Detail = Hex("#FFD23F"), Prop = HandProp.None,
    };

    /// <summary>The demoniac's demon form: red, horned, tailed.</summary>
    public static VisitorLook Demon { get; } = new()
    {
        Skin = Hex("#C0392B"), Shirt = Hex("#5B1A1A"), Trousers = Hex("#2B0F0F"), Eyes = Hex("#FFE45C"), HairStyle = HairStyle.None,
        Headwear = Headwear.Horns, HatColor = Hex("#F0D9B5"), Back = BackItem.Tail, BackColor = Hex("#8B1E1E"), Muscular = true,
        Shoes = Hex("#2B0F0F"), Outfit = Outfit.TankTop,
    };
}
