/*
 * Runs the interface through three engine calls: OnInput hands input to the event system,
 * OnEndOfFrame settles canvas rectangles and queued layouts, and OnDraw walks the tree of each
 * sorted canvas. Elements reach the layout queue through the static MarkLayoutForRebuild, which
 * does nothing when Find returns no system. Drawing and Raycast share the sorted list and treat
 * nested canvases, groups, clippers and scroll culling alike, but visit in opposite orders, so
 * what is drawn last is tested first; a change to one walk usually needs its match in the other.
 */
using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>
/// The interface's place in the frame: pointer events after input is read, layout of what changed at the end of
/// the frame, and drawing of the canvases after the world (world-space canvases, then overlay ones, each by sort
/// order; inside a canvas parents before children and later siblings on top). One per engine, installed by
/// <see cref="Install"/> or by the first canvas enabled.
/// </summary>
public sealed class UiSystem : IEngineModule
{
    /// <summary>
    /// Bounds the rebuilding when layouts keep queueing one another; whatever is still queued after
    /// the last pass waits for the next call.
    /// </summary>
    private const int MaxLayoutPasses = 8;

    private static readonly EngineScoped<UiSystem> installed = new();

    private readonly GameEngine engine;
    private readonly List<Canvas> canvases = new(16);
    /// <summary>
    /// Scratch list, refilled by SortCanvases for each draw and each raycast.
    /// </summary>
    private readonly List<Canvas> sorted = new(16);
    private readonly List<RectTransform> layoutQueue = new(32);
    /// <summary>
    /// The batch being rebuilt, kept apart from layoutQueue so that a rebuild can queue more roots
    /// while the batch is iterated.
    /// </summary>
    private readonly List<RectTransform> rebuilding = new(32);
    private readonly ShapePainter painter = new();
    private int sequence;

    private UiSystem(GameEngine engine)
    {
        this.engine = engine;
        Events = new EventSystem(this);
    }

    public EventSystem Events { get; }

    public int DrawOrder => 100;

    /// <summary>Canvases enabled now, in the order they were enabled.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>Layout roots rebuilt in the last end-of-frame pass; lets tests and benchmarks see that idle frames do no layout.</summary>
    public int LastLayoutRebuilds { get; private set; }

    /// <summary>The engine's interface system, added to it if missing.</summary>
    public static UiSystem Install(GameEngine engine)
    {
        // The cached system counts only if it belongs to the engine asked for; otherwise that
        // engine's own modules are searched.
        if (installed.Value is { } registered && registered.engine == engine)
            return registered;
        UiSystem? existing = engine.GetModule<UiSystem>();
        if (existing is null)
        {
            existing = new UiSystem(engine);
            engine.AddModule(existing);
        }

        // Find serves the running engine, so a system installed on another engine is not cached
        // here.
        if (engine == GameEngine.Running)
            installed.Set(existing);
        return existing;
    }

    /// <summary>The running engine's interface system, if one was installed.</summary>
    internal static UiSystem? Find()
    {
        // Looks without creating: the result is null until a system has been installed.
        if (installed.Value is { } registered)
            return registered;
        UiSystem? found = GameEngine.Running?.GetModule<UiSystem>();
        if (found is not null)
            installed.Set(found);
        return found;
    }

    public void OnInput(GameEngine e) => Events.Process(e.Input);

    public void OnEndOfFrame(GameEngine e)
    {
        // Root rectangles go first, because a RectTransform whose size changes queues its layout,
        // which RebuildLayouts can then handle in the same frame.
        for (int i = 0; i < canvases.Count; i++)
            canvases[i].UpdateRootRect();
        RebuildLayouts();
    }

    public void OnDraw(GameEngine e, IDrawBackend draw)
    {
        SortCanvases();
        for (int i = 0; i < sorted.Count; i++)
            DrawCanvas(sorted[i], draw);
    }

    /// <summary>The topmost raycast target under a screen point (pixels, origin bottom left).</summary>
    public RaycastResult Raycast(Vector2 screen)
    {
        SortCanvases();
        // Walks from the last drawn canvas back to the first, so the first hit is the topmost one.
        for (int i = sorted.Count - 1; i >= 0; i--)
        {
            Canvas canvas = sorted[i];
            if (!canvas.IsActiveAndEnabled || !canvas.TryScreenToWorld(screen, out Vector2 world))
                continue;
            // A missing or disabled raycaster does not skip the canvas, since a nested canvas
            // inside it may carry an enabled raycaster of its own.
            bool raycasterOn = canvas.Raycaster is { IsActiveAndEnabled: true };
            InheritedGroups(canvas.RectTransform, out _, out bool blocks);
            Graphic? hit = RaycastWalk(canvas.RectTransform, world, raycasterOn, blocks, true);
            if (hit is not null)
                return new RaycastResult(hit, hit.Canvas, screen);
        }

        return new RaycastResult(null, null, screen);
    }

