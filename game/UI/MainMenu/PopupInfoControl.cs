using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The new-hotel popup: the hotel's title and light colour, shown once on arrival at a new hotel.</summary>
public sealed class PopupInfoControl : MenuWindow
{
    public Text? TitleText { get; set; }

    public Image? Light { get; set; }

    /// <summary>Per hotel class, the title's localisation term and the light colour (editor table).</summary>
    public Dictionary<Enums.HotelClass, (string TitleKey, Color LightColor)> HotelInfo { get; } = new();

    public Enums.HotelClass LoadedHotel { get; private set; }

    public void LoadPopupInfoPanel(Enums.HotelClass hotelClass)
    {
        LoadedHotel = hotelClass;
        if (!HotelInfo.TryGetValue(hotelClass, out (string TitleKey, Color LightColor) info))
        {
            Log.ErrorFormat("Not found popup info for hotel {0}", hotelClass);
            return;
        }

        if (TitleText is not null)
            TitleText.Content = LocalizationManager.GetTermTranslation(info.TitleKey);
        if (Light is not null)
            Light.Color = info.LightColor;
    }
}
