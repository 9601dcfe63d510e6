namespace Module.Services.Sdk;

/// <summary>How the desktop stand-ins of the outside analytics services start.</summary>
public sealed class AnalyticsSdkOptions
{
    /// <summary>Where the journals go; the application's data folder when null.</summary>
    public string? Directory { get; init; }

    /// <summary>Whether every service is available at once; when false, each waits for its <see cref="LocalAnalyticsSdk.CompleteStartUp"/>.</summary>
    public bool StartReady { get; init; } = true;
}
