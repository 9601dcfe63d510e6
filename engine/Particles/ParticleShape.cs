/*
 * Selects the outline ParticleSystem.Render draws for each particle; Circle takes its default
 * branch.
 */
namespace Liftkeeper.Engine;

public enum ParticleShape
{
    Circle,
    Square,
    Star,
}
