namespace Liftkeeper.Game.Visitors;

/// <summary>Holder of the gender a figure's bones, skins and sounds are chosen by.</summary>
public static class VisitorGender
{
    public enum Gender
    {
        None = 0,
        Male = 1,
        Female = 2,
        Androgin = 3,
        Robot = 4,
    }
}
