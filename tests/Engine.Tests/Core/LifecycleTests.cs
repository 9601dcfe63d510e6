/*
 * Fixes the order and timing of lifecycle calls: creation, template builds, switching on and off,
 * destruction and the hooks within a frame. Recorders write into a journal, Engine.Step drives
 * whole frames, and the tests compare the list with the exact order expected. Timing depends on
 * where an object is made: outside a template, Awake and OnEnable run inside AddComponent, while
 * inside a build they wait until the builder returns.
 */
using Liftkeeper.Engine;
using Liftkeeper.Tests.Shared;

namespace Liftkeeper.Engine.Tests.Core;

public class LifecycleTests : EngineTest
{
    [Fact]
    public void A_new_behaviour_awakes_and_enables_at_once_and_starts_before_its_first_update()
    {
        var journal = new List<string>();
        var go = new GameObject("a");
        var r = go.AddComponent<Recorder>();
        r.Journal = journal;
        // Awake and OnEnable ran inside AddComponent, before the journal was attached.
        Assert.Empty(journal);
        // The journal missed OnEnable, so the enabled state is checked directly.
        Assert.True(r.IsActiveAndEnabled);

        Engine.Step();
        Assert.Equal(new[] { "a.Start", "a.Update" }, journal);
    }

    [Fact]
    public void Switching_a_warmed_hierarchy_off_and_on_allocates_nothing()
    {
        var root = new GameObject("root");
        Counter counter = root.AddComponent<Counter>();
        for (int i = 0; i < 3; i++)
            new GameObject("child " + i, root.Transform).AddComponent<Counter>();

        // The warm-up rounds let one-time allocations happen before the 40 measured runs.
        long bytes = Allocations.Of(() =>
        {
            root.SetActive(false);
            root.SetActive(true);
            Engine.Step();
        }, warmups: 20, runs: 40);

        Assert.Equal(0, bytes);
        // One enable from AddComponent plus one for each of the 20 warm-ups and 40 runs: 1 + 20 +
        // 40 = 61. It shows that the measured switching really reached OnEnable.
        Assert.Equal(61, counter.Enables);
    }

    private sealed class Counter : Behaviour
    {
        public int Enables { get; private set; }

        protected override void OnEnable() => Enables++;
    }

    [Fact]
    public void Inside_a_template_awake_waits_for_the_build_so_references_are_set_first()
    {
        var journal = new List<string>();
        var prefab = new Prefab("Prefabs/Test/Pair", root =>
        {
            var parent = root.AddComponent<Recorder>();
            parent.Journal = journal;
            parent.Label = "parent";
            var child = new GameObject("child", root.Transform).AddComponent<Recorder>();
            child.Journal = journal;
            child.Label = "child";
            // Written as the builder's last act, so an Awake that ran during the build would stand
            // before it in the list.
            journal.Add("built");
        });

        prefab.Instantiate();
        Assert.Equal(new[] { "built", "parent.Awake", "parent.OnEnable", "child.Awake", "child.OnEnable" }, journal);
    }

    [Fact]
    public void An_object_made_inactive_gets_nothing_until_first_activated()
    {
        var journal = new List<string>();
        var prefab = new Prefab("Prefabs/Test/Hidden", root =>
        {
            // No Label is set, so entries use the object's name, here the last part of the
            // template path.
            root.AddComponent<Recorder>().Journal = journal;
            root.SetActive(false);
        });

        GameObject go = prefab.Instantiate();
        // Passing frames must not wake the object: Awake is tied to the first activation, not to
        // the build or to time.
        Engine.Step(3);
        Assert.Empty(journal);

        go.SetActive(true);
        Assert.Equal(new[] { "Hidden.Awake", "Hidden.OnEnable" }, journal);
        Engine.Step();
        Assert.Equal(new[] { "Hidden.Awake", "Hidden.OnEnable", "Hidden.Start", "Hidden.Update" }, journal);
    }

