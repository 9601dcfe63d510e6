using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>Loads the game scene once the splash has shown its first frame.</summary>
public sealed class SplashLoader : Behaviour
{
    protected override void Start() => SceneManager.Instance.LoadScene(GameScene.BuildIndex);
}
