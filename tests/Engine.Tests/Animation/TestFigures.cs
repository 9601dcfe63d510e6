/*
 * Builds the small skeleton whose round numbers let the pose tests work out their expected
 * positions and colours by hand.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Engine.Tests.Animation;

/// <summary>A two-bone arm: "swing" turns it 0 → 90° linearly over 1 s; "wave" is 0.5 s; "idle" 2 s raises the hand.</summary>
internal static class TestFigures
{
    /// <summary>
    /// Bone offsets are relative to the parent, so at rest the shoulder is at (0, 1) and the hand
    /// at (1, 1). Changing an offset, key time or skin here changes the expected values in
    /// SkeletonPoseTests. "idle" has the same offset at both keys, so the hand is held 0.5 higher
    /// rather than moving. Each call builds a new figure.
    /// </summary>
    public static SkeletonData Arm() => new SkeletonBuilder("arm_figure")
        .Bone("root")
        .Bone("shoulder", "root", 0f, 1f)
        .Bone("hand", "shoulder", 1f, 0f)
        .Slot("sleeve", "shoulder", SkeletonBuilder.Box("sleeve", new Rect(0f, -0.1f, 1f, 0.2f), Color.White), Color.Blue)
        .Slot("glove", "hand", SkeletonBuilder.Circle("glove", Vector2.Zero, 0.1f, Color.White), Color.White)
        .Attachment("glove", SkeletonBuilder.Circle("fist", Vector2.Zero, 0.05f, Color.White))
        .Skin("red", s => s.SetColor("sleeve", Color.Red).SetAttachment("glove", "fist"))
        .Skin("bare", s => s.SetAttachment("glove", null))
        .Animation("swing", 1f, a => a.Rotate("shoulder", CurveType.Linear, (0f, 0f), (1f, 90f)))
        .Animation("wave", 0.5f, a => a.Rotate("hand", CurveType.Linear, (0f, 0f), (0.5f, 30f)))
        .Animation("idle", 2f, a => a.Translate("hand", CurveType.Linear, (0f, 0f, 0.5f), (2f, 0f, 0.5f)))
        .Animation("flash", 1f, a => a
            .Color("sleeve", (0f, Color.White), (1f, new Color(0f, 0f, 0f)))
            .Visible("glove", (0f, true), (0.5f, false)))
        .Build();
}
