using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>A bone of one figure copy: its current local pose and, after the skeleton's world update, its mapping to skeleton space.</summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent)
    {
        Data = data;
        Parent = parent;
        SetToSetupPose();
    }

    public BoneData Data { get; }

    public string Name => Data.Name;

    public Bone? Parent { get; }

    public float X { get; set; }

    public float Y { get; set; }

    public float Rotation { get; set; }

    public float ScaleX { get; set; }

    public float ScaleY { get; set; }

    /// <summary>Bone space to skeleton space (flip included), as of the last world update.</summary>
    public Matrix3x2 WorldMatrix { get; private set; } = Matrix3x2.Identity;

    /// <summary>The bone's origin in skeleton space.</summary>
    public Vector2 SkeletonPosition => WorldMatrix.Translation;

    /// <summary>Skeleton-space position of a point given in this bone's space.</summary>
    public Vector2 LocalToSkeleton(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }

    internal void UpdateWorld(Matrix3x2 parentWorld)
    {
        Matrix3x2 local = Matrix3x2.CreateScale(ScaleX, ScaleY)
            * Matrix3x2.CreateRotation(Rotation * Mathf.Deg2Rad)
            * Matrix3x2.CreateTranslation(X, Y);
        WorldMatrix = local * parentWorld;
    }
}
