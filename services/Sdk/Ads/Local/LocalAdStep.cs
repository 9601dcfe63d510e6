namespace Module.Services.Sdk;

/// <summary>One event of a scripted show of the local network, raised one per frame in script order.</summary>
public enum LocalAdStep
{
    RevenuePaid,
    Reward,
    Hidden,
    DisplayFailed,
}
