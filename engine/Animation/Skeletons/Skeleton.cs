using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>
/// One posable copy of a figure. Animations pose its bones and slots; <see cref="UpdateWorldTransform"/>
/// then works out where every bone lies in skeleton space. <see cref="ScaleX"/> −1 mirrors the figure
/// (figures face left at +1).
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] bones;
    private readonly Slot[] slots;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        bones = new Bone[data.Bones.Count];
        for (int i = 0; i < bones.Length; i++)
        {
            BoneData b = data.Bones[i];
            bones[i] = new Bone(b, b.Parent is null ? null : bones[b.Parent.Index]);
        }

        slots = new Slot[data.Slots.Count];
        for (int i = 0; i < slots.Length; i++)
            slots[i] = new Slot(data.Slots[i], bones[data.Slots[i].Bone.Index]);
        Skin = data.DefaultSkin;
        SetSkin(SkeletonData.DefaultSkinName);
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }

    public IReadOnlyList<Bone> Bones => bones;

    public IReadOnlyList<Slot> Slots => slots;

    public SkinData Skin { get; private set; }

    public float ScaleX { get; set; } = 1f;

    public float ScaleY { get; set; } = 1f;

    public Bone? FindBone(string name)
    {
        foreach (Bone b in bones)
        {
            if (b.Name == name)
                return b;
        }

        return null;
    }

    public Slot? FindSlot(string name)
    {
        foreach (Slot s in slots)
        {
            if (s.Name == name)
                return s;
        }

        return null;
    }

    /// <summary>Switches skin by name and resets slots to that skin's setup. Empty or unknown names are an error.</summary>
    public void SetSkin(string skinName)
    {
        if (string.IsNullOrEmpty(skinName))
            throw new ArgumentException($"Figure '{Data.Name}': a skin name is needed.", nameof(skinName));
        SkinData skin = Data.FindSkin(skinName) ?? throw new ArgumentException($"Figure '{Data.Name}' has no skin '{skinName}'.", nameof(skinName));
        Skin = skin;
        foreach (Slot slot in slots)
        {
            string name = slot.Data.Name;
            slot.SetupColor = skin.TryGetColor(name, out Color c) ? c : slot.Data.Color;
            slot.SetupAttachmentName = skin.TryGetSetupAttachment(name, out string? a) ? a : slot.Data.AttachmentName;
            slot.SetToSetupPose();
        }
    }

    public bool HasSkin(string skinName) => Data.FindSkin(skinName) is not null;

    /// <summary>The attachment a slot shows in the current skin, looked up by name: the skin's own first.</summary>
    public SlotAttachment? GetAttachment(Slot slot)
    {
        string? name = slot.AttachmentName;
        if (name is null)
            return null;
        return Skin.FindAttachment(slot.Data.Name, name)
            ?? Data.DefaultSkin.FindAttachment(slot.Data.Name, name)
            ?? slot.Data.Attachments.GetValueOrDefault(name);
    }

    public void SetToSetupPose()
    {
        foreach (Bone b in bones)
            b.SetToSetupPose();
        foreach (Slot s in slots)
            s.SetToSetupPose();
    }

    public void UpdateWorldTransform()
    {
        Matrix3x2 root = Matrix3x2.CreateScale(ScaleX, ScaleY);
        foreach (Bone b in bones)
            b.UpdateWorld(b.Parent?.WorldMatrix ?? root);
    }

    /// <summary>
    /// Draws every visible slot in draw order. <paramref name="skeletonToDraw"/> maps skeleton space to draw
    /// space; the painter's mapping is restored afterwards.
    /// </summary>
    public void Draw(ShapePainter painter, Matrix3x2 skeletonToDraw, Color tint)
    {
        Matrix3x2 saved = painter.Matrix;
        foreach (Slot slot in slots)
        {
            if (!slot.Visible)
                continue;
            SlotAttachment? attachment = GetAttachment(slot);
            if (attachment is null)
                continue;
            painter.SetMatrix(slot.Bone.WorldMatrix * skeletonToDraw);
            attachment.Draw(painter, slot.Color.Multiply(tint));
        }

        painter.SetMatrix(saved);
    }
}
