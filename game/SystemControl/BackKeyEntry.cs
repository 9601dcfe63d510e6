namespace Liftkeeper.Game;

/// <summary>One entry of the back-key stack: its owner (a window) and what the back key does while it is on top.</summary>
public readonly record struct BackKeyEntry(object Target, Action? Action);
