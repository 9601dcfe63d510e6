using System.Numerics;

namespace Liftkeeper.Engine;

internal static class MatrixExtensions
{
    /// <summary>The x, y part of a transform matrix: drawing and hit tests work in the plane.</summary>
    public static Matrix3x2 ToMatrix3x2(this Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
