namespace Module.Services.Sdk;

/// <summary>What the mediation SDK tells about one ad it loaded or showed.</summary>
public sealed record AdInfo(
    string AdUnitIdentifier,
    double Revenue,
    string? Placement,
    string NetworkName,
    string? NetworkPlacement,
    string RevenuePrecision);
