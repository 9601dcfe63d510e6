namespace Module.Services.Sdk;

/// <summary>The mediation SDK's account of a failed load or display.</summary>
public sealed record AdErrorInfo(AdErrorCode Code, string Message, string MediatedNetworkErrorMessage);
