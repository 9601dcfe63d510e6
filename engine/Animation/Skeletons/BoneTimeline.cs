/*
 * Poses one property of one bone from keyed values. The constructor sorts the keys into parallel
 * arrays, Evaluate blends the pair KeyframeMath.Locate picks, and Apply combines the result with
 * the bone's setup value.
 */
using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>Keys of one bone property, relative to the setup pose so one animation fits every skin.</summary>
public sealed class BoneTimeline : Timeline
{
    private readonly float[] times;
    private readonly Vector2[] values;
    private readonly CurveType[] curves;

    public BoneTimeline(int boneIndex, BoneTimelineProperty property, IReadOnlyList<(float Time, Vector2 Value, CurveType Curve)> keys)
    {
        if (keys.Count == 0)
            throw new ArgumentException("A timeline needs at least one key.", nameof(keys));
        BoneIndex = boneIndex;
        Property = property;
        // FindKey's binary search needs ascending times. The sort is stable, so among keys sharing
        // a time the last one given holds from then on.
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        times = sorted.Select(k => k.Time).ToArray();
        values = sorted.Select(k => k.Value).ToArray();
        curves = sorted.Select(k => k.Curve).ToArray();
    }

    public int BoneIndex { get; }

    public BoneTimelineProperty Property { get; }

    public float LastKeyTime => times[^1];

    public Vector2 Evaluate(float time)
    {
        (int from, int to, float t) = KeyframeMath.Locate(times, curves, time);
        // With keys 0 at 0 s and 10 at 2 s, time 0.5 gives t = 0.25: 2.5 when Linear, about 1.56
        // when Smooth.
        return Vector2.Lerp(values[from], values[to], t);
    }

    public override void Apply(Skeleton skeleton, float time)
    {
        Bone bone = skeleton.Bones[BoneIndex];
        Vector2 v = Evaluate(time);
        // Working from setup, not the bone's current values, keeps repeated calls from adding up.
        BoneData setup = bone.Data;
        switch (Property)
        {
            case BoneTimelineProperty.Translate:
                bone.X = setup.X + v.X;
                bone.Y = setup.Y + v.Y;
                break;
            case BoneTimelineProperty.Rotate:
                bone.Rotation = setup.Rotation + v.X;
                break;
            case BoneTimelineProperty.Scale:
                bone.ScaleX = setup.ScaleX * v.X;
                bone.ScaleY = setup.ScaleY * v.Y;
                break;
        }
    }
}
