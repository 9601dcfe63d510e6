namespace Liftkeeper.Game.Art;

/// <summary>Skin names the visitor templates and controls switch between.</summary>
public static class VisitorSkinNames
{
    public const string PhoneGuy = "phone_guy";
    public const string NerdBoy = "nerd_boy";
    public const string Woman = "woman";
    public const string BlondGirl = "blond_girl";
    public const string Witch = "witch";
    public const string Elemental = "elemental";
}
