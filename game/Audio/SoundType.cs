namespace Liftkeeper.Game;

/// <summary>The switchable audio groups, in the order of the manager's group entries.</summary>
public enum SoundType
{
    All = 0,
    Music = 1,
    Sound = 2,
    UI = 3,
}
