namespace Module.General;

/// <summary>An object driven by a <see cref="SceneUpdateService"/> rather than by the engine.</summary>
public interface IUpdatable
{
    /// <summary>While false the object stays registered but gets no calls.</summary>
    bool IsActive { get; set; }

    void OnPhysicsUpdate();

    void OnUpdate();

    void OnLateUpdate();
}
