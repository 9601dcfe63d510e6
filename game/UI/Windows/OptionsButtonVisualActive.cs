using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>A switch whose icon and base both change with its state.</summary>
public sealed class OptionsButtonVisualActive : OptionsButtonVisual
{
    public Sprite? IconEnable { get; set; }

    public Sprite? IconDisable { get; set; }

    public Sprite? BaseEnable { get; set; }

    public Sprite? BaseDisable { get; set; }

    /// <summary>The base's tint while on; none keeps the image's own.</summary>
    public Color? BaseEnableColor { get; set; }

    public Color? BaseDisableColor { get; set; }

    public override void SwitchOn()
    {
        base.SwitchOn();
        Show(IconEnable, BaseEnable, BaseEnableColor);
    }

    public override void SwitchOff()
    {
        base.SwitchOff();
        Show(IconDisable, BaseDisable, BaseDisableColor);
    }

    private void Show(Sprite? icon, Sprite? face, Color? tint)
    {
        if (IconImage is not null)
            IconImage.Sprite = icon;
        if (BaseImage is null)
            return;
        BaseImage.Sprite = face;
        if (tint is { } colour)
            BaseImage.Color = colour;
    }
}
