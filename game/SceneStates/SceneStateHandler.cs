using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// The game scene shows either the menu or a running level; each state lists the objects that belong to it, and a
/// switch deactivates the objects of the state left before it activates those of the state entered.
/// </summary>
public sealed partial class SceneStateHandler : Behaviour
{
    private static readonly EngineScoped<SceneStateHandler> instance = new();

    private readonly Dictionary<SceneState, SceneStateParams> sceneStateParamsMap = new();
    // The map's states in the order they were added: the first switch clears them in that order.
    private readonly List<SceneState> addedStates = new();

    /// <summary>The handler of the current game scene; null once its object is gone.</summary>
    public static SceneStateHandler? Instance => instance.Value;

    /// <summary>Editor data: one entry per state that has objects.</summary>
    public SceneStateParams[] SceneStateParamsCollection { get; set; } = Array.Empty<SceneStateParams>();

    /// <summary>The state last switched to; <see cref="SceneState.None"/> until the first switch.</summary>
    public SceneState CurrentSceneState { get; private set; }

    protected override void OnEnable()
    {
        // A handler re-enabled on its own object is still the registered one.
        if (Instance is { } registered && !ReferenceEquals(registered, this))
        {
            Log.Error("Instance of <b>SceneStateHandler</b> already exists!");
            Destroy(GameObject);
            return;
        }

        instance.Set(this);
        sceneStateParamsMap.Clear();
        addedStates.Clear();
        foreach (SceneStateParams entry in SceneStateParamsCollection)
        {
            if (sceneStateParamsMap.ContainsKey(entry.State))
            {
                Log.ErrorFormat("<b>{0}</b> used twice or more!", entry.State);
                continue;
            }

            sceneStateParamsMap.Add(entry.State, entry);
            addedStates.Add(entry.State);
        }
    }

    protected override void OnDestroy()
    {
        instance.Clear(this);
    }

    public void SwitchState(SceneState state)
    {
        if (!sceneStateParamsMap.TryGetValue(state, out SceneStateParams? entered))
        {
            Log.ErrorFormat("Could't found scene state params for scene state {0}!", state);
            return;
        }

        if (CurrentSceneState == SceneState.None)
        {
            foreach (SceneState added in addedStates)
                sceneStateParamsMap[added].Disable();
        }
        else if (sceneStateParamsMap.TryGetValue(CurrentSceneState, out SceneStateParams? left))
        {
            left.Disable();
        }

        entered.Enable();
        CurrentSceneState = state;
    }
}
