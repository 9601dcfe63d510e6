/*
 * Tells handlers which button a pointer event concerns; events start as Left.
 */
namespace Liftkeeper.Engine.UI;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}
