namespace Liftkeeper.Engine;

/// <summary>A slot of one figure copy: the colour and attachment it shows now.</summary>
public sealed class Slot
{
    internal Slot(SlotData data, Bone bone)
    {
        Data = data;
        Bone = bone;
        SetupColor = data.Color;
        SetupAttachmentName = data.AttachmentName;
        SetToSetupPose();
    }

    public SlotData Data { get; }

    public string Name => Data.Name;

    public Bone Bone { get; }

    public Color Color { get; set; }

    public string? AttachmentName { get; set; }

    public bool Visible { get; set; } = true;

    /// <summary>Colour and attachment of the setup pose in the current skin.</summary>
    internal Color SetupColor { get; set; }

    internal string? SetupAttachmentName { get; set; }

    public void SetToSetupPose()
    {
        Color = SetupColor;
        AttachmentName = SetupAttachmentName;
        Visible = true;
    }
}
