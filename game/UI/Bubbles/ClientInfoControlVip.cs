using Liftkeeper.Engine;

namespace Liftkeeper.Game.UI.Bubbles;

/// <summary>The VIP's bubble: a gold star over the number and a gold rim under the ring, hidden while it panics.</summary>
public sealed class ClientInfoControlVip : ClientInfoControlClient
{
    public SpriteRenderer? StarSpriteRenderer { get; set; }

    /// <summary>The gold rim drawn under the ring.</summary>
    public SpriteRenderer? ScaleFireElement { get; set; }

    public override void Init()
    {
        base.Init();
        SetVipMarks(true);
    }

    public override void HideAllElements()
    {
        base.HideAllElements();
        SetVipMarks(false);
    }

    public override void ActiveAllElements()
    {
        base.ActiveAllElements();
        SetVipMarks(true);
    }

    public override void SetPanicStatus(bool hasPanic, string? floor)
    {
        base.SetPanicStatus(hasPanic, floor);
        if (ScaleFireElement is not null)
            ScaleFireElement.Enabled = !hasPanic;
    }

    public override void SortingLayers(int layerNumber)
    {
        base.SortingLayers(layerNumber);
        if (TextMesh is not null)
            TextMesh.SortingOrder = layerNumber + SORTING_ORDER_OFFSET + 2;
        if (ScaleFireElement is not null)
            ScaleFireElement.SortingOrder = layerNumber + SORTING_ORDER_OFFSET - 1;
        if (StarSpriteRenderer is not null)
            StarSpriteRenderer.SortingOrder = layerNumber + SORTING_ORDER_OFFSET + 2;
    }

    private void SetVipMarks(bool shown)
    {
        if (StarSpriteRenderer is not null)
            StarSpriteRenderer.Enabled = shown;
        if (ScaleFireElement is not null)
            ScaleFireElement.Enabled = shown;
    }
}
