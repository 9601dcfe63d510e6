/*
 * Checks how the manager fills named members of target objects with the sources of the registered
 * contexts. A context carries sources, targets or both; enabling it registers it with
 * ContextHandler, and the manager then writes to its targets, including those of contexts
 * registered earlier. The constructor sets up the manager first, because the tests rely on its
 * reacting to each registration. The last two tests cover separate helpers: stored type names and
 * list synchronisation.
 */
using Liftkeeper.Engine;
using Module.General.AutoReferences;

namespace Module.General.Tests;

public sealed class AutoReferencesTests : EngineFixture
{
    private readonly AutoReferencesManager manager;

    public AutoReferencesTests()
    {
        manager = new GameObject("AutoReferencesManager").AddComponent<AutoReferencesManager>();
        manager.Initialize();
    }

    public interface IService
    {
    }

    public class ServiceA : IService
    {
    }

    public class TargetBase
    {
        /// <summary>
        /// Private in the base class on purpose: reflection on Target does not return private
        /// fields of its base, so the fill has to search up the base types.
        /// </summary>
        private ServiceA? inherited = null;

        public ServiceA? Inherited => inherited;
    }

    public sealed class Target : TargetBase
    {
        public ServiceA? single;
        public ServiceA[] all = Array.Empty<ServiceA>();
        public IList<IService>? services;
        /// <summary>
        /// An int cannot hold a source reference, so naming this field in a fill must throw.
        /// </summary>
        public int number;

        public List<ServiceA>? AsList { get; set; }
    }

    /// <summary>
    /// OnEnable is called by hand to register the context at once, so targets are already written
    /// when this method returns.
    /// </summary>
    private ScriptableObjectReferencesContext Context(SerializedSource[] sources, params SerializedTarget[] targets)
    {
        var context = new ScriptableObjectReferencesContext(sources, targets);
        context.OnEnable();
        return context;
    }

    /// <summary>
    /// The AsList property is always named, so each target made here gets its list filled in
    /// addition to the fields passed in.
    /// </summary>
    private static SerializedTarget Fill(Target target, params string[] fields) => new(target, fields, new[] { "AsList" });

    [Fact]
    public void Arrays_and_lists_collect_every_context_in_order_and_lose_a_leaving_one()
    {
        var a1 = new ServiceA();
        var a2 = new ServiceA();
        var target = new Target();
        ScriptableObjectReferencesContext first = Context(new[] { new SerializedSource(a1, typeof(ServiceA)) }, Fill(target, "all", "single"));
        // This context has a source but no target, so a2 can only arrive in the first context's
        // target if sources are pooled across contexts.
        Context(new[] { new SerializedSource(a2, typeof(ServiceA)) });

        Assert.Equal(new[] { a1, a2 }, target.all);
        Assert.Equal(new[] { a1, a2 }, target.AsList);
        // With several sources, a single member takes the first in registration order.
        Assert.Same(a1, target.single);

        first.OnDisable();

        // The first context took its target with it: the target keeps what was written last.
        Assert.Equal(new[] { a1, a2 }, target.all);
        Assert.False(manager.IsTarget(target));
        Assert.Equal(new object?[] { a2 }, manager.GetSources(typeof(ServiceA)));
    }

    [Fact]
    public void A_registration_rewrites_every_target_and_a_single_member_without_source_becomes_null()
    {
        // The preset value makes the rewrite visible: with no source registered, it must be
        // replaced by null and not kept.
        var target = new Target { single = new ServiceA() };
        Context(Array.Empty<SerializedSource>(), Fill(target, "single", "all"));
        Assert.Null(target.single);

        var a = new ServiceA();
        Context(new[] { new SerializedSource(a, typeof(ServiceA)) });

        Assert.Same(a, target.single);
        Assert.Equal(new[] { a }, target.all);
    }

    [Fact]
    public void List_interface_members_get_a_new_list_and_wrong_kinds_are_left_out()
    {
        var a = new ServiceA();
        var target = new Target();
        // The string is declared as an IService but is not one. It must be dropped by its real
        // type, leaving a list with only the service.
        Context(new[] { new SerializedSource(a, typeof(IService)), new SerializedSource("not a service", typeof(IService)) }, Fill(target, "services"));

        Assert.IsType<List<IService>>(target.services);
        Assert.Equal(new IService[] { a }, target.services);
    }

    [Fact]
    public void A_field_declared_in_a_base_class_is_found_by_name()
    {
        var a = new ServiceA();
        var target = new Target();
        Context(new[] { new SerializedSource(a, typeof(ServiceA)) }, Fill(target, "inherited"));

        Assert.Same(a, target.Inherited);
    }

    [Fact]
    public void A_value_type_member_fails_the_fill()
    {
        var target = new Target();

        Assert.ThrowsAny<Exception>(() => Context(Array.Empty<SerializedSource>(), Fill(target, "number")));
    }