    /// <summary>Queues the layout around <paramref name="rt"/> for the end of the frame (see <see cref="LayoutRebuilder"/>).</summary>
    internal static void MarkLayoutForRebuild(RectTransform rt)
    {
        UiSystem? ui = Find();
        if (ui is null || !rt.IsAlive)
            return;
        RectTransform root = rt;
        // Climbs while the direct parent has an active layout group, since such a parent's layout
        // may depend on this element. With groups on A and B in A > B > C, marking C queues A;
        // without one on B the climb stops at C.
        for (Transform? p = rt.Parent; p is RectTransform parent && LayoutRebuilder.HasActiveLayoutGroup(parent); p = p.Parent)
            root = parent;
        // The flag keeps a root in the queue once, however many of its descendants are marked in a
        // frame.
        if (root.LayoutQueued || !LayoutRebuilder.HasActiveController(root))
            return;
        root.LayoutQueued = true;
        ui.layoutQueue.Add(root);
    }

    internal void AddCanvas(Canvas canvas)
    {
        if (canvases.Contains(canvas))
            return;
        // Numbers rise with each addition, so a canvas removed and added again comes after others
        // of equal sort order.
        canvas.Sequence = ++sequence;
        canvases.Add(canvas);
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    internal void RebuildLayouts()
    {
        int rebuilt = 0;
        for (int pass = 0; pass < MaxLayoutPasses && layoutQueue.Count > 0; pass++)
        {
            rebuilding.Clear();
            rebuilding.AddRange(layoutQueue);
            layoutQueue.Clear();
            // Shallow roots go first, so a parent has set its children's sizes before their own
            // layouts run.
            SortByDepth(rebuilding);
            for (int i = 0; i < rebuilding.Count; i++)
            {
                RectTransform root = rebuilding[i];
                // Cleared before the rebuild, so a change made during it can queue this root again
                // for the next pass. Dead or inactive roots are dropped; activation marks an
                // element again.
                root.LayoutQueued = false;
                if (!root.IsAlive || !root.GameObject.ActiveInHierarchy)
                    continue;
                LayoutRebuilder.Rebuild(root);
                rebuilt++;
            }
        }

        LastLayoutRebuilds = rebuilt;
    }

    private void SortCanvases()
    {
        sorted.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            Canvas c = canvases[i];
            if (c.IsAlive && c.IsSortingRoot)
                sorted.Add(c);
        }

        // An insertion sort in place: it needs no extra storage and takes few moves when the
        // canvases are already nearly in order.
        for (int i = 1; i < sorted.Count; i++)
        {
            Canvas item = sorted[i];
            int j = i - 1;
            while (j >= 0 && Compare(sorted[j], item) > 0)
            {
                sorted[j + 1] = sorted[j];
                j--;
            }

            sorted[j + 1] = item;
        }
    }

    private static int Compare(Canvas a, Canvas b)
    {
        // World-space canvases sit in the world; overlay ones are drawn over everything.
        int c = (a.EffectiveRenderMode == RenderMode.ScreenSpaceOverlay).CompareTo(b.EffectiveRenderMode == RenderMode.ScreenSpaceOverlay);
        // False sorts before true, so a world-space canvas with order 50 still comes before an
        // overlay one with order 0; sort order decides only within the same mode.
        if (c != 0)
            return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    }

