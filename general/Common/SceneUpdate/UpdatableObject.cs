using Liftkeeper.Engine;

namespace Module.General;

/// <summary>A ready-made component base for objects registered with a <see cref="SceneUpdateService"/>.</summary>
public class UpdatableObject : Behaviour, IUpdatable
{
    private bool isActive = true;

    public virtual bool IsActive
    {
        get => isActive;
        set => isActive = value;
    }

    public virtual void OnPhysicsUpdate()
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnLateUpdate()
    {
    }
}
