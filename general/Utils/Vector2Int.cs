namespace Module.General.Utils;

/// <summary>A 2D integer vector.</summary>
public readonly record struct Vector2Int(int X, int Y);
