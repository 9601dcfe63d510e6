/*
 * Lists the hat choices for a HumanoidLook, whose default is None.
 */
namespace Liftkeeper.Engine;

public enum HatStyle
{
    None,
    Cap,
    TopHat,
    Halo,
    Horns,
}
