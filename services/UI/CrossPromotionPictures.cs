using Liftkeeper.Engine;

namespace Module.Services.UI;

/// <summary>
/// The pictures of the promoted games, by resource path (the game's folder, then "vertical" or "horizontal"): drawn
/// once per engine from shapes, in the promoted game's colours.
/// </summary>
public static class CrossPromotionPictures
{
    public const string SpaceStation = "CrossPromotion/SpaceStation";
    public const string HauntedManor = "CrossPromotion/HauntedManor";

    private static readonly EngineScoped<Dictionary<string, Sprite>> pictures = new(static _ => Draw());

    public static Sprite? Get(string path) => pictures.Value is { } all && all.TryGetValue(path, out Sprite? sprite) ? sprite : null;

    private static Dictionary<string, Sprite> Draw()
    {
        var all = new Dictionary<string, Sprite>();
        Add(all, SpaceStation, Color.FromHex("#0B1020"), Color.FromHex("#3A4A6B"), Color.FromHex("#4FD1C5"));
        Add(all, HauntedManor, Color.FromHex("#221D2B"), Color.FromHex("#3B3346"), Color.FromHex("#7CFC00"));
        return all;
    }

    private static void Add(Dictionary<string, Sprite> all, string folder, Color sky, Color walls, Color accent)
    {
        all[folder + "/vertical"] = AdPicture.Hotel(folder + " vertical", sky, walls, accent);
        all[folder + "/horizontal"] = AdPicture.Hotel(folder + " horizontal", sky, walls, accent, wide: true);
    }
}
