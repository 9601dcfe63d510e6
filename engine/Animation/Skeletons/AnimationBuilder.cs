using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>Adds keyed timelines to one animation of a figure; bones and slots are named.</summary>
public sealed class AnimationBuilder
{
    private readonly SkeletonData data;

    internal AnimationBuilder(SkeletonData data, AnimationData animation)
    {
        this.data = data;
        Animation = animation;
    }

    public AnimationData Animation { get; }

    /// <summary>Degrees added to the bone's setup rotation, keyed (time, degrees).</summary>
    public AnimationBuilder Rotate(string bone, params (float Time, float Degrees)[] keys)
        => Rotate(bone, CurveType.Smooth, keys);

    public AnimationBuilder Rotate(string bone, CurveType curve, params (float Time, float Degrees)[] keys)
    {
        Animation.Add(new BoneTimeline(BoneIndex(bone), BoneTimelineProperty.Rotate,
            keys.Select(k => (k.Time, new Vector2(k.Degrees, 0f), curve)).ToArray()));
        return this;
    }

    /// <summary>An offset added to the bone's setup position, keyed (time, x, y).</summary>
    public AnimationBuilder Translate(string bone, params (float Time, float X, float Y)[] keys)
        => Translate(bone, CurveType.Smooth, keys);

    public AnimationBuilder Translate(string bone, CurveType curve, params (float Time, float X, float Y)[] keys)
    {
        Animation.Add(new BoneTimeline(BoneIndex(bone), BoneTimelineProperty.Translate,
            keys.Select(k => (k.Time, new Vector2(k.X, k.Y), curve)).ToArray()));
        return this;
    }

    /// <summary>Factors of the bone's setup scale, keyed (time, x, y).</summary>
    public AnimationBuilder Scale(string bone, params (float Time, float X, float Y)[] keys)
    {
        Animation.Add(new BoneTimeline(BoneIndex(bone), BoneTimelineProperty.Scale,
            keys.Select(k => (k.Time, new Vector2(k.X, k.Y), CurveType.Smooth)).ToArray()));
        return this;
    }

    /// <summary>A colour multiplied into the slot's skin colour, keyed (time, colour).</summary>
    public AnimationBuilder Color(string slot, params (float Time, Color Color)[] keys)
    {
        Animation.Add(new SlotColorTimeline(SlotIndex(slot), keys.Select(k => (k.Time, k.Color, CurveType.Linear)).ToArray()));
        return this;
    }

    public AnimationBuilder Attachment(string slot, params (float Time, string? Name)[] keys)
    {
        Animation.Add(new SlotAttachmentTimeline(SlotIndex(slot), keys));
        return this;
    }

    public AnimationBuilder Visible(string slot, params (float Time, bool Visible)[] keys)
    {
        Animation.Add(new SlotVisibilityTimeline(SlotIndex(slot), keys));
        return this;
    }

    private int BoneIndex(string bone)
        => (data.FindBone(bone) ?? throw new ArgumentException($"Figure '{data.Name}' has no bone '{bone}'.", nameof(bone))).Index;

    private int SlotIndex(string slot)
        => (data.FindSlot(slot) ?? throw new ArgumentException($"Figure '{data.Name}' has no slot '{slot}'.", nameof(slot))).Index;
}
