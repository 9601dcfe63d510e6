using System.Numerics;
using Liftkeeper.Engine;

namespace Module.General;

/// <summary>Takes copies of templates from a pool and gives them back, instead of creating and destroying them.</summary>
public interface IObjectPool
{
    /// <summary>A copy's <typeparamref name="T"/> placed at the origin under <paramref name="parent"/>, with unit scale.</summary>
    T? GetFromPool<T>(Prefab prototype, Transform? parent) where T : class;

    T? GetFromPool<T>(Prefab prototype, Vector3 position, Quaternion rotation, Transform? parent) where T : class;

    GameObject GetFromPool(Prefab prototype, Transform? parent);

    GameObject GetFromPool(Prefab prototype, Vector3 position, Quaternion rotation, Transform? parent);

    void ReturnToPool<T>(T? clone) where T : Component;

    void ReturnToPool(GameObject clone);
}
