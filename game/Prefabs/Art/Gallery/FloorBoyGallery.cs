using Liftkeeper.Engine;
using Liftkeeper.Game.FloorBoy;
using N = Liftkeeper.Game.Art.FloorBoyAnimationNames;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The elevator boy's page of the art gallery: every skin the wardrobe offers, named with its number and hotel,
/// cycling his moods; the special skin in both its forms, each changing into the other.
/// </summary>
internal static class FloorBoyGallery
{
    private const int Columns = 4;

    private static readonly string[] Moods = { N.Idle, N.TapButton, N.Happy, N.Sad, N.Scare };

    public static void Build(Transform parent, float viewWidth, float top, float bottom)
    {
        var tiles = new List<(string Label, SkeletonData Data, string[] Names, string? Skin)>();
        foreach (Skin skin in FloorBoySkins.Ordinary())
            tiles.Add(($"{skin.Index} {skin.SkinName} ({skin.HotelClass})", FigureOf(skin), Moods, null));
        Skin vip = FloorBoySkins.Vip;
        foreach (string form in new[] { N.AngelForm, N.DevilForm })
        {
            string[] names = { N.Joined(N.TapButton, form), N.Idle, N.TapButton, N.Happy };
            tiles.Add(($"{vip.Index} {vip.SkinName}: {form}", FigureOf(vip), names, N.Joined(N.VipInitSkinName, form)));
        }

        var grid = FigureGrid.For(tiles.Count, Columns, viewWidth, top, bottom);
        for (int i = 0; i < tiles.Count; i++)
            ArtGalleryDirector.GalleryFigure(parent, tiles[i].Label, tiles[i].Data, grid, i, i, tiles[i].Names, tiles[i].Skin);
    }

    private static SkeletonData FigureOf(Skin skin)
    {
        GameObject built = skin.PrefabGameplay.Instantiate();
        SkeletonData data = built.GetComponent<SkeletonAnimation>()!.SkeletonData!;
        EngineObject.DestroyImmediate(built);
        return data;
    }
}
