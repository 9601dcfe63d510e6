/*
 * Keeps the parent and child links of the scene tree and turns local placement into world values.
 * Changes to placement end in MarkChanged, which raises Version and marks the cached matrix dirty
 * throughout the subtree; LocalToWorld rebuilds the matrix on the next read, using the parent's.
 * Only that matrix is cached: Rotation and LossyScale walk up the parents on each read. SetParent
 * changes the links, then the local values, and only then tells the GameObject, which updates
 * scene and activation.
 */
using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, and the ordered list of its children.
/// World values are derived on demand and cached until this transform or an ancestor changes.
/// </summary>
public class Transform : Component
{
    /// <summary>
    /// List order is sibling order. SetParent and TakeOver keep this list and each child's parent
    /// field in step.
    /// </summary>
    private readonly List<Transform> children = new();
    private Transform? parent;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private bool worldDirty = true;

    /// <summary>Grows each time this transform or an ancestor moves; lets caches of derived values notice.</summary>
    public int Version { get; private set; }

    public Transform? Parent
    {
        get => parent;
        set => SetParent(value, true);
    }

    public int ChildCount => children.Count;

    public Transform GetChild(int index) => children[index];

    /// <summary>
    /// This is the live list, so code that may add or remove children during a walk has to copy it
    /// first, as GameObject does for activation.
    /// </summary>
    public IReadOnlyList<Transform> Children => children;

