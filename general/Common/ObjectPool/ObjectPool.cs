using System.Numerics;
using Liftkeeper.Engine;

namespace Module.General;

/// <summary>
/// The framework's shared pool of template copies. Free copies of one template wait inactive under a container
/// object ("Container " + the template's id) below the pool; a copy taken again is reset through its
/// <see cref="IResettable"/> components, inactive children included. Free copies are reused oldest first. Nothing
/// is ever destroyed and there is no size limit.
/// </summary>
public sealed class ObjectPool : MonoSingleton<ObjectPool>, IObjectPool
{
    private readonly Dictionary<EngineObject, int> identifiers = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, PoolCollection> clones = new();
    private int idCounter = -1;

    public GameObject GetFromPool(Prefab prototype, Transform? parent)
    {
        PoolContainer container = Take(prototype);
        container.GameObject.Transform.SetParent(parent, true);
        container.GameObject.SetActive(true);
        return container.GameObject;
    }

    public GameObject GetFromPool(Prefab prototype, Vector3 position, Quaternion rotation, Transform? parent)
    {
        PoolContainer container = Take(prototype);
        Transform transform = container.GameObject.Transform;
        transform.SetParent(parent, true);
        transform.SetPositionAndRotation(position, rotation);
        container.GameObject.SetActive(true);
        return container.GameObject;
    }

    public T? GetFromPool<T>(Prefab prototype, Transform? parent) where T : class
        => GetFromPool<T>(prototype, Vector3.Zero, Quaternion.Identity, parent);

    /// <summary>Null when the copy has no <typeparamref name="T"/> on its root; that copy then stays handed out and inactive.</summary>
    public T? GetFromPool<T>(Prefab prototype, Vector3 position, Quaternion rotation, Transform? parent) where T : class
    {
        PoolContainer container = Take(prototype);
        if (!container.TryGetEntity(out T? entity))
            return null;
        Transform transform = container.GameObject.Transform;
        transform.SetParent(parent, true);
        transform.SetPositionAndRotation(position, rotation);
        transform.LocalScale = Vector3.One;
        container.GameObject.SetActive(true);
        return entity;
    }

    public void ReturnToPool<T>(T? clone) where T : Component
    {
        if (clone is not null)
            ReturnToPool(clone.GameObject);
    }

    /// <summary>An object that is not handed out is only deactivated.</summary>
    public void ReturnToPool(GameObject clone)
    {
        clone.SetActive(false);
        if (!identifiers.TryGetValue(clone, out int id) || !clones.TryGetValue(id, out PoolCollection? collection))
            return;
        int index = collection.ActiveList.FindIndex(c => c.GameObject == clone);
        if (index < 0)
            return;
        PoolContainer container = collection.ActiveList[index];
        collection.ActiveList.RemoveAt(index);
        collection.PassiveList.GiveBack(container);
        clone.Transform.SetParent(collection.ParentContainer, true);
    }

    private PoolContainer Take(Prefab prototype)
    {
        int id = GetIdentifier(prototype);
        PoolCollection collection = GetCollection(id, prototype);
        PoolContainer container = collection.PassiveList.Take()!;
        container.ResetAll();
        collection.ActiveList.Add(container);
        container.GameObject.Transform.SetParent(null, true);
        return container;
    }

    private int GetIdentifier(EngineObject obj)
    {
        if (identifiers.TryGetValue(obj, out int id))
            return id;
        id = ++idCounter;
        identifiers[obj] = id;
        return id;
    }

    private PoolCollection GetCollection(int id, Prefab prototype)
    {
        if (clones.TryGetValue(id, out PoolCollection? collection))
            return collection;
        var container = new GameObject("Container " + id, Transform);
        container.Transform.ResetLocal();
        collection = new PoolCollection(container.Transform, () => MakeCopy(prototype, id));
        clones[id] = collection;
        return collection;
    }

    // A new copy carries exactly its template's name, waits inactive and shares its template's id.
    private PoolContainer MakeCopy(Prefab prototype, int id)
    {
        GameObject copy = prototype.Instantiate();
        copy.Name = prototype.Name;
        copy.SetActive(false);
        identifiers[copy] = id;
        return new PoolContainer(copy);
    }

    /// <summary>The copies of one template: the free ones (oldest first, made when none is free) and those handed out.</summary>
    public sealed class PoolCollection
    {
        public PoolCollection(Transform parentContainer, Func<PoolContainer> makeCopy)
        {
            ParentContainer = parentContainer;
            PassiveList = new Pool<PoolContainer>(makeCopy);
        }

        public Transform ParentContainer { get; }

        public Pool<PoolContainer> PassiveList { get; }

        public List<PoolContainer> ActiveList { get; } = new();
    }

    /// <summary>One copy, with its components looked up so far and its reset-capable components captured at creation.</summary>
    public sealed class PoolContainer
    {
        private readonly Dictionary<Type, object?> entityDictionary = new();
        private readonly IResettable[] resettables;

        public PoolContainer(GameObject gameObject)
        {
            GameObject = gameObject;
            resettables = GameObject.GetComponentsInChildren<IResettable>(includeInactive: true);
        }

        public GameObject GameObject { get; }

        public void ResetAll()
        {
            foreach (IResettable resettable in resettables)
                resettable.ResetSettings();
        }

        /// <summary>The copy's root component of type <typeparamref name="T"/>, remembered (absence included) after the first look.</summary>
        public bool TryGetEntity<T>(out T? entity) where T : class
        {
            if (!entityDictionary.TryGetValue(typeof(T), out object? found))
            {
                found = GameObject.GetComponent<T>();
                entityDictionary[typeof(T)] = found;
            }

            entity = found as T;
            return entity is not null;
        }
    }
}
