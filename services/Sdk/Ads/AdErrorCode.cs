namespace Module.Services.Sdk;

/// <summary>Why the mediation SDK could not load or display an ad.</summary>
public enum AdErrorCode
{
    Unspecified,
    NoFill,
    NoNetwork,
    AdNotReady,
    DisplayFailed,
}