    public Transform Root => parent is null ? this : parent.Root;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            // An equal value leaves Version alone, so caches that watch it stay valid.
            // LocalRotation has no such check and marks a change on each assignment.
            if (localPosition == value)
                return;
            localPosition = value;
            MarkChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Normalised(value);
            MarkChanged();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            MarkChanged();
        }
    }

    /// <summary>Local rotation as Euler angles in degrees; the game rotates about z only.</summary>
    public Vector3 LocalEulerAngles
    {
        // Only the z angle is read back; x and y are reported as 0 even if the setter was given
        // other values.
        get => new(0f, 0f, Mathf.AngleZ(localRotation));
        set => LocalRotation = Mathf.Euler(value.X, value.Y, value.Z);
    }

    public Vector3 EulerAngles
    {
        get => new(0f, 0f, Mathf.AngleZ(Rotation));
        set => Rotation = Mathf.Euler(value.X, value.Y, value.Z);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Maps the world point into the parent's space. With an unrotated parent at x = 10 and
        // scale 2, world x = 14 is stored as local x = 2.
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        // Concatenate applies its first argument first, so the local turn comes before the
        // parent's. The setter undoes the parent's turn: world 90 degrees about z under a parent
        // at 30 gives local 60.
        get => parent is null ? localRotation : Quaternion.Concatenate(localRotation, parent.Rotation);
        set => LocalRotation = parent is null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(parent.Rotation));
    }

    /// <summary>The world scale, ignoring any skew from rotated parents.</summary>
    public Vector3 LossyScale => parent is null ? localScale : localScale * parent.LossyScale;

    public Vector3 Right => Vector3.Normalize(Vector3.Transform(Vector3.UnitX, Rotation));

    public Vector3 Up => Vector3.Normalize(Vector3.Transform(Vector3.UnitY, Rotation));

    public Vector3 Forward => Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, Rotation));

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                // Vectors are rows here, so factors apply from left to right: scale, rotate,
                // translate, then the parent. Another order would let the scale or rotation
                // distort the position.
                Matrix4x4 local = Matrix4x4.CreateScale(localScale)
                    * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
                localToWorld = parent is null ? local : local * parent.LocalToWorld;
                worldDirty = false;
            }

            return localToWorld;
        }
    }

    /// <summary>
    /// A matrix with no inverse, such as one with a zero scale on an axis, gives the identity, so
    /// InverseTransformPoint then returns the point unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    /// <summary>
    /// Only rotation applies here, so length is kept; TransformVector also applies scale, and
    /// neither adds the position.
    /// </summary>
    public Vector3 TransformDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    public Vector3 TransformVector(Vector3 localVector) => Vector3.TransformNormal(localVector, LocalToWorld);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>
    /// The delta is in world space, whatever the parent's rotation or scale.
    /// </summary>
    public void Translate(Vector3 delta) => Position += delta;

    public void ResetLocal()
    {
        // Writes the fields directly so that one MarkChanged covers all three.
        localPosition = Vector3.Zero;
        localRotation = Quaternion.Identity;
        localScale = Vector3.One;
        MarkChanged();
    }

    /// <summary>Moves this transform under <paramref name="newParent"/> (or to the root), appended as the last child.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent)
            return;
        // Walks up from the new parent, which also catches this transform itself. A loop in the
        // links would make MarkChanged and the world getters recurse without end.
        for (Transform? t = newParent; t is not null; t = t.parent)
        {
            if (t == this)
            {
                Log.Error($"Cannot make {Name} a child of its own descendant {newParent!.Name}.", this);
                return;
            }
        }

        // Read before the links change, because these getters go through the current parent.
        Vector3 worldPosition = Position;
        Quaternion worldRotation = Rotation;
        Vector3 worldScale = LossyScale;

        bool wasRoot = parent is null;
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);

        // When false, the local values stay as they are and the object takes up the same placement
        // relative to its new parent.
        if (worldPositionStays)
        {
            if (newParent is null)
            {
                localPosition = worldPosition;
                localRotation = worldRotation;
                localScale = worldScale;
            }
            else
            {
                localPosition = newParent.InverseTransformPoint(worldPosition);
                localRotation = Normalised(Quaternion.Concatenate(worldRotation, Quaternion.Inverse(newParent.Rotation)));
                // World scale 6 under a parent of scale 2 becomes local 3. On an axis where the
                // parent's scale is 0, Div keeps the world value.
                Vector3 ps = newParent.LossyScale;
                localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            }
        }

        // Comes before OnParentChanged because that call can run activation hooks, which would
        // otherwise read a stale world matrix.
        MarkChanged();
        GameObject.OnParentChanged(wasRoot);
        OnHierarchyChanged();
        newParent?.OnChildrenChanged();
    }

    public int GetSiblingIndex()
    {
        if (parent is not null)
            return parent.children.IndexOf(this);
        return GameObject.Scene?.IndexOfRoot(GameObject) ?? 0;
    }

    public void SetSiblingIndex(int index)
    {
        if (parent is null)
        {
            GameObject.Scene?.MoveRoot(GameObject, index);
            return;
        }

        List<Transform> list = parent.children;
        int current = list.IndexOf(this);
        // The clamp is what lets SetAsLastSibling pass int.MaxValue: with three children it
        // becomes 2.
        index = Math.Clamp(index, 0, list.Count - 1);
        if (current == index)
            return;
        // The index counts positions after the removal: moving A to 2 in A, B, C leaves B, C, and
        // the insert gives B, C, A.
        list.RemoveAt(current);
        list.Insert(index, this);
        parent.OnChildrenChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        foreach (string part in path.Split('/'))
        {
            Transform? next = null;
            // The walk commits to the first child with a matching name, active or not, and does
            // not try a later namesake if the rest of the path fails.
            foreach (Transform child in current!.children)
            {
                if (child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
                return null;
            current = next;
        }

        return current;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so a transform counts as a child of itself.
        for (Transform? t = this; t is not null; t = t.parent)
        {
            if (t == other)
                return true;
        }

        return false;
    }

    /// <summary>Called after this transform or an ancestor moved, rotated or scaled.</summary>
    protected virtual void OnTransformChanged()
    {
    }

    /// <summary>Called after this transform got a new parent.</summary>
    protected virtual void OnHierarchyChanged()
    {
    }

    /// <summary>Called after a child was added, removed or reordered.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>
    /// Removes only the list entry; the child's own parent link is cleared separately by
    /// ClearParentForDestroy.
    /// </summary>
    internal void DetachChildForDestroy(Transform child)
    {
        if (children.Remove(child))
            OnChildrenChanged();
    }

    internal void ClearParentForDestroy() => parent = null;

    /// <summary>Copies the local placement and hierarchy of another transform (used when a rect transform replaces a plain one).</summary>
    internal void TakeOver(Transform old)
    {
        localPosition = old.localPosition;
        localRotation = old.localRotation;
        localScale = old.localScale;
        parent = old.parent;
        if (parent is not null)
        {
            // Takes the old transform's exact slot, so sibling order is kept. A root needs no swap
            // here, since the scene's root list is given GameObjects.
            int i = parent.children.IndexOf(old);
            if (i >= 0)
                parent.children[i] = this;
        }

        children.AddRange(old.children);
        foreach (Transform child in children)
            child.parent = this;
        // The old transform is left without links, so later calls on it cannot reach the moved
        // children.
        old.children.Clear();
        old.parent = null;
        MarkChanged();
    }

    protected void MarkChanged()
    {
        Version++;
        worldDirty = true;
        OnTransformChanged();
        // The walk covers the subtree even if it is already dirty, because each Version must still
        // grow. Indexing tolerates a list that changes during OnTransformChanged, where foreach
        // would throw.
        for (int i = 0; i < children.Count; i++)
            children[i].MarkChanged();
    }

    private static float Div(float a, float b) => b == 0f ? a : a / b;

    private static Quaternion Normalised(Quaternion q)
    {
        float length = q.Length();
        // A zero quaternion is returned as it is, since normalising would divide by zero; one
        // within 1e-6 of unit length is also left untouched.
        return length > 0f && MathF.Abs(length - 1f) > 1e-6f ? Quaternion.Normalize(q) : q;
    }
}
