using Liftkeeper.Engine;

namespace Liftkeeper.Game.UI.Bubbles;

/// <summary>
/// A guest's bubble that can show an icon in place of the wanted floor's number (the panda's cane, the prohibited
/// item); in panic the "!" shows instead of the icon.
/// </summary>
public abstract class ClientInfoControlIconClient : ClientInfoControlClient
{
    private bool isIconActive;

    /// <summary>The icon shown in place of the number.</summary>
    public SpriteRenderer? Icon { get; set; }

    public bool IsIconActive => isIconActive;

    public override void HideAllElements()
    {
        base.HideAllElements();
        if (Icon is not null)
            Icon.Enabled = false;
    }

    public override void ActiveAllElements()
    {
        base.ActiveAllElements();
        if (isIconActive)
            SetIconStatus(true);
    }

    public override void SetPanicStatus(bool hasPanic, string? floor)
    {
        if (isIconActive)
        {
            if (Icon is not null)
                Icon.Enabled = !hasPanic;
            ChangeTextMesh(hasPanic);
        }

        base.SetPanicStatus(hasPanic, floor);
    }

    public override void SortingLayers(int layerNumber)
    {
        base.SortingLayers(layerNumber);
        if (Icon is not null)
            Icon.SortingOrder = layerNumber + SORTING_ORDER_OFFSET + 1;
    }

    /// <summary>The icon in place of the number (true), or the number back (false).</summary>
    protected void SetIconStatus(bool status)
    {
        if (Icon is not null)
            Icon.Enabled = status;
        isIconActive = status;
        ChangeTextMesh(!status);
    }
}
