/*
 * Moves the pillow to hatPosition every frame, and leaves it in place without one.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>A pillow that follows the spring's hat.</summary>
public sealed class SpringPillowControl : Behaviour
{
    public GameObject? hatPosition;

    protected override void Update()
    {
        if (hatPosition is null)
            return;
        Vector3 target = hatPosition.Transform.Position;
        // Compares squared distance, so moves shorter than 0.00001 units are skipped.
        if (Vector3.DistanceSquared(Transform.Position, target) >= 1e-10f)
            Transform.Position = target;
    }
}
