namespace Liftkeeper.Engine;

/// <summary>
/// A scene as code: <see cref="Build"/> creates its objects in the order they must awake and wires the
/// references between them. It runs inside a construction scope, so awake passes follow creation order.
/// </summary>
public abstract class SceneBuilder
{
    public abstract string Name { get; }

    public abstract void Build(Scene scene);
}

/// <summary>A scene built by a delegate: handy for tests and small galleries.</summary>
public sealed class DelegateSceneBuilder : SceneBuilder
{
    private readonly Action<Scene> build;

    public DelegateSceneBuilder(string name, Action<Scene> build)
    {
        Name = name;
        this.build = build;
    }

    public override string Name { get; }

    public override void Build(Scene scene) => build(scene);
}
