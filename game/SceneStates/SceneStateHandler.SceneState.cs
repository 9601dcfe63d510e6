/*
 * Names the states SwitchState moves between; None, the default value, means no switch yet.
 */
namespace Liftkeeper.Game;

public sealed partial class SceneStateHandler
{
    public enum SceneState : byte
    {
        None = 0,
        Menu = 1,
        Game = 2,
    }
}
