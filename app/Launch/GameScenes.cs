using Liftkeeper.App.Scenes;

namespace Liftkeeper.App;

/// <summary>The scenes the executable knows: the build list (index 0 first) and scenes reachable by name.</summary>
public static class GameScenes
{
    public static SceneBuilder[] CreateBuildList() => new SceneBuilder[] { new PlaceholderScene() };

    public static void Register(SceneManager scenes) => scenes.SetBuildList(CreateBuildList());

    public static IReadOnlyList<string> Names() => CreateBuildList().Select(s => s.Name).ToArray();
}
