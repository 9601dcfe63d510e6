namespace Liftkeeper.Game.Art;

/// <summary>What is drawn over the shirt and below the waist.</summary>
public enum Outfit
{
    Plain,
    Skirt,
    Dress,
    Overalls,
    Suit,
    Tailcoat,
    LabCoat,
    Robe,
    Uniform,
    Tracksuit,
    TankTop,
    Pyjamas,
    Hoodie,
    Vest,
    Hero,
    Jumpsuit,
}