    [Fact]
    public void A_duplicate_target_is_refused_without_half_filling_or_stealing_it()
    {
        var a = new ServiceA();
        var target = new Target();
        Context(new[] { new SerializedSource(a, typeof(ServiceA)) }, Fill(target, "single"));
        var other = new Target();
        // The second context repeats a target that the first already owns and adds a new one, so
        // refusal and normal filling are tested together.
        ScriptableObjectReferencesContext second = Context(Array.Empty<SerializedSource>(), Fill(target, "all"), Fill(other, "single"));

        // The duplicate is reported as a logged error and does not throw, so the rest of the
        // context is still registered.
        Assert.Contains(Errors, e => e.Contains("already registered", StringComparison.Ordinal));
        Assert.Same(a, other.single);
        // One source is available, so an empty array shows that the refused entry did not write
        // its own member.
        Assert.Empty(target.all);

        second.OnDisable();
        // The target still belongs to the first context, so the second one leaving must not
        // unregister it.
        Assert.True(manager.IsTarget(target));
        Assert.False(manager.IsTarget(other));
    }

    [Fact]
    public void The_registry_ignores_repeats_and_hands_out_copies()
    {
        var context = new ScriptableObjectReferencesContext();
        int added = 0, removed = 0;
        void OnAdd(IContext c) => added++;
        void OnRemove(IContext c) => removed++;
        ContextHandler.OnAddContext += OnAdd;
        ContextHandler.OnRemoveContext += OnRemove;
        ContextHandler.Add(context);
        ContextHandler.Add(context);
        IContext[] copy = ContextHandler.GetCurrentContexts();
        ContextHandler.Add(new ScriptableObjectReferencesContext());
        ContextHandler.Remove(context);
        ContextHandler.Remove(context);

        // Four Add and Remove calls use the same context, but each repeat raises no event. The two
        // additions are this context and the unnamed one.
        Assert.Equal((2, 1), (added, removed));
        // The copy was taken before the removal and must still hold the context, unlike a live
        // view.
        Assert.Contains(context, copy);
        Assert.DoesNotContain(context, ContextHandler.GetCurrentContexts());
    }

    [Fact]
    public void A_scene_context_is_registered_while_its_component_lives()
    {
        var a = new ServiceA();
        var target = new Target();
        var go = new GameObject("Context");
        SceneReferencesContext context = go.AddComponent<SceneReferencesContext>();
        Assert.Contains(context, ContextHandler.GetCurrentContexts());

        // Re-register with the filled-in data so the manager sees it.
        context.sources = new[] { new SerializedSource(a, typeof(ServiceA)) };
        context.targets = new[] { Fill(target, "single") };
        // Adding a context that is already registered is ignored, so it must be removed first for
        // the manager to read the new data.
        ContextHandler.Remove(context);
        ContextHandler.Add(context);
        Assert.Same(a, target.single);

        EngineObject.DestroyImmediate(go);
        Assert.DoesNotContain(context, ContextHandler.GetCurrentContexts());
    }

    [Fact]
    public void Stored_type_names_resolve_only_through_registered_types()
    {
        var empty = Json.Deserialize<SerializedType>("{\"serializedName\":\"\"}")!;
        Assert.Null(empty.Type);
        Assert.Equal(SerializedType.EMPTY_CLASS, empty.ToString());

        // Registration has to come before deserializing, since a name is looked up among the
        // registered types.
        SerializedType.RegisterType(typeof(ServiceA));
        var known = Json.Deserialize<SerializedType>("{\"serializedName\":\"" + SerializedType.NameOf(typeof(ServiceA)) + "\"}")!;
        Assert.Equal(typeof(ServiceA), known.Type);

        // This type exists in the framework but was never registered, so its refusal shows that a
        // name alone does not load a type.
        var error = Assert.ThrowsAny<Exception>(() => Json.Deserialize<SerializedType>("{\"serializedName\":\"System.IO.File, System.IO.FileSystem\"}"));
        // The serializer may wrap the exception, so the message is looked for in the inner one
        // first.
        Assert.Contains(SerializedType.DESERIALIZE_EXCEPTION_MESSAGE, (error.InnerException ?? error).Message);
        Assert.Throws<NullReferenceException>(() => new SerializedType((Type)null!));
    }

    [Fact]
    public void SortValues_reports_new_and_deleted_values_and_ends_equal_to_the_set()
    {
        var actual = new List<int> { 1, 2, 3 };
        var added = new List<int>();
        var deleted = new List<int>();

        // 3 is in both collections and is reported to neither callback; 1 and 2 are deleted and 4
        // is added.
        ServiceUtility.SortValues(actual, new[] { 3, 4 }, added.Add, deleted.Add);

        Assert.Equal(new[] { 4 }, added);
        Assert.Equal(new[] { 1, 2 }, deleted);
        Assert.Equal(new[] { 3, 4 }, actual);
    }
}
