/*
 * Holds an object's pose relative to its parent and works out the world pose on demand. Setters
 * write the local fields, the world setters converting into the parent's space first, and end in
 * MarkDirty, which flags this transform and everything below it. World reads go through
 * EnsureWorld, which refreshes the ancestors before this transform. The cache rests on one rule:
 * everything below a dirty transform is dirty too, so code that changes a local field must also
 * call MarkDirty.
 */
using System.Numerics;

namespace Vornhal.Engine.Core;

/// <summary>
/// Position, rotation and scale in a hierarchy. The engine's axes: +X right, +Y up, +Z forward;
/// a positive turn about Y takes forward towards right (seen from above, clockwise).
/// World values are cached and recomputed only after something above or here changed. Longer than most
/// files on purpose: every local and world view of the pose is here, next to the cache it must keep honest.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> children = [];
    private Vector3 localPos;
    private Quaternion localRot = Quaternion.Identity;
    private Vector3 localScl = Vector3.One;
    private Transform? parent;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private Matrix4x4 worldToLocal = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    private bool worldDirty = true;
    private bool inverseDirty = true;

    /// <summary>Increases whenever this transform or one above it moves; the renderer uses it to skip unchanged objects.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Increases whenever any transform's <see cref="Version"/> does: the physics skips its walk over every
    /// collider when nothing moved since the last one. Only its changes mean anything.
    /// </summary>
    internal static long Changes { get; private set; }

    public Transform? Parent => parent;
    public int childCount => children.Count;
    /// <summary>
    /// The live list, not a copy: reparenting a child inside a foreach over it makes the enumerator
    /// throw.
    /// </summary>
    public IReadOnlyList<Transform> Children => children;

    public Transform GetChild(int index) => children[index];

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parent != null)
            {
                t = t.parent;
            }

            return t;
        }
    }

    public Vector3 localPosition
    {
        get => localPos;
        set
        {
            localPos = value;
            MarkDirty();
        }
    }

    public Quaternion localRotation
    {
        get => localRot;
        set
        {
            // Normalizing divides by the length, so the value must not be the all-zero
            // default(Quaternion); Identity is the neutral one.
            localRot = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 localScale
    {
        get => localScl;
        set
        {
            localScl = value;
            MarkDirty();
        }
    }

    public Vector3 localEulerAngles
    {
        get => MathUtil.ToEulerDegrees(localRotation);
        set => localRotation = MathUtil.FromEulerDegrees(value);
    }

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        set => localPosition = parent == null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get
        {
            EnsureWorld();
            return worldRotation;
        }
        // World rotation is parent.rotation * localRot, so multiplying by the parent's inverse on
        // the left leaves just the local part.
        set => localRotation = parent == null ? value : Quaternion.Inverse(parent.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => MathUtil.ToEulerDegrees(rotation);
        set => rotation = MathUtil.FromEulerDegrees(value);
    }

    /// <summary>
    /// Multiplies the local scales up to the root, component by component, on each read. Rotations
    /// are ignored, so under a turned parent with uneven scale this only approximates the true
    /// world scale.
    /// </summary>
    public Vector3 lossyScale
    {
        get
        {
            var s = localScale;
            for (var p = parent; p != null; p = p.parent)
            {
                s *= p.localScale;
            }

            return s;
        }
    }

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = MathUtil.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            EnsureWorld();
            return localToWorld;
        }
    }

    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            EnsureWorld();
            if (inverseDirty)
            {
                Matrix4x4.Invert(localToWorld, out worldToLocal);
                inverseDirty = false;
            }

            return worldToLocal;
        }
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent)
        {
            return;
        }

        // Starts at newParent itself, so parenting a transform to itself is refused too. It runs
        // before anything is relinked, so a throw leaves the hierarchy unchanged.
        for (var p = newParent; p != null; p = p.parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{gameObject.name}' cannot become a child of its own descendant.");
            }
        }

        // Read while the old parent is still linked; after the relink these would give the pose
        // under the new parent.
        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        if (worldPositionStays)
        {
            // Divides out the new parent's scale: a world scale of 2 under a parent of 4 becomes a
            // local 0.5. A zero component cannot be divided by, so there the world scale is taken
            // over as the local one.
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(
                parentScale.X == 0 ? worldScale.X : worldScale.X / parentScale.X,
                parentScale.Y == 0 ? worldScale.Y : worldScale.Y / parentScale.Y,
                parentScale.Z == 0 ? worldScale.Z : worldScale.Z / parentScale.Z);
            rotation = worldRot;
            position = worldPos;
        }
        else
        {
            MarkDirty();
        }

        gameObject.OnParentChanged();
    }

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        rotation = worldRotation;
        position = worldPosition;
    }

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Vector3 worldTarget, Vector3 worldUp)
    {
        var direction = worldTarget - position;
        // The limit is on the squared length, so a target nearer than about 1e-6 units gives no
        // usable direction and the rotation stays as it is.
        if (direction.LengthSquared() < 1e-12f)
        {
            return;
        }

        rotation = MathUtil.LookRotation(direction, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position);

    public void Rotate(Vector3 eulerDegrees, bool relativeToWorld = false)
    {
        var delta = MathUtil.FromEulerDegrees(eulerDegrees);
        // In the world case localRotation * Inverse(rotation) reduces to the inverse of the
        // parent's rotation, so the turn is applied to the world rotation and the result is
        // brought back into the parent's space.
        localRotation = relativeToWorld
            ? localRotation * Quaternion.Inverse(rotation) * delta * rotation
            : delta * localRotation;
    }

    /// <summary>
    /// The delta is turned but not scaled, and it is added to the world position: (0, 0, 1) moves
    /// one world unit even under a parent scaled by 2.
    /// </summary>
    public void Translate(Vector3 delta, bool relativeToWorld = false) =>
        position += relativeToWorld ? delta : TransformDirection(delta);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, worldToLocalMatrix);

    /// <summary>
    /// Uses the rotation alone, so position and scale have no effect and the vector keeps its
    /// length, unlike TransformPoint.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(rotation));

    /// <summary>
    /// Looks at direct children only and returns the first match when names repeat.
    /// </summary>
    public Transform? Find(string childName)
    {
        foreach (var child in children)
        {
            if (child.gameObject.name == childName)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>
    /// The walk starts at this transform, so it also answers true for itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parent)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Cuts only the link upwards: the children stay attached, and no version moves. It edits the
    /// parent's child list, so a caller must not be enumerating that list.
    /// </summary>
    internal void DetachForDestroy()
    {
        parent?.children.Remove(this);
        parent = null;
    }

    /// <summary>
    /// Walks the whole subtree on each call, even when the value set equals the old one. Moving an
    /// object with three descendants raises Changes by 4, and a SetParent that keeps the world pose
    /// marks three times, once per setter.
    /// </summary>
    private void MarkDirty()
    {
        Version++;
        Changes++;
        if (worldDirty)
        {
            // Children of a dirty transform are dirty already, but their versions must still move.
            foreach (var child in children)
            {
                child.MarkDirty();
            }

            return;
        }

        worldDirty = true;
        inverseDirty = true;
        foreach (var child in children)
        {
            child.MarkDirty();
        }
    }

    private void EnsureWorld()
    {
        if (!worldDirty)
        {
            return;
        }

        // System.Numerics multiplies row vectors from the left, so scale applies first, then
        // rotation, then translation, then the parent's matrix. A child at (1, 0, 0) under an
        // unrotated parent at (5, 0, 0) with scale 2 lands at (7, 0, 0).
        var local = Matrix4x4.CreateScale(localScl)
            * Matrix4x4.CreateFromQuaternion(localRot)
            * Matrix4x4.CreateTranslation(localPos);
        if (parent == null)
        {
            localToWorld = local;
            worldRotation = localRot;
        }
        else
        {
            localToWorld = local * parent.localToWorldMatrix;
            // Built from the quaternions because the matrix has scale mixed in; normalizing stops
            // rounding errors from growing down a deep hierarchy.
            worldRotation = Quaternion.Normalize(parent.rotation * localRot);
        }

        worldDirty = false;
        inverseDirty = true;
    }
}
