using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>Defines a figure in code: bones, slots with shape attachments, skins and animations.</summary>
public sealed class SkeletonBuilder
{
    private readonly SkeletonData data;

    public SkeletonBuilder(string name) => data = new SkeletonData(name);

    /// <summary>A bone at (x, y) in its parent's space; the first bone is the root, later ones hang on the root unless a parent is named.</summary>
    public SkeletonBuilder Bone(string name, string? parent = null, float x = 0f, float y = 0f, float rotation = 0f, float scaleX = 1f, float scaleY = 1f)
    {
        BoneData bone = data.AddBone(name, parent);
        bone.X = x;
        bone.Y = y;
        bone.Rotation = rotation;
        bone.ScaleX = scaleX;
        bone.ScaleY = scaleY;
        return this;
    }

    /// <summary>A slot on a bone showing <paramref name="attachment"/> in the setup pose (null: an empty slot).</summary>
    public SkeletonBuilder Slot(string name, string bone, SlotAttachment? attachment, Color? color = null)
    {
        SlotData slot = data.AddSlot(name, bone);
        slot.Color = color ?? Color.White;
        if (attachment is not null)
        {
            slot.AddAttachment(attachment);
            slot.AttachmentName = attachment.Name;
        }

        return this;
    }

    /// <summary>Another attachment a slot can switch to (by a skin or an animation).</summary>
    public SkeletonBuilder Attachment(string slot, SlotAttachment attachment)
    {
        SlotData s = data.FindSlot(slot) ?? throw new ArgumentException($"Figure '{data.Name}' has no slot '{slot}'.", nameof(slot));
        s.AddAttachment(attachment);
        return this;
    }

    public SkeletonBuilder Skin(string name, Action<SkinData> define)
    {
        define(data.AddSkin(name));
        return this;
    }

    public SkeletonBuilder Animation(string name, float duration, Action<AnimationBuilder>? define = null)
    {
        var builder = new AnimationBuilder(data, new AnimationData(name, duration));
        define?.Invoke(builder);
        data.AddAnimation(builder.Animation);
        return this;
    }

    public SkeletonBuilder Bounds(Rect bounds)
    {
        data.Bounds = bounds;
        return this;
    }

    public SkeletonData Build() => data;

    // Shape helpers for attachments.

    public static SlotAttachment Box(string name, Rect area, Color color) => new(name, ShapeKind.Rect, area, color);

    public static SlotAttachment RoundedBox(string name, Rect area, float radius, Color color)
        => new(name, ShapeKind.RoundedRect, area, color) { Radius = radius };

    public static SlotAttachment Ellipse(string name, Rect area, Color color) => new(name, ShapeKind.Ellipse, area, color);

    public static SlotAttachment Circle(string name, Vector2 center, float radius, Color color)
        => new(name, ShapeKind.Ellipse, new Rect(center.X - radius, center.Y - radius, radius * 2f, radius * 2f), color);

    public static SlotAttachment Polygon(string name, Color color, params Vector2[] points)
        => new(name, ShapeKind.Polygon, default, color) { Points = points };

    public static SlotAttachment Line(string name, Vector2 from, Vector2 to, float thickness, Color color)
        => new(name, ShapeKind.Line, default, color) { Points = new[] { from, to }, Thickness = thickness };
}
