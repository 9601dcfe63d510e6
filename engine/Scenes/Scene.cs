/*
 * Holds the ordered list of top-level objects of one scene, which the scene manager walks to find
 * objects and to destroy them.
 */
namespace Liftkeeper.Engine;

/// <summary>A loaded scene: a name, its place in the build list (−1 outside it) and its root objects in order.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = new();

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<GameObject> RootObjects => roots;

    public int RootCount => roots.Count;

    internal void AddRoot(GameObject obj)
    {
        // Adding a root twice keeps its first place.
        if (!roots.Contains(obj))
            roots.Add(obj);
    }

    internal void RemoveRoot(GameObject obj) => roots.Remove(obj);

    internal int IndexOfRoot(GameObject obj) => roots.IndexOf(obj);

    /// <summary>
    /// The index counts after the removal: in A, B, C, moving A to 2 gives B, C, A. An object that
    /// is not a root is not added.
    /// </summary>
    internal void MoveRoot(GameObject obj, int index)
    {
        if (!roots.Remove(obj))
            return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
    }

    public override string ToString() => $"{Name} ({BuildIndex})";
}
