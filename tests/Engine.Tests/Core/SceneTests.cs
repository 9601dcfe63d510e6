/*
 * Covers scene loading, template lookup and the transform hierarchy on a running engine. Scenes
 * are small delegates, registered by name or placed in a build list whose positions serve as load
 * numbers. LoadSceneNow builds within the call, LoadScene waits for the end of the frame, and
 * LoadSceneAsync hands back an operation whose activation can be held.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Engine.Tests.Core;

public class SceneTests : EngineTest
{
    [Fact]
    public void A_single_load_replaces_the_scene_but_keeps_objects_marked_to_survive()
    {
        Engine.Scenes.SetBuildList(
            new DelegateSceneBuilder("first", _ => new GameObject("local")),
            new DelegateSceneBuilder("second", _ => new GameObject("fresh")));
        Engine.Scenes.LoadSceneNow(0);
        var keeper = new GameObject("keeper");
        EngineObject.DontDestroyOnLoad(keeper);
        GameObject local = GameObject.Find("local")!;

        Engine.Scenes.LoadScene(1);
        Assert.True(EngineObject.Alive(local)); // loads happen at the end of the frame
        Engine.Step();

        Assert.False(EngineObject.Alive(local));
        Assert.True(EngineObject.Alive(keeper));
        Assert.NotNull(GameObject.Find("fresh"));
        Assert.Equal(1, Engine.Scenes.ActiveScene.BuildIndex);
    }

    [Fact]
    public void An_async_load_reports_progress_and_waits_for_activation()
    {
        Engine.Scenes.SetBuildList(new DelegateSceneBuilder("splash", _ => { }), new DelegateSceneBuilder("game", _ => new GameObject("g")));
        Engine.Scenes.LoadSceneNow(0);

        AsyncOperation op = Engine.Scenes.LoadSceneAsync(1, LoadSceneMode.Additive);
        // While activation is held, progress stays at 0.9 and IsDone stays false, however many of
        // these frames pass.
        op.AllowSceneActivation = false;
        Engine.Step(10);
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);

        op.AllowSceneActivation = true;
        Engine.Step();
        Assert.True(op.IsDone);
        // Additive mode keeps "splash" loaded beside "game", hence two.
        Assert.Equal(2, Engine.Scenes.LoadedScenes.Count);
    }

    [Fact]
    public void Objects_are_built_in_order_so_the_first_is_awake_when_the_next_awakes()
    {
        var order = new List<string>();
        Engine.Scenes.Register(new DelegateSceneBuilder("ordered", _ =>
        {
            // Journal is set after AddComponent returns, yet Awake is expected in it, so in a
            // scene build Awake must not run inside AddComponent.
            new GameObject("root-first").AddComponent<Recorder>().Journal = order;
            new GameObject("then").AddComponent<Recorder>().Journal = order;
        }));
        Engine.Scenes.LoadSceneNow("ordered");
        Assert.Equal(new[] { "root-first.Awake", "root-first.OnEnable", "then.Awake", "then.OnEnable" }, order);
    }

    [Fact]
    public void A_scene_that_throws_while_building_is_logged_and_the_engine_goes_on()
    {
        Engine.Scenes.Register(new DelegateSceneBuilder("broken", _ => throw new InvalidOperationException("bad scene")));
        // The builder's exception must not leave this call, or the test would stop here; it is
        // looked for in the log instead.
        Engine.Scenes.LoadSceneNow("broken");
        Engine.Step();
        Assert.Contains(Errors, e => e.Message.Contains("bad scene"));
    }

    [Fact]
    public void Missing_templates_are_reported_once_with_their_path()
    {
        Assert.Null(PrefabRegistry.Load("Prefabs/Nowhere/Thing"));
        Assert.Null(PrefabRegistry.Load("Prefabs/Nowhere/Thing"));
        Assert.Single(Errors, e => e.Message.Contains("Prefabs/Nowhere/Thing"));
    }

    [Fact]
    public void Transforms_compose_parent_translation_scale_and_rotation()
    {
        var parent = new GameObject("p");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 1, 0);
        // The local offset is scaled by 2, then moved by the parent: 10 + 2 * 1 = 12 and 0 + 2 * 1
        // = 2.
        Assert.Equal(new Vector3(12, 2, 0), child.Transform.Position);

        parent.Transform.LocalRotation = Mathf.RotationZ(90f);
        Vector3 p = child.Transform.Position;
        // Turning the scaled offset (2, 2) by 90 degrees gives (-2, 2), so the child lands on (10
        // - 2, 0 + 2) = (8, 2). Three decimals allow for float rounding.
        Assert.Equal(8f, p.X, 3);
        Assert.Equal(2f, p.Y, 3);

        child.Transform.SetParent(null, worldPositionStays: true);
        Assert.Equal(8f, child.Transform.Position.X, 3);
        // Without a parent the child must carry the scale itself, so its local scale goes from 1
        // to 2.
        Assert.Equal(2f, child.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Sibling_order_can_be_changed()
    {
        var parent = new GameObject("p");
        var a = new GameObject("a", parent.Transform);
        var b = new GameObject("b", parent.Transform);
        var c = new GameObject("c", parent.Transform);
        // From a, b, c this gives c, a, b; moving a to the end then gives c, b, a.
        c.Transform.SetAsFirstSibling();
        a.Transform.SetAsLastSibling();
        Assert.Equal(new[] { "c", "b", "a" }, parent.Transform.Children.Select(t => t.GameObject.Name));
        b.Transform.SetSiblingIndex(0);
        Assert.Equal(0, b.Transform.GetSiblingIndex());
    }
}