    private void DrawCanvas(Canvas canvas, IDrawBackend draw)
    {
        if (!canvas.IsActiveAndEnabled || !canvas.TryGetWorldToDraw(out Matrix3x2 worldToDraw))
            return;
        RectTransform root = canvas.RectTransform;
        // The walk starts at this canvas and would miss the groups above it, so their combined
        // alpha is passed in as the starting value.
        InheritedGroups(root, out float alpha, out _);
        painter.Begin(draw, Matrix3x2.Identity);
        try
        {
            DrawWalk(root, worldToDraw, alpha, true);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, canvas);
        }
    }

    private void DrawWalk(RectTransform node, Matrix3x2 worldToDraw, float alpha, bool isRoot)
    {
        if (!node.GameObject.ActiveInHierarchy)
            return;
        // A nested canvas that is disabled or overrides sorting is left out with its whole
        // subtree; the root is exempt because the walk was started for it.
        if (!isRoot && node.CanvasSlot is { } nested && (!nested.Enabled || nested.OverrideSorting))
            return;
        // Alpha multiplies down the tree: 0.5 inside 0.5 draws at 0.25, or at 0.5 if the inner
        // group ignores its parents.
        if (node.GroupSlot is { } group && group.IsActiveAndEnabled)
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;

        // Matrices apply left to right here: local to world first, then world to draw.
        painter.SetMatrix(node.LocalToWorld.ToMatrix3x2() * worldToDraw);
        painter.Alpha = alpha;
        UiBehaviour? clipper = node.ClipperSlot is { IsActiveAndEnabled: true } on ? on : null;
        // A mask with ShowMaskGraphic off hides its own graphic but still clips its children
        // below.
        if (node.GraphicSlot is { } graphic && graphic.IsActiveAndEnabled && (clipper is not Mask mask || mask.ShowMaskGraphic))
        {
            try
            {
                graphic.DrawGraphic(painter);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, graphic);
            }
        }

        int count = node.ChildCount;
        if (count == 0)
            return;
        // Pushed after the node's own graphic, so the clip bounds the children alone, and after
        // the childless return, so that exit leaves no clip to pop.
        if (clipper is not null)
            painter.PushClip(node.Rect);
        bool culling = TryGetScrollView(node, out Rect view);
        for (int i = 0; i < count; i++)
        {
            if (node.GetChild(i) is RectTransform child && (!culling || Overlaps(child, view)))
                DrawWalk(child, worldToDraw, alpha, false);
        }

        if (clipper is not null)
            painter.PopClip();
    }

    /// <summary>
    /// Mirrors DrawWalk backwards: children from last to first, then the node's own graphic,
    /// returning the first hit.
    /// </summary>
    private static Graphic? RaycastWalk(RectTransform node, Vector2 world, bool raycasterOn, bool blocks, bool isRoot)
    {
        if (!node.GameObject.ActiveInHierarchy)
            return null;
        if (!isRoot && node.CanvasSlot is { } nested)
        {
            if (!nested.Enabled || nested.OverrideSorting)
                return null;
            // A nested canvas answers with its own raycaster, replacing the state inherited from
            // the canvas above.
            raycasterOn = nested.Raycaster is { IsActiveAndEnabled: true };
        }

        // One non-blocking group switches off everything below it, until a group that ignores its
        // parents sets the value afresh.
        if (node.GroupSlot is { } group && group.IsActiveAndEnabled)
            blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;

        Vector2 local = default;
        bool localKnown = false;
        // A point outside an active clipper rules out the whole subtree at once, even children
        // that extend past its rectangle.
        if (node.ClipperSlot is { IsActiveAndEnabled: true })
        {
            local = node.WorldToLocalPoint(world);
            localKnown = true;
            if (!node.Rect.Contains(local))
                return null;
        }

        bool culling = TryGetScrollView(node, out Rect view);
        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            if (node.GetChild(i) is RectTransform child && (!culling || Overlaps(child, view)))
            {
                Graphic? hit = RaycastWalk(child, world, raycasterOn, blocks, false);
                if (hit is not null)
                    return hit;
            }
        }

        // Tested after the children, so a node that cannot be hit itself still lets its
        // descendants be found.
        if (!raycasterOn || !blocks || node.GraphicSlot is not { RaycastTarget: true } graphic || !graphic.IsActiveAndEnabled)
            return null;
        if (!localKnown)
            local = node.WorldToLocalPoint(world);
        return graphic.Raycast(local) ? graphic : null;
    }

    /// <summary>
    /// The world bounds of the viewport when <paramref name="node"/> is an enabled scroll view's content: its rows
    /// outside them are neither drawn nor hit (a row's own rectangle decides; the viewport's mask clips the rest).
    /// </summary>
    private static bool TryGetScrollView(RectTransform node, out Rect view)
    {
        // The slot counts only while the scroll view still names this node as its content;
        // otherwise the node's children are not culled.
        if (node.ScrollSlot is { IsActiveAndEnabled: true } scroll && scroll.Content == node)
        {
            view = scroll.ViewWorldBounds();
            return true;
        }

        view = default;
        return false;
    }

    private static bool Overlaps(RectTransform row, Rect view) => row.WorldBounds().Overlaps(view);

    /// <summary>Alpha and raycast blocking from the canvas groups above a nested canvas that sorts on its own.</summary>
    private static void InheritedGroups(RectTransform root, out float alpha, out bool blocks)
    {
        alpha = 1f;
        blocks = true;
        // Starts at the parent because the walks apply the root's own group themselves.
        for (Transform? t = root.Parent; t is not null; t = t.Parent)
        {
            if (t is not RectTransform rt || rt.GroupSlot is not { } group || !group.IsActiveAndEnabled)
                continue;
            alpha *= group.Alpha;
            blocks &= group.BlocksRaycasts;
            // A group that ignores its parents still contributes its own values, then ends the
            // climb. Going up through 0.5, then 0.8 with the flag set, gives 0.4 whatever lies
            // above.
            if (group.IgnoreParentGroups)
                break;
        }
    }

    private static void SortByDepth(List<RectTransform> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            RectTransform item = list[i];
            int depth = Depth(item);
            int j = i - 1;
            // The strict comparison leaves roots of equal depth in the order they were queued.
            while (j >= 0 && Depth(list[j]) > depth)
            {
                list[j + 1] = list[j];
                j--;
            }

            list[j + 1] = item;
        }
    }

    /// <summary>
    /// Counts the ancestors of any transform kind; an element without a parent has depth 0.
    /// </summary>
    private static int Depth(Transform t)
    {
        int d = 0;
        for (Transform? p = t.Parent; p is not null; p = p.Parent)
            d++;
        return d;
    }
}
