/*
 * Exercises taking copies of a template from an object pool and giving them back. The constructor
 * builds and initialises one pool, and the tests then take, return and take again, comparing
 * object identity to tell a reused copy from a new one. Returned copies become inactive and sit in
 * a container under the pool until the next take.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Module.General.Tests;

public sealed class ObjectPoolTests : EngineFixture
{
    private readonly ObjectPool pool;

    /// <summary>
    /// xUnit builds a new test class instance for each test, so no copies or container numbers
    /// carry over between tests.
    /// </summary>
    public ObjectPoolTests()
    {
        pool = new GameObject("ObjectPool").AddComponent<ObjectPool>();
        pool.Initialize();
    }

    /// <summary>
    /// Counts reset calls, which makes visible how often the pool prepared a copy for use.
    /// </summary>
    public sealed class Resettable : Behaviour, IResettable
    {
        public int Resets { get; private set; }

        public void ResetSettings() => Resets++;
    }

    /// <summary>
    /// The child is deactivated on purpose: a reset that searched only active components would miss
    /// it. Each call returns a new Prefab, even for the same name.
    /// </summary>
    private static Prefab Template(string name) => new(name, root =>
    {
        root.AddComponent<Resettable>();
        var hidden = new GameObject("Hidden", root.Transform);
        hidden.AddComponent<Resettable>();
        hidden.SetActive(false);
    });

    [Fact]
    public void A_returned_copy_is_reused_and_reset_including_inactive_children()
    {
        Prefab template = Template("Ball");
        GameObject first = pool.GetFromPool(template, null);
        GameObject second = pool.GetFromPool(template, null);
        pool.ReturnToPool(first);
        Assert.False(first.ActiveSelf);
        Assert.Equal("Container 0", first.Transform.Parent!.GameObject.Name);

        GameObject third = pool.GetFromPool(template, null);

        Assert.Same(first, third);
        Assert.NotSame(first, second);
        Assert.Equal("Ball", third.Name);
        Assert.True(third.ActiveSelf);
        // Two takes and one return leave exactly two resets, on the root and on the hidden child
        // alike.
        Assert.All(third.GetComponentsInChildren<Resettable>(includeInactive: true), r => Assert.Equal(2, r.Resets));
    }

    [Fact]
    public void Free_copies_are_reused_in_the_order_they_were_given_back()
    {
        Prefab template = Template("Ball");
        GameObject a = pool.GetFromPool(template, null);
        GameObject b = pool.GetFromPool(template, null);
        // b goes back before a, so first in, first out hands out b first; a stack would give a.
        pool.ReturnToPool(b);
        pool.ReturnToPool(a);

        Assert.Same(b, pool.GetFromPool(template, null));
        Assert.Same(a, pool.GetFromPool(template, null));
    }

    [Fact]
    public void Each_template_gets_its_own_numbered_container()
    {
        GameObject a = pool.GetFromPool(Template("A"), null);
        GameObject b = pool.GetFromPool(Template("B"), null);
        pool.ReturnToPool(a);
        pool.ReturnToPool(b);

        Assert.Equal("Container 0", a.Transform.Parent!.GameObject.Name);
        Assert.Equal("Container 1", b.Transform.Parent!.GameObject.Name);
        Assert.Same(pool.Transform, a.Transform.Parent.Parent);
    }

    /// <summary>
    /// The same copy passes through both overloads. The object form hands it out with the scale of
    /// 2 left by its last user, while the typed form with a position sets the scale back to one and
    /// applies the new position.
    /// </summary>
    [Fact]
    public void The_component_form_resets_scale_and_the_object_form_keeps_it()
    {
        Prefab template = Template("Ball");
        GameObject copy = pool.GetFromPool(template, new Vector3(1, 2, 3), Quaternion.Identity, null);
        copy.Transform.LocalScale = new Vector3(2, 2, 2);
        pool.ReturnToPool(copy);

        GameObject again = pool.GetFromPool(template, null);
        Assert.Equal(new Vector3(2, 2, 2), again.Transform.LocalScale);
        pool.ReturnToPool(again);

        Resettable? component = pool.GetFromPool<Resettable>(template, new Vector3(4, 0, 0), Quaternion.Identity, null);
        Assert.Same(again, component!.GameObject);
        Assert.Equal(Vector3.One, component.Transform.LocalScale);
        Assert.Equal(new Vector3(4, 0, 0), component.Transform.Position);
    }

    [Fact]
    public void A_typed_take_without_the_component_gives_null_and_foreign_returns_only_deactivate()
    {
        // The test class is not a component of the template, so the typed lookup finds nothing and
        // yields null instead of throwing.
        Assert.Null(pool.GetFromPool<ObjectPoolTests>(Template("Ball"), null));

        // This object never came from the pool, so it has no container to go to and keeps its null
        // parent.
        var stranger = new GameObject("Stranger");
        pool.ReturnToPool(stranger);
        Assert.False(stranger.ActiveSelf);
        Assert.Null(stranger.Transform.Parent);
    }
}
