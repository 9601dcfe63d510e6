/*
 * Ties a component list to a node of the transform tree and decides when components get their
 * activation calls. The activeSelf flag holds what was asked for, while activeInHierarchy caches
 * that combined with the parent's state. SetActive and OnParentChanged recompute the cached flag,
 * and UpdateHierarchyActivation carries a change down the tree and calls HandleActivation on the
 * components. AttachComponent makes that call for a component added to an object that is already
 * active. While a construction scope is deferring, AwakeDeferred holds these calls back until
 * RunDeferredAwake makes them.
 */
namespace Liftkeeper.Engine;

/// <summary>
/// A named object in a scene: a transform, a list of components and children.
/// New objects are active and go to the scene being built or, outside a build, the active scene.
/// </summary>
public sealed class GameObject : EngineObject
{
    /// <summary>
    /// The constructor puts the transform in slot 0, and AttachComponent relies on that index when
    /// it swaps the transform.
    /// </summary>
    private readonly List<Component> components = new(4);
    private bool activeSelf = true;
    /// <summary>
    /// Must equal activeSelf combined with the parent's flag. UpdateHierarchyActivation stops where
    /// the flag does not change, so a stale value would cut off a whole branch.
    /// </summary>
    private bool activeInHierarchy;

    public GameObject(string name = "GameObject")
    {
        Name = name;
        Transform = new Transform();
        Transform.Attach(this);
        components.Add(Transform);
        GameEngine engine = GameEngine.Current;
        Scene = engine.Scenes.SceneForNewObjects;
        // Every object starts as a root, even one that is given a parent; SetParent then takes it
        // off the root list through OnParentChanged.
        Scene.AddRoot(this);
        activeInHierarchy = true;
        if (engine.Construction.IsDeferring)
        {
            AwakeDeferred = true;
            engine.Construction.Defer(this);
        }
    }

    public GameObject(string name, Transform? parent) : this(name)
    {
        // Passing false keeps the identity local placement, so the object lands at the parent's
        // origin. The call also moves it to the parent's scene and makes it inactive if the parent
        // is.
        if (parent is not null)
            Transform.SetParent(parent, false);
    }

    public Transform Transform { get; private set; }

    public Scene Scene { get; internal set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>
    /// A destroyed object reads as inactive here even if the field is still true.
    /// </summary>
    public bool ActiveInHierarchy => activeInHierarchy && IsAlive;

    /// <summary>Free-form tag; the main camera is found by "MainCamera".</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Set while the object was made inside a construction scope whose awake pass has not run.</summary>
    internal bool AwakeDeferred { get; set; }

    internal bool DestroyQueued { get; set; }

    public IReadOnlyList<Component> Components => components;

    public static GameObject Create(string name, Transform? parent = null) => new(name, parent);

    public void SetActive(bool value)
    {
        if (activeSelf == value || !IsAlive)
            return;
        activeSelf = value;
        // Under an inactive parent only activeSelf changes: SetActive(true) passes false on, which
        // equals the cached flag, so no hook runs. The request takes effect when the parent
        // becomes active and reads the child's activeSelf.
        bool parentActive = Transform.Parent is null || Transform.Parent.GameObject.activeInHierarchy;
        UpdateHierarchyActivation(parentActive && activeSelf);
    }

    /// <summary>
    /// On an active object outside a deferred build, HandleActivation has been called before this
    /// returns, so values the caller sets on the result come after it.
    /// </summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type.", nameof(type));
        // Needs a public parameterless constructor; without one CreateInstance throws.
        var component = (Component)Activator.CreateInstance(type)!;
        AttachComponent(component);
        return component;
    }

