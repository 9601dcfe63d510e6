namespace Liftkeeper.Engine;

/// <summary>
/// A look of a figure: per slot, another colour, another attachment in the setup pose, and attachments of
/// its own that replace the slot's ones of the same name.
/// </summary>
public sealed class SkinData
{
    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string?> setupAttachments = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Slot, string Name), SlotAttachment> attachments = new();

    public SkinData(string name) => Name = name;

    public string Name { get; }

    public SkinData SetColor(string slot, Color color)
    {
        colors[slot] = color;
        return this;
    }

    /// <summary>The attachment the slot shows in this skin's setup pose; null hides the slot.</summary>
    public SkinData SetAttachment(string slot, string? attachmentName)
    {
        setupAttachments[slot] = attachmentName;
        return this;
    }

    public SkinData AddAttachment(string slot, SlotAttachment attachment)
    {
        attachments[(slot, attachment.Name)] = attachment;
        return this;
    }

    public bool TryGetColor(string slot, out Color color) => colors.TryGetValue(slot, out color);

    public bool TryGetSetupAttachment(string slot, out string? attachmentName) => setupAttachments.TryGetValue(slot, out attachmentName);

    public SlotAttachment? FindAttachment(string slot, string name) => attachments.GetValueOrDefault((slot, name));
}
