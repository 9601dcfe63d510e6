namespace Liftkeeper.Engine;

/// <summary>
/// A drawing place on a bone. Slots are drawn in the order they were defined. The slot's own attachments are
/// shared by every skin; a skin may add its own and pick another by name.
/// </summary>
public sealed class SlotData
{
    private readonly Dictionary<string, SlotAttachment> attachments = new(StringComparer.Ordinal);

    public SlotData(int index, string name, BoneData bone)
    {
        Index = index;
        Name = name;
        Bone = bone;
    }

    public int Index { get; }

    public string Name { get; }

    public BoneData Bone { get; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The attachment shown in the setup pose; null shows nothing.</summary>
    public string? AttachmentName { get; set; }

    public IReadOnlyDictionary<string, SlotAttachment> Attachments => attachments;

    public void AddAttachment(SlotAttachment attachment) => attachments[attachment.Name] = attachment;
}
