/*
 * Lays out one shaft storey: SetCablePosition places the two cables and strips their endings from
 * upper storeys, while SetElementsPosition spaces the two background pieces to a given length.
 * Index 0 is the left cable and index 1 the right, and missing pieces are skipped.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>One storey of the shaft behind the car, with its two cables.</summary>
public class ElevatorBackgroundControl : Behaviour
{
    public const float BACKGROUNDS_OFFSET = 0.09f;

    public const int CABLES_COUNT = 2;

    public readonly GameObject?[] backgrounds = new GameObject?[2];

    public Transform? leftObjectPosition;

    public readonly SpriteRenderer?[] cables = new SpriteRenderer?[CABLES_COUNT];

    public readonly SpriteRenderer?[] cableEndings = new SpriteRenderer?[CABLES_COUNT];

    public float cableStepsRight;

    public float cableStepsLeft;

    /// <summary>Only the bottom segment keeps its cable endings.</summary>
    public void SetCablePosition(bool isFirstFloor)
    {
        if (cables[0] is { } left)
            left.Transform.LocalPosition = new Vector3(cableStepsLeft, left.Transform.LocalPosition.Y, 5f);
        // The right offset is negated, so positive steps on both sides move the cables in opposite
        // directions from the local origin.
        if (cables[1] is { } right)
            right.Transform.LocalPosition = new Vector3(-cableStepsRight, right.Transform.LocalPosition.Y, 5f);
        if (!isFirstFloor && BothEndingsExist())
        {
            EngineObject.Destroy(cableEndings[0]!.GameObject);
            EngineObject.Destroy(cableEndings[1]!.GameObject);
            // Clearing the slots makes a repeated call skip the endings that were already
            // destroyed.
            cableEndings[0] = null;
            cableEndings[1] = null;
        }
    }

    /// <summary>Stretches the segment to the car's length.</summary>
    public void SetElementsPosition(float distance)
    {
        if (backgrounds[0] is null || backgrounds[1] is null)
            return;
        // Piece 1 is the anchor and piece 0 is placed from it: a distance of 2 puts it 1.91 lower
        // in x, with y and z taken from the anchor.
        backgrounds[0]!.Transform.Position = backgrounds[1]!.Transform.Position - new Vector3(distance - BACKGROUNDS_OFFSET, 0f, 0f);
    }

    private bool BothEndingsExist() => EngineObject.Alive(cableEndings[0]) && EngineObject.Alive(cableEndings[1]);
}
