using System.Reflection;
using Liftkeeper.Engine;

namespace Module.General.AutoReferences;

/// <summary>
/// Carries out reference injection: keeps the sources of every registered context by type and the registered
/// targets, and on every context registration or removal rewrites every target's listed members (a single member
/// gets the first source of its type, an array or list all sources of its element type). A target object already
/// registered by another context is refused with a logged error and left to the context that has it; a context
/// leaving removes only the targets it brought.
/// </summary>
public sealed class AutoReferencesManager : SelfInstancingMono
{
    private readonly Dictionary<Type, List<object?>> sourcesDictionary = new();
    private readonly Dictionary<object, TargetMembersContainer> targetsDictionary = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<IContext, List<object>> targetsByContext = new(ReferenceEqualityComparer.Instance);
    private bool subscribed;

    /// <summary>An asset context set up with the manager's template; nothing reads it.</summary>
    public ScriptableObjectReferencesContext? scriptableObjectReferencesContext;

    public override bool ShouldBeCreatedFromPrefab => true;

    public override void Initialize()
    {
        DontDestroyOnLoad(GameObject);
        if (!subscribed)
        {
            ContextHandler.OnAddContext += ContextHandlerAddContext;
            ContextHandler.OnRemoveContext += ContextHandlerRemoveContext;
            subscribed = true;
        }

        foreach (IContext context in ContextHandler.GetCurrentContexts())
        {
            AddSources(context);
            AddTargets(context);
        }

        FillObjects();
    }

    /// <summary>The sources offered under <paramref name="type"/>, in registration order (empty when none).</summary>
    public IReadOnlyList<object?> GetSources(Type type) => sourcesDictionary.TryGetValue(type, out List<object?>? list) ? list : Array.Empty<object?>();

    public bool IsTarget(object obj) => targetsDictionary.ContainsKey(obj);

    protected override void OnDestroy()
    {
        if (!subscribed)
            return;
        ContextHandler.OnAddContext -= ContextHandlerAddContext;
        ContextHandler.OnRemoveContext -= ContextHandlerRemoveContext;
        subscribed = false;
    }

    private void ContextHandlerAddContext(IContext context)
    {
        AddSources(context);
        AddTargets(context);
        FillObjects();
    }

    private void ContextHandlerRemoveContext(IContext context)
    {
        RemoveInjectObject(context);
        RemoveFillingObject(context);
        FillObjects();
    }

    private void AddSources(IContext context)
    {
        foreach (SourceData source in context.GetSourcesData())
        {
            foreach (Type? type in source.SourceObjectTypes)
            {
                if (type is null)
                    continue;
                if (!sourcesDictionary.TryGetValue(type, out List<object?>? list))
                    sourcesDictionary[type] = list = new List<object?>();
                list.Add(source.SourceObject);
            }
        }
    }

    private void AddTargets(IContext context)
    {
        if (!targetsByContext.TryGetValue(context, out List<object>? owned))
            targetsByContext[context] = owned = new List<object>();
        foreach (TargetData target in context.GetTargetsData())
        {
            if (target.TargetObject is null)
                continue;
            if (targetsDictionary.ContainsKey(target.TargetObject))
            {
                Log.Error($"Injection target {target.TargetObject} is already registered by another context; this context's entry is ignored.");
                continue;
            }

            targetsDictionary.Add(target.TargetObject, target.TargetMembers);
            owned.Add(target.TargetObject);
        }
    }

    private void RemoveInjectObject(IContext context)
    {
        foreach (SourceData source in context.GetSourcesData())
        {
            foreach (Type? type in source.SourceObjectTypes)
            {
                if (type is not null && sourcesDictionary.TryGetValue(type, out List<object?>? list))
                    list.Remove(source.SourceObject);
            }
        }
    }

    // Targets keep whatever was written into them last.
    private void RemoveFillingObject(IContext context)
    {
        if (!targetsByContext.Remove(context, out List<object>? owned))
            return;
        foreach (object target in owned)
            targetsDictionary.Remove(target);
    }

    private void FillObjects()
    {
        foreach ((object target, TargetMembersContainer members) in targetsDictionary)
        {
            foreach (FieldInfo? field in members.FieldInfos)
            {
                if (field is not null)
                    TrySetTargetField(target, field, sourcesDictionary);
            }

            foreach (PropertyInfo? property in members.PropertyInfos)
            {
                if (property is not null)
                    TrySetTargetProperty(target, property, sourcesDictionary);
            }
        }
    }

    private static bool TrySetTargetField(object targetObject, FieldInfo field, Dictionary<Type, List<object?>> sources)
    {
        if (AutoReferencesUtility.TryGetSimpleType(field.FieldType, out Type? simple)
            && AutoReferencesUtility.TrySetValueIntoField(targetObject, field, SourcesOf(simple!, sources)))
            return true;
        throw new Exception();
    }

    private static bool TrySetTargetProperty(object targetObject, PropertyInfo property, Dictionary<Type, List<object?>> sources)
    {
        if (AutoReferencesUtility.TryGetSimpleType(property.PropertyType, out Type? simple)
            && AutoReferencesUtility.TrySetValueIntoProperty(targetObject, property, SourcesOf(simple!, sources)))
            return true;
        throw new Exception();
    }

    private static List<object?> SourcesOf(Type type, Dictionary<Type, List<object?>> sources)
    {
        if (!sources.TryGetValue(type, out List<object?>? list))
            sources[type] = list = new List<object?>();
        return list;
    }
}
