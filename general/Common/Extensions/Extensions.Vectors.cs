using System.Numerics;
using Liftkeeper.Engine;
using Module.General.Utils;

namespace Module.General;

public static partial class Extensions
{
    public static Vector2 To2D(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 To3D(this Vector2 v) => new(v.X, 0f, v.Y);

    public static Vector3 ToZeroY(this Vector3 v) => new(v.X, 0f, v.Z);

    public static float GetMin(this Vector2 v) => MathF.Min(v.X, v.Y);

    public static float GetMax(this Vector2 v) => MathF.Max(v.X, v.Y);

    public static float GetMin(this Vector3 v) => MathF.Min(v.X, MathF.Min(v.Y, v.Z));

    public static float GetMax(this Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));

    public static int GetMin(this Vector2Int v) => Math.Min(v.X, v.Y);

    public static int GetMax(this Vector2Int v) => Math.Max(v.X, v.Y);

    public static int GetMin(this Vector3Int v) => Math.Min(v.X, Math.Min(v.Y, v.Z));

    public static int GetMax(this Vector3Int v) => Math.Max(v.X, Math.Max(v.Y, v.Z));

    public static float GetMiddleValue(this Vector3 v) => (v.Z + (v.X + v.Y)) / 3f;

    /// <summary>A float from x to y, both ends included.</summary>
    public static float GetRandom(this Vector2 v) => Rng.Range(v.X, v.Y);

    /// <summary>An integer from x to y, y excluded.</summary>
    public static int GetRandom(this Vector2Int v) => Rng.Range(v.X, v.Y);

    public static Vector2 Sort(this Vector2 v) => v.X <= v.Y ? v : new Vector2(v.Y, v.X);

    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    /// <summary>Distance in the ground plane (x and z).</summary>
    public static float Distance2D(this Vector3 a, Vector3 b) => MathF.Sqrt(SqrMagnitude2D(a, b));

    public static float Distance2D(this Vector3 a, Vector2 b) => MathF.Sqrt(SqrMagnitude2D(a, b));

    public static float Distance2D(this Vector2 a, Vector3 b) => MathF.Sqrt(SqrMagnitude2D(a, b));

    public static float SqrMagnitude2D(this Vector3 a, Vector3 b) => (a.X - b.X).Sqr() + (a.Z - b.Z).Sqr();

    public static float SqrMagnitude2D(this Vector3 a, Vector2 b) => (a.X - b.X).Sqr() + (a.Z - b.Y).Sqr();

    public static float SqrMagnitude2D(this Vector2 a, Vector3 b) => (a.X - b.X).Sqr() + (a.Y - b.Z).Sqr();
}
