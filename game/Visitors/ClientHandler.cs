using Liftkeeper.Engine;

namespace Liftkeeper.Game.Visitors;

/// <summary>The scene's hook through which every visitor started from the guest script passes.</summary>
public sealed class ClientHandler : Behaviour
{
    private static readonly EngineScoped<ClientHandler> instance = new();

    public List<IClientHandler?> Handlers { get; } = new();

    /// <summary>The scene's handler hook; found, or made on a new object named "ClientHandler".</summary>
    public static ClientHandler Instance()
    {
        if (instance.Value is { } registered)
            return registered;
        ClientHandler found = GameObject.FindObjectOfType<ClientHandler>() ?? new GameObject("ClientHandler").AddComponent<ClientHandler>();
        instance.Set(found);
        return found;
    }

    public void Handle(Visitor? client)
    {
        if (client is null)
            return;
        foreach (IClientHandler? handler in Handlers)
            handler?.Handle(client);
    }

    protected override void Awake()
    {
        if (instance.Value is { } registered && registered != this)
        {
            Destroy(this);
            return;
        }

        instance.Set(this);
    }

    protected override void OnDestroy() => instance.Clear(this);
}
