namespace Liftkeeper.Engine;

/// <summary>A sound that started: which clip, from which source, through which group, at what real time.</summary>
public readonly record struct PlayRecord(string Clip, string Source, string? Group, bool OneShot, bool Loop, float Time);
