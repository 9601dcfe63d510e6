using System.Collections;
using Liftkeeper.Engine;

namespace Module.General;

/// <summary>
/// Base of the framework's services that exist without any scene holding them. Before the first scene loads,
/// <see cref="CreateInstances"/> creates one instance of every registered class (<see cref="SelfInstancingRegistry"/>),
/// calls <see cref="Initialize"/> at once and <see cref="OnLaunch"/> one frame later. An error while one class is
/// created or initialised is collected into <see cref="PreloadLogs"/>, the others still start, and the collected
/// errors are shown in the "GUI Logs Output" window when the pass is over.
/// </summary>
public abstract class SelfInstancingMono : Behaviour
{
    public const string LogsOutputName = "GUI Logs Output";

    private static readonly EngineScoped<List<string>> preloadLogs = new(static _ => new List<string>());

    /// <summary>One text per error the start-up pass caught, in order; the error window shows this same list.</summary>
    /// <exception cref="InvalidOperationException">No engine is running.</exception>
    public static List<string> PreloadLogs => preloadLogs.Require();

    /// <summary>A class answering false is created and destroyed at once by the pass, without any call.</summary>
    public virtual bool ShouldCreateSelfInstanceAutomatically => true;

    /// <summary>A class answering true is made from its template in <see cref="SelfInstancingPrefabs"/> when one is registered.</summary>
    public virtual bool ShouldBeCreatedFromPrefab => false;

    /// <summary>True when the object has no children: a plain object rather than a template's copy.</summary>
    public bool IsEmptyObject => Transform.ChildCount == 0;

    /// <summary>Set when the instance was refused (a duplicate) and its object is on its way out; it never launches.</summary>
    protected internal bool IsDiscarded { get; protected set; }

    /// <summary>The template registered for this instance's own class, or null.</summary>
    public Prefab? Prefab => GetPrefab(GetType());

    /// <summary>Called by the start-up pass right after creation.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>Called one frame after creation, when the first scene has loaded.</summary>
    public virtual void OnLaunch()
    {
    }

    /// <summary>The start-up pass. Runs once, before the first scene loads.</summary>
    public static void CreateInstances()
    {
        PreloadLogs.Clear();
        foreach (Type type in SelfInstancingRegistry.Types)
        {
            try
            {
                SelfInstancingMono? instance = CreateSelfInstance(type);
                if (instance is not null && instance.IsAlive)
                {
                    instance.Initialize();
                    instance.StartCoroutine(instance.DeferredLaunch());
                }
            }
            catch (Exception e)
            {
                PreloadLogs.Add(e.ToString());
            }
        }

        if (PreloadLogs.Count > 0)
            CreateLogsOutput();
    }

    /// <summary>Finds the live instance of exactly <paramref name="type"/>, or creates one (plainly or from its template).</summary>
    public static SelfInstancingMono? CreateSelfInstance(Type type)
    {
        SelfInstancingMono? existing = FindLiveInstance(type);
        if (existing is not null)
            return existing;

        var component = (SelfInstancingMono)CreateEmpty(type).GetComponent(type)!;
        if (!component.ShouldCreateSelfInstanceAutomatically)
        {
            DestroyImmediate(component.GameObject);
            return null;
        }

        if (!component.ShouldBeCreatedFromPrefab)
            return component;

        GameObject? clone = component.TryInstantiatePrefab();
        if (clone is null)
            return component;
        DestroyImmediate(component.GameObject);
        return clone.GetComponent<SelfInstancingMono>();
    }

    /// <summary>The typed form: on the template path it takes the clone's component of exactly <typeparamref name="T"/>.</summary>
    public static T? CreateSelfInstance<T>() where T : SelfInstancingMono
    {
        SelfInstancingMono? instance = CreateSelfInstance(typeof(T));
        if (instance is T exact && instance.GetType() == typeof(T))
            return exact;
        return instance?.GameObject.Components.OfType<T>().FirstOrDefault(c => c.GetType() == typeof(T));
    }

    /// <summary>A new object named after the class's short name, carrying one component of that class.</summary>
    public static GameObject CreateEmpty(Type type)
    {
        var go = new GameObject(type.Name);
        go.AddComponent(type);
        return go;
    }

    public static Prefab? GetPrefab(Type type)
        => SelfInstancingPrefabs.Instance.TryGetValue(type.FullName ?? type.Name, out Prefab? prefab) ? prefab : null;

    /// <summary>Opens the error window over everything, listing <see cref="PreloadLogs"/>.</summary>
    public static void CreateLogsOutput()
    {
        var go = new GameObject(LogsOutputName);
        DontDestroyOnLoad(go);
        GUILogs logs = go.AddComponent<GUILogs>();
        logs.SetMessages(PreloadLogs);
    }

    public GameObject? TryInstantiatePrefab()
    {
        Prefab? prefab = Prefab;
        return prefab is null ? null : Instantiate(prefab);
    }

    /// <summary>Yields once, then launches; a service destroyed before that frame never launches.</summary>
    public IEnumerator DeferredLaunch()
    {
        yield return null;
        if (!IsDiscarded)
            OnLaunch();
    }

    public void Launch() => StartCoroutine(DeferredLaunch());

    // Exact type: a derived class's instance is a different service and must not be adopted.
    private static SelfInstancingMono? FindLiveInstance(Type type)
    {
        foreach (SelfInstancingMono candidate in GameObject.FindObjectsOfType<SelfInstancingMono>(includeInactive: true))
        {
            if (candidate.GetType() == type && candidate.IsAlive)
                return candidate;
        }

        return null;
    }
}
