using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Module.General;

namespace Liftkeeper.Game;

/// <summary>Sets the offer window's look for the offer shown: the panel, the icon and its glow, the stars, the saving and the title.</summary>
public sealed class SpecialOfferPanelVisualControl : Behaviour
{
    public SpecialOfferVisualData[] SpecialOfferIconDatas { get; set; } = Array.Empty<SpecialOfferVisualData>();

    public Image? PanelImage { get; set; }

    public Image? IconImage { get; set; }

    public Image? GlowImage { get; set; }

    public Text? PercentText { get; set; }

    public SpecialOfferHeader? Header { get; set; }

    /// <summary>The entry in use; kept when the offer's kind has none.</summary>
    public SpecialOfferVisualData? SpecialOfferData { get; private set; }

    public SpecialOffer? SpecialOffer { get; private set; }

    public void UpdatePanelVisual(SpecialOffer offer)
    {
        SpecialOffer = offer;
        SpecialOfferData = Array.Find(SpecialOfferIconDatas, d => d.Type == offer.Type) ?? SpecialOfferData;
        if (SpecialOfferData is not { } data)
            return;
        foreach (SpecialOfferVisualData entry in SpecialOfferIconDatas)
        {
            entry.Stars?.SetActive(entry == data);
            entry.RewardSubstrate?.SetActive(entry == data);
        }

        if (IconImage is not null)
            IconImage.Sprite = data.Icon;
        if (GlowImage is not null)
            GlowImage.Color = data.GlowColor;
        if (PercentText is not null)
            PercentText.Content = "{0}%".SafeStringFormat(data.PercentCounter);
        if (PanelImage is not null)
            PanelImage.Sprite = data.PanelsSprite;
        Header?.SetTextVisual(offer);
    }
}
