using Liftkeeper.App.Scenes;

namespace Liftkeeper.App;

/// <summary>The scenes the executable knows: the build list (index 0 first) and scenes reachable by name.</summary>
public static class GameScenes
{
    public static SceneBuilder[] CreateBuildList() => new SceneBuilder[] { new PlaceholderScene() };

    /// <summary>Galleries and tools, opened with --scene.</summary>
    public static SceneBuilder[] CreateNamedScenes() => new SceneBuilder[] { new MediaGalleryScene(), new UiGalleryScene(), new ArtGalleryScene(), new HotelGalleryScene() };

    public static void Register(SceneManager scenes)
    {
        scenes.SetBuildList(CreateBuildList());
        foreach (SceneBuilder scene in CreateNamedScenes())
            scenes.Register(scene);
    }

    public static IReadOnlyList<string> Names() => CreateBuildList().Concat(CreateNamedScenes()).Select(s => s.Name).ToArray();
}
