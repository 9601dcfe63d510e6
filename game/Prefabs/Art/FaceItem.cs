/*
 * Lists the face items that FigureDressing.DressFace chooses between.
 */
namespace Liftkeeper.Game.Art;

public enum FaceItem
{
    None,
    Glasses,
    Sunglasses,
    Goggles,
    EyeMask,
    GasMask,
    Visor,
    Beard,
    Moustache,
    PandaPatches,
}
