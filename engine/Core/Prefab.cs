using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>
/// A template: a named factory that fills a fresh root object with components and children.
/// Every instantiation builds a new copy; the copy's awake pass runs when the build has finished,
/// so the builder can set references between its parts first.
/// </summary>
public sealed class Prefab : EngineObject
{
    private readonly Action<GameObject> build;

    public Prefab(string path, Action<GameObject> build)
    {
        Path = path;
        Name = path.Contains('/') ? path[(path.LastIndexOf('/') + 1)..] : path;
        this.build = build;
    }

    /// <summary>The registry path, such as "Prefabs/Visitors/Standart".</summary>
    public string Path { get; }

    public GameObject Instantiate(Transform? parent = null) => Build(parent, placement: null);

    public GameObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
        => Build(parent, (position, rotation));

    private GameObject Build(Transform? parent, (Vector3 Position, Quaternion Rotation)? placement)
    {
        GameObject root;
        using (GameEngine.Current.Construction.Begin())
        {
            root = new GameObject(Name, parent);
            if (placement is var (position, rotation))
            {
                root.Transform.Position = position;
                root.Transform.Rotation = rotation;
            }

            build(root);
        }

        return root;
    }

    /// <summary>Instantiates and returns the component of type <typeparamref name="T"/> on the copy's root.</summary>
    public T Instantiate<T>(Transform? parent = null) where T : class
    {
        GameObject root = Instantiate(parent);
        return root.GetComponent<T>() ?? throw new InvalidOperationException($"Template {Path} has no {typeof(T).Name} on its root.");
    }
}
