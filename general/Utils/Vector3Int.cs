namespace Module.General.Utils;

/// <summary>A 3D integer vector.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
