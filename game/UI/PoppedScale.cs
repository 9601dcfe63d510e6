using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The pop of a counter's text: set past its size at a change, then shrunk back to 1 by one unit per second.</summary>
public static class PoppedScale
{
    public static void Pop(Transform text, float scale) => text.LocalScale = new Vector3(scale, scale, 1f);

    /// <summary>One frame of the shrink; a text at or below its size is left alone.</summary>
    public static void ShrinkBack(Transform text, float deltaTime)
    {
        float scale = text.LocalScale.X;
        if (scale <= 1f)
            return;
        scale = MathF.Max(1f, scale - deltaTime);
        text.LocalScale = new Vector3(scale, scale, 1f);
    }
}
