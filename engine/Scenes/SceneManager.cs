/*
 * Keeps the scenes that can be loaded and those that are. LoadScene and LoadSceneAsync only queue
 * an operation; ProcessPending, called once per frame, advances the queue and builds what is
 * ready, while LoadSceneNow builds at once. Both ways end in Build, which for a single load
 * empties the loaded scenes first, then runs the builder with the new scene as the place for new
 * objects. The Find methods search the loaded scenes in load order and then the persistent scene,
 * which stands outside the loaded list and so is not emptied by single loads.
 */
namespace Liftkeeper.Engine;

/// <summary>
/// The build list and the loaded scenes. Loads asked for during a frame happen at its end, after late
/// update; a single load destroys every object that was not kept with <see cref="EngineObject.DontDestroyOnLoad"/>.
/// </summary>
public sealed class SceneManager
{
    private readonly List<SceneBuilder> buildList = new();
    /// <summary>
    /// Filled by SetBuildList and Register alike; a later builder with the same name, whatever its
    /// case, replaces the earlier one.
    /// </summary>
    private readonly Dictionary<string, SceneBuilder> named = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<Scene> loaded = new();
    private readonly List<AsyncOperation> pending = new();
    private readonly GameEngine engine;
    private Scene? building;

    internal SceneManager(GameEngine engine)
    {
        this.engine = engine;
        PersistentScene = new Scene("DontDestroyOnLoad", -1);
        ActiveScene = new Scene("Untitled", -1);
        loaded.Add(ActiveScene);
    }

    public static SceneManager Instance => GameEngine.Current.Scenes;

    /// <summary>Raised after a scene was built, with the scene and how it was loaded.</summary>
    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    public Scene ActiveScene { get; private set; }

    public Scene PersistentScene { get; }

    public IReadOnlyList<Scene> LoadedScenes => loaded;

    public int BuildCount => buildList.Count;

    /// <summary>
    /// Objects made by a builder go to the scene under construction, even in an additive load,
    /// which leaves ActiveScene alone.
    /// </summary>
    internal Scene SceneForNewObjects => building ?? ActiveScene;

    /// <summary>Sets the build list: index 0 first.</summary>
    public void SetBuildList(params SceneBuilder[] builders)
    {
        // Only the index list is emptied: names missing from the new list stay loadable, with
        // build index -1.
        buildList.Clear();
        buildList.AddRange(builders);
        foreach (SceneBuilder b in builders)
            named[b.Name] = b;
    }

    /// <summary>Registers a scene that is reachable by name only (galleries, test fixtures).</summary>
    public void Register(SceneBuilder builder) => named[builder.Name] = builder;

    public bool HasScene(string name) => named.ContainsKey(name);

    public IEnumerable<string> SceneNames => named.Keys;

    public void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
        => Queue(BuilderAt(buildIndex), buildIndex, mode, immediate: true);

    public void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
        => Queue(BuilderNamed(name), IndexOf(name), mode, immediate: true);

    public AsyncOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
        => Queue(BuilderAt(buildIndex), buildIndex, mode, immediate: false);

    public AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
        => Queue(BuilderNamed(name), IndexOf(name), mode, immediate: false);

    /// <summary>Loads a scene now, outside the frame (start-up and tests).</summary>
    public Scene LoadSceneNow(string name, LoadSceneMode mode = LoadSceneMode.Single)
        => Build(BuilderNamed(name), IndexOf(name), mode);