    /// <summary>
    /// T may be an interface or a base class. The first live match in list order wins, and
    /// destroyed components still in the list are passed over.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T match && components[i].IsAlive)
                return match;
        }

        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (Component c in components)
        {
            if (type.IsInstanceOfType(c) && c.IsAlive)
                return c;
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        T? found = GetComponent<T>();
        // On failure the out value is null despite its non-nullable type, so callers must check
        // the result first.
        component = found!;
        return found is not null;
    }

    /// <summary>
    /// Appends without clearing the list, which lets GetComponentsInChildren gather a whole subtree
    /// into one list.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (Component c in components)
        {
            if (c is T match && c.IsAlive)
                results.Add(match);
        }
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object hides its entire branch, so its descendants are not searched either.
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        T? own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (Transform child in Transform.Children)
        {
            T? found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }

        return null;
    }

    /// <summary>Depth first, parents before children, components in their order.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        GetComponents(results);
        foreach (Transform child in Transform.Children)
            child.GameObject.GetComponentsInChildren(includeInactive, results);
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return list.ToArray();
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The search starts at this object itself and ignores whether the objects on the way up
        // are active.
        for (Transform? t = Transform; t is not null; t = t.Parent)
        {
            T? found = t.GameObject.GetComponent<T>();
            if (found is not null)
                return found;
        }

        return null;
    }

    // Lookup across loaded scenes.

    /// <summary>The first active object with this name in any loaded scene.</summary>
    public static GameObject? Find(string name) => GameEngine.Current.Scenes.FindObject(name);

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
        => GameEngine.Current.Scenes.FindComponent<T>(includeInactive);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
        => GameEngine.Current.Scenes.FindComponents<T>(includeInactive);

    // Engine side.

    internal void AttachComponent(Component component)
    {
        if (!IsAlive)
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to destroyed object {Name}.");
        if (component is Transform replacement)
        {
            // A rect transform replaces the plain one, keeping its place in the hierarchy.
            replacement.Attach(this);
            // The links must move before the old transform is marked destroyed, so that parent and
            // children already point at the replacement.
            replacement.TakeOver(Transform);
            Transform.MarkDestroyed();
            components[0] = replacement;
            Transform = replacement;
            return;
        }

        component.Attach(this);
        components.Add(component);
        // The component is already listed, so its own hooks can find it. If the call is held back
        // here, RunDeferredAwake or a later activation picks the component up from the list.
        if (AwakeDeferred || !ActiveInHierarchy)
            return;
        component.HandleActivation(true);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    /// <summary>Runs the awake pass deferred by a construction scope.</summary>
    internal void RunDeferredAwake()
    {
        if (!AwakeDeferred)
            return;
        // Cleared before the hooks run: a component added by one of them is not in the snapshot,
        // and AttachComponent would skip it too if the flag were still set.
        AwakeDeferred = false;
        // With the flag already cleared, an inactive object gets its hooks from
        // UpdateHierarchyActivation when it is first switched on.
        if (!ActiveInHierarchy)
            return;
        // Components added during another's Awake are handled by AttachComponent, so iterate a copy.
        using var snapshot = ScratchList<Component>.Copy(components);
        for (int i = 0; i < snapshot.Count; i++)
        {
            Component c = snapshot[i];
            // Checked again on each turn, since an earlier hook may have destroyed this component
            // or switched the object off.
            if (c.IsAlive && ActiveInHierarchy)
                c.HandleActivation(true);
        }
    }

    internal void OnParentChanged(bool wasRoot)
    {
        // The parent link has already changed by now, so the caller has to pass in whether the
        // object used to be a root.
        bool isRoot = Transform.Parent is null;
        if (wasRoot && !isRoot)
            Scene.RemoveRoot(this);
        else if (!wasRoot && isRoot)
            Scene.AddRoot(this);
        if (!isRoot && Transform.Parent!.GameObject.Scene != Scene)
            MoveToScene(Transform.Parent.GameObject.Scene);
        bool parentActive = isRoot || Transform.Parent!.GameObject.activeInHierarchy;
        UpdateHierarchyActivation(parentActive && activeSelf);
    }

    internal void MoveToScene(Scene scene)
    {
        bool isRoot = Transform.Parent is null;
        // The old scene must drop the root before Scene is overwritten, or the removal would go to
        // the new scene.
        if (isRoot)
            Scene.RemoveRoot(this);
        Scene = scene;
        if (isRoot)
            scene.AddRoot(this);
        foreach (Transform child in Transform.Children)
            child.GameObject.MoveToScene(scene);
    }

    private void UpdateHierarchyActivation(bool nowActive)
    {
        if (activeInHierarchy == nowActive)
            return;
        // Set before any hook runs, so hooks see the new state and a nested SetActive compares
        // against it.
        activeInHierarchy = nowActive;

        // Inside a construction scope the flag still reaches the children; the hooks wait for the awake pass.
        if (nowActive)
        {
            // Parents awake and enable before their children.
            if (!AwakeDeferred)
            {
                using var snapshot = ScratchList<Component>.Copy(components);
                for (int i = 0; i < snapshot.Count; i++)
                {
                    // A hook may have switched this object off. That nested call has already sent
                    // the off pass to components and children, so going on would wrongly activate
                    // the rest.
                    if (!activeInHierarchy)
                        return;
                    Component c = snapshot[i];
                    if (c.IsAlive)
                        c.HandleActivation(true);
                }
            }

            using var children = ScratchList<Transform>.Copy(Transform.Children);
            for (int i = 0; i < children.Count; i++)
            {
                GameObject child = children[i].GameObject;
                // The flag is read afresh because a child's hook may switch this object off. A
                // child with activeSelf false receives false, which it already has, and its branch
                // stays untouched.
                child.UpdateHierarchyActivation(activeInHierarchy && child.activeSelf);
            }
        }
        else
        {
            // Children go off before their parent's components, the reverse of the activation
            // order.
            using (var children = ScratchList<Transform>.Copy(Transform.Children))
            {
                for (int i = 0; i < children.Count; i++)
                    children[i].GameObject.UpdateHierarchyActivation(false);
            }

            // The components have had no activation call yet, so there is nothing to undo.
            if (AwakeDeferred)
                return;
            using var snapshot = ScratchList<Component>.Copy(components);
            for (int i = 0; i < snapshot.Count; i++)
            {
                Component c = snapshot[i];
                if (c.IsAlive)
                    c.HandleActivation(false);
            }
        }
    }
}
