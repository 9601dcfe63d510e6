using Liftkeeper.App.Scenes;
using Liftkeeper.Game;

namespace Liftkeeper.App;

/// <summary>The scenes the executable knows: the build list (index 0 first) and scenes reachable by name.</summary>
public static class GameScenes
{
    /// <summary>Index 0 the splash, index 1 the game scene.</summary>
    public static SceneBuilder[] CreateBuildList() => new SceneBuilder[] { new SplashScene(), new GameScene() };

    /// <summary>Galleries and tools, opened with --scene.</summary>
    public static SceneBuilder[] CreateNamedScenes() => new SceneBuilder[]
    {
        new PlaceholderScene(),
        new MediaGalleryScene(),
        new UiGalleryScene(),
        new WindowsGalleryScene(),
        new AdsGalleryScene(),
        new ArtGalleryScene(),
        new HotelGalleryScene(),
    };

    public static void Register(SceneManager scenes)
    {
        scenes.SetBuildList(CreateBuildList());
        foreach (SceneBuilder scene in CreateNamedScenes())
            scenes.Register(scene);
    }

    public static IReadOnlyList<string> Names() => CreateBuildList().Concat(CreateNamedScenes()).Select(s => s.Name).ToArray();
}
