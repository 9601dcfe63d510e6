namespace Module.Services.Sdk;

/// <summary>
/// The mediation SDK's events for the ad units of one kind, each with the unit's id. The SDK may raise them on any
/// thread; listeners hand what reaches game code to the main thread.
/// </summary>
public sealed class AdUnitCallbacks
{
    public event Action<string, AdInfo>? Loaded;

    public event Action<string, AdErrorInfo>? LoadFailed;

    public event Action<string, AdErrorInfo, AdInfo>? DisplayFailed;

    /// <summary>The ad was closed.</summary>
    public event Action<string, AdInfo>? Hidden;

    public event Action<string, AdInfo>? RevenuePaid;

    /// <summary>Rewarded units only: the player earned the reward.</summary>
    public event Action<string, AdInfo>? RewardReceived;

    public void RaiseLoaded(string unitId, AdInfo info) => Loaded?.Invoke(unitId, info);

    public void RaiseLoadFailed(string unitId, AdErrorInfo error) => LoadFailed?.Invoke(unitId, error);

    public void RaiseDisplayFailed(string unitId, AdErrorInfo error, AdInfo info) => DisplayFailed?.Invoke(unitId, error, info);

    public void RaiseHidden(string unitId, AdInfo info) => Hidden?.Invoke(unitId, info);

    public void RaiseRevenuePaid(string unitId, AdInfo info) => RevenuePaid?.Invoke(unitId, info);

    public void RaiseRewardReceived(string unitId, AdInfo info) => RewardReceived?.Invoke(unitId, info);
}
