/*
 * Holds destroy requests until GameEngine.RunFrame calls Flush, which picks out the due ones and
 * hands them to DestroyNow; EngineObject.DestroyImmediate goes there directly. A game object is
 * first unhooked from its parent or scene, then its tree is torn down children first, with an
 * object's destroy hooks running before it is marked dead.
 */
namespace Liftkeeper.Engine;

/// <summary>Destroy calls wait here until the end of the frame, so objects stay usable for the rest of it.</summary>
internal sealed class Destruction
{
    private readonly List<(EngineObject Target, float DueTime)> queued = new();
    private readonly List<(EngineObject Target, float DueTime)> due = new();

    public void Queue(EngineObject obj, float delay)
    {
        if (obj is GameObject go)
        {
            if (go.DestroyQueued && delay <= 0f)
                return;
            if (delay <= 0f)
                go.DestroyQueued = true;
        }

        // Negative infinity is due at any flush; a delay of 2 queued at time 10 falls due at 12.
        queued.Add((obj, delay <= 0f ? float.NegativeInfinity : GameEngine.Current.Time.CurrentTime + delay));
    }

    /// <summary>Destroys everything whose time has come. Called once per frame after late update.</summary>
    public void Flush(float now)
    {
        if (queued.Count == 0)
            return;
        due.Clear();
        // Walking backwards keeps RemoveAt from skipping entries but fills due in reverse; the
        // second backward loop restores queue order, so A queued before B goes first.
        for (int i = queued.Count - 1; i >= 0; i--)
        {
            if (queued[i].DueTime <= now)
            {
                due.Add(queued[i]);
                queued.RemoveAt(i);
            }
        }

        for (int i = due.Count - 1; i >= 0; i--)
        {
            // A duplicate request, or the destroy of a parent earlier in this loop, may have ended
            // it already.
            if (due[i].Target.IsAlive)
                DestroyNow(due[i].Target);
        }

        due.Clear();
    }

    public static void DestroyNow(EngineObject obj)
    {
        switch (obj)
        {
            case GameObject go:
                DestroyObject(go);
                break;
            case Transform t:
                DestroyObject(t.GameObject);
                break;
            case Component c:
                c.HandleDestroy();
                c.GameObject.RemoveComponent(c);
                c.MarkDestroyed();
                break;
            default:
                obj.MarkDestroyed();
                break;
        }
    }

    private static void DestroyObject(GameObject go)
    {
        if (!go.IsAlive)
            return;
        Transform transform = go.Transform;
        Transform? parent = transform.Parent;
        if (parent is not null)
            parent.DetachChildForDestroy(transform);
        else
            go.Scene.RemoveRoot(go);
        transform.ClearParentForDestroy();
        DestroyTree(go);
    }

    private static void DestroyTree(GameObject go)
    {
        // Copied because destroy hooks run during the loop and may change the child list.
        using (var children = ScratchList<Transform>.Copy(go.Transform.Children))
        {
            for (int i = 0; i < children.Count; i++)
                DestroyTree(children[i].GameObject);
        }

        IReadOnlyList<Component> components = go.Components;
        for (int i = components.Count - 1; i >= 0; i--)
        {
            Component c = components[i];
            if (c.IsAlive)
                c.HandleDestroy();
        }

        // A separate pass, so a component's HandleDestroy does not find siblings already marked
        // dead by this teardown.
        for (int i = components.Count - 1; i >= 0; i--)
            components[i].MarkDestroyed();
        go.MarkDestroyed();
    }
}