    [Fact]
    public void Deactivating_a_parent_inside_a_template_build_hides_its_children_until_reactivated()
    {
        var journal = new List<string>();
        SpriteRenderer? childRenderer = null;
        var prefab = new Prefab("Prefabs/Test/HiddenParent", root =>
        {
            var child = new GameObject("child", root.Transform);
            childRenderer = child.AddComponent<SpriteRenderer>();
            child.AddComponent<Recorder>().Journal = journal;
            root.SetActive(false);
        });

        GameObject go = prefab.Instantiate();
        Assert.False(go.Transform.GetChild(0).GameObject.ActiveInHierarchy);
        // The child's renderer exists but is not counted while its parent is off; it joins
        // Engine.Renderers on activation.
        Assert.Equal(0, Engine.Renderers.Count);
        Assert.Empty(journal);

        go.SetActive(true);
        Assert.Equal(1, Engine.Renderers.Count);
        Assert.Equal(new[] { "child.Awake", "child.OnEnable" }, journal);
        Assert.True(EngineObject.Alive(childRenderer));
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_first_and_reactivating_enables_parents_first()
    {
        var journal = new List<string>();
        var parent = new GameObject("p");
        parent.AddComponent<Recorder>().Journal = journal;
        var child = new GameObject("c", parent.Transform);
        child.AddComponent<Recorder>().Journal = journal;
        Engine.Step();
        // Drops the creation and start entries so that only the switch off and on remains.
        journal.Clear();

        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        // Only the parent's own flag changed. The child keeps ActiveSelf, so switching the parent
        // on is enough to bring it back.
        Assert.True(child.ActiveSelf);
        parent.SetActive(true);

        Assert.Equal(new[] { "c.OnDisable", "p.OnDisable", "p.OnEnable", "c.OnEnable" }, journal);
    }

    [Fact]
    public void A_disabled_behaviour_gets_no_updates_and_starts_only_once_enabled()
    {
        var go = new GameObject("a");
        var r = go.AddComponent<Recorder>();
        // Awake and OnEnable have run by now, but Start has not, since it waits for a frame in
        // which the behaviour is enabled.
        r.Enabled = false;
        Engine.Step(2);
        Assert.Equal(0, r.Updates);
        Assert.DoesNotContain("a.Start", r.Journal);

        r.Enabled = true;
        Engine.Step(2);
        Assert.Equal(2, r.Updates);
        Assert.Single(r.Journal, "a.Start");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_then_the_object_is_gone()
    {
        var go = new GameObject("doomed");
        var r = go.AddComponent<Recorder>();
        Engine.Step();

        EngineObject.Destroy(go);
        // Destroy only marks the object, so code later in the same frame can still use it.
        Assert.True(EngineObject.Alive(go));
        Assert.True(EngineObject.Alive(r));

        Engine.Step();
        Assert.False(EngineObject.Alive(go));
        Assert.False(EngineObject.Alive(r));
        // The recorder's C# object can still be read after Alive turns false, so its journal shows
        // the last calls.
        Assert.Equal(new[] { "doomed.OnDisable", "doomed.OnDestroy" }, r.Journal.TakeLast(2));
        Assert.Null(GameObject.FindObjectOfType<Recorder>());
    }

    [Fact]
    public void Destroying_twice_or_destroying_a_dead_object_is_harmless()
    {
        var go = new GameObject("x");
        EngineObject.Destroy(go);
        EngineObject.Destroy(go);
        Engine.Step();
        // The object is already dead here, so both ways of destroying are tried on it; the step
        // after them gives queued work a chance to log errors.
        EngineObject.Destroy(go);
        EngineObject.DestroyImmediate(go);
        Engine.Step();
        Assert.Empty(Errors);
    }

    [Fact]
    public void An_exception_in_one_update_is_logged_with_the_object_and_the_others_still_run()
    {
        new GameObject("thrower").AddComponent<Thrower>();
        var r = new GameObject("steady").AddComponent<Recorder>();

        Engine.Step(3);

        Assert.Equal(3, r.Updates);
        // One error for each of the three frames: a throwing behaviour stays enabled and is called
        // again in the next frame.
        Assert.Equal(3, Errors.Count(e => e.ContextName == "thrower" && e.Message.Contains("boom")));
    }

    [Fact]
    public void Frame_hooks_run_in_order_fixed_update_late()
    {
        var order = new List<string>();
        var o = new GameObject("o").AddComponent<OrderProbe>();
        o.Order = order;
        Engine.Step(); // 1/60 s: no fixed step yet (0.0167 < 0.02)
        Engine.Step();
        // Two frames make 0.033 s, which holds one fixed step, and it runs ahead of the second
        // frame's Update.
        Assert.Equal(new[] { "Update", "Late", "Fixed", "Update", "Late" }, order);
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    private sealed class OrderProbe : Behaviour
    {
        public List<string> Order { get; set; } = new();

        protected override void FixedUpdate() => Order.Add("Fixed");

        protected override void Update() => Order.Add("Update");

        protected override void LateUpdate() => Order.Add("Late");
    }
}
