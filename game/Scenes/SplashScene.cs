using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The first scene (build index 0) in its least form: it goes straight on to the game scene.</summary>
public sealed class SplashScene : SceneBuilder
{
    public const string SceneName = "Splash";

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = GameScene.Backdrop;
        new GameObject("Splash").AddComponent<SplashLoader>();
    }
}