    public Scene LoadSceneNow(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
        => Build(BuilderAt(buildIndex), buildIndex, mode);

    public void UnloadScene(Scene scene)
    {
        if (!loaded.Contains(scene))
            return;
        DestroyContents(scene);
        loaded.Remove(scene);
        // The scene is already out of the list here, so the last one left takes over, or a fresh
        // empty scene if none is, and ActiveScene is never null.
        if (ActiveScene == scene)
            ActiveScene = loaded.Count > 0 ? loaded[^1] : AddEmptyScene();
    }

    public Scene? GetSceneByBuildIndex(int index) => loaded.FirstOrDefault(s => s.BuildIndex == index);

    public void SetActiveScene(Scene scene)
    {
        if (loaded.Contains(scene))
            ActiveScene = scene;
    }

    /// <summary>Runs the loads whose time has come. Called once per frame by the engine.</summary>
    internal void ProcessPending()
    {
        if (pending.Count == 0)
            return;
        // A builder or a Completed handler may queue further loads; the copy keeps the loop valid
        // and leaves those for the next call.
        AsyncOperation[] snapshot = pending.ToArray();
        foreach (AsyncOperation op in snapshot)
        {
            op.FramesLoading++;
            // An async load goes 0.3, 0.6, 0.9 and is built on the third call; an immediate one
            // starts at 0.9 and is built on the first. Without AllowSceneActivation it waits at
            // 0.9.
            if (op.Progress < 0.9f)
                op.Progress = MathF.Min(0.9f, op.Progress + 0.3f);
            if (op.Progress < 0.9f || !op.AllowSceneActivation)
                continue;
            // Removed before building, so an exception from a handler cannot make the same load
            // run again next frame.
            pending.Remove(op);
            Build(op.Builder, op.BuildIndex, op.Mode);
            op.Finish();
        }
    }

    internal GameObject? FindObject(string name)
    {
        foreach (Scene scene in AllScenes())
        {
            foreach (GameObject root in scene.RootObjects)
            {
                GameObject? found = FindIn(root, name);
                if (found is not null)
                    return found;
            }
        }

        return null;
    }

    internal T? FindComponent<T>(bool includeInactive) where T : class
    {
        var results = new List<T>();
        foreach (Scene scene in AllScenes())
        {
            foreach (GameObject root in scene.RootObjects)
            {
                root.GetComponentsInChildren(includeInactive, results);
                if (results.Count > 0)
                    return results[0];
            }
        }

        return null;
    }

    internal T[] FindComponents<T>(bool includeInactive) where T : class
    {
        var results = new List<T>();
        foreach (Scene scene in AllScenes())
        {
            foreach (GameObject root in scene.RootObjects)
                root.GetComponentsInChildren(includeInactive, results);
        }

        return results.ToArray();
    }

    /// <summary>
    /// Walks the live list lazily, so loading or unloading a scene between two steps over it makes
    /// the next step throw.
    /// </summary>
    internal IEnumerable<Scene> AllScenes()
    {
        foreach (Scene s in loaded)
            yield return s;
        yield return PersistentScene;
    }

    /// <summary>
    /// Searches depth first, a parent before its children. An inactive object hides its whole
    /// subtree from the search.
    /// </summary>
    private static GameObject? FindIn(GameObject obj, string name)
    {
        if (!obj.ActiveInHierarchy)
            return null;
        if (obj.Name == name)
            return obj;
        foreach (Transform child in obj.Transform.Children)
        {
            GameObject? found = FindIn(child.GameObject, name);
            if (found is not null)
                return found;
        }

        return null;
    }

    private AsyncOperation Queue(SceneBuilder builder, int index, LoadSceneMode mode, bool immediate)
    {
        var op = new AsyncOperation(builder, index, mode);
        if (immediate)
            op.Progress = 0.9f;
        pending.Add(op);
        return op;
    }

    private Scene Build(SceneBuilder builder, int index, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
        {
            foreach (Scene old in loaded.ToArray())
                DestroyContents(old);

            loaded.Clear();
        }

        var scene = new Scene(builder.Name, index);
        // Listed before the builder runs, so searches made during the build already cover this
        // scene.
        loaded.Add(scene);
        if (mode == LoadSceneMode.Single)
            ActiveScene = scene;

        // Remembered because builds can nest: a builder that calls LoadSceneNow gets its own scene
        // back afterwards.
        Scene? outer = building;
        building = scene;
        try
        {
            // The scope closes inside the try, while this scene is still the one under
            // construction, so an exception thrown by the closing is caught too.
            using (engine.Construction.Begin())
                builder.Build(scene);
        }
        catch (Exception e)
        {
            // A failed build is logged, not thrown: the scene stays loaded with whatever was made,
            // and SceneLoaded is still raised.
            Log.Exception(e);
            Log.Error($"Scene \"{builder.Name}\" failed to build.");
        }
        finally
        {
            building = outer;
        }

        SceneLoaded?.Invoke(scene, mode);
        return scene;
    }

    private static void DestroyContents(Scene scene)
    {
        // Roots may leave the scene's live list as they are destroyed, so a copy is walked.
        using (var roots = ScratchList<GameObject>.Copy(scene.RootObjects))
        {
            for (int i = 0; i < roots.Count; i++)
                Destruction.DestroyNow(roots[i]);
        }

        scene.IsLoaded = false;
    }

    private Scene AddEmptyScene()
    {
        var scene = new Scene("Untitled", -1);
        loaded.Add(scene);
        return scene;
    }

    private SceneBuilder BuilderAt(int index)
    {
        if (index < 0 || index >= buildList.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"No scene at build index {index}.");
        return buildList[index];
    }

    private SceneBuilder BuilderNamed(string name)
        => named.TryGetValue(name, out SceneBuilder? b) ? b : throw new ArgumentException($"No scene named \"{name}\".", nameof(name));

    /// <summary>
    /// Gives -1 for a scene that is reachable by name only.
    /// </summary>
    private int IndexOf(string name) => buildList.FindIndex(b => string.Equals(b.Name, name, StringComparison.OrdinalIgnoreCase));
}
