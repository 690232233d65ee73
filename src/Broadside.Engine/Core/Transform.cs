using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// Position, rotation and scale of a <see cref="GameObject"/> relative to its parent, and the object's
/// place in the hierarchy. Y is up and +Z is forward; yaw turns +Z toward +X. The world pose is cached
/// and recomputed only after this transform or an ancestor changes.
/// </summary>
public sealed class Transform
{
    internal readonly List<Transform> ChildList = new();
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Matrix4x4 _world = Matrix4x4.Identity;
    bool _dirty = true;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => ChildList;
    public int ChildCount => ChildList.Count;
    public Transform GetChild(int index) => ChildList[index];
    public string Name => GameObject.Name;

    /// <summary>Counts every change of this transform's world pose (own or inherited); physics uses it to spot moved objects.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    /// <summary>Local rotation as Euler angles in degrees (applied Z, then X, then Y).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEuler(_localRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_dirty) Recompute();
            return _world;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Parent == null) LocalPosition = value;
            else
            {
                Matrix4x4.Invert(Parent.LocalToWorld, out var inverse);
                LocalPosition = Vector3.Transform(value, inverse);
            }
        }
    }

    public Quaternion Rotation
    {
        get => Parent == null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    /// <summary>The world scale, ignoring skew.</summary>
    public Vector3 LossyScale => Parent == null ? _localScale : Parent.LossyScale * _localScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Angles.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void Translate(Vector3 delta, bool inWorldSpace = false) =>
        Position += inWorldSpace ? delta : Vector3.Transform(delta, Rotation);

    /// <summary>Turns about the given axis (local unless <paramref name="inWorldSpace"/>) by degrees.</summary>
    public void Rotate(Vector3 axis, float degrees, bool inWorldSpace = false)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Angles.Deg2Rad);
        if (inWorldSpace) Rotation = turn * Rotation;
        else LocalRotation = _localRotation * turn;
    }

    public void Rotate(Vector3 eulerDegrees) => LocalRotation = _localRotation * Angles.FromEuler(eulerDegrees);

    public void LookAt(Vector3 worldPoint)
    {
        var direction = worldPoint - Position;
        if (direction.LengthSquared() > 1e-12f) Rotation = Angles.LookRotation(direction, Vector3.UnitY);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(LocalToWorld, out var inverse);
        return Vector3.Transform(world, inverse);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Moves this transform under <paramref name="parent"/> (null: to the scene's roots).</summary>
    /// <param name="worldPositionStays">Keep the world pose (true) or the local pose (false).</param>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant.");

        Vector3 position = Position, scale = LossyScale;
        Quaternion rotation = Rotation;

        var oldScene = GameObject.Scene;
        if (Parent != null) Parent.ChildList.Remove(this);
        else oldScene?.RootList.Remove(this);

        Parent = parent;
        var newScene = parent?.GameObject.Scene ?? oldScene;
        if (parent != null) parent.ChildList.Add(this);
        else newScene?.RootList.Add(this);

        if (worldPositionStays)
        {
            _localPosition = parent == null ? position : Vector3.Transform(position, Matrix4x4.Invert(parent.LocalToWorld, out var inv) ? inv : Matrix4x4.Identity);
            _localRotation = parent == null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(SafeDivide(scale.X, parentScale.X), SafeDivide(scale.Y, parentScale.Y), SafeDivide(scale.Z, parentScale.Z));
        }
        MarkDirty();

        if (newScene != oldScene) Lifecycle.MoveToScene(GameObject, newScene);
        Lifecycle.RefreshActivity(GameObject);
    }

    public int GetSiblingIndex()
    {
        var list = Parent?.ChildList ?? GameObject.Scene?.RootList;
        return list?.IndexOf(this) ?? 0;
    }

    public void SetSiblingIndex(int index)
    {
        var list = Parent?.ChildList ?? GameObject.Scene?.RootList;
        if (list == null) return;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A child by name, or a path of names separated by '/', inactive children included.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.ChildList)
                if (child.Name == part) { next = child; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>The first of this transform and its descendants, parent before children, inactive ones included, whose name is <paramref name="name"/>.</summary>
    public Transform? FindDescendant(string name)
    {
        if (Name == name) return this;
        foreach (var child in ChildList)
        {
            var found = child.FindDescendant(name);
            if (found != null) return found;
        }
        return null;
    }

    public bool IsChildOf(Transform ancestor)
    {
        for (var t = this; t != null; t = t.Parent)
            if (t == ancestor) return true;
        return false;
    }

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent != null) t = t.Parent;
            return t;
        }
    }

    internal void CopyLocalPoseFrom(Transform other)
    {
        _localPosition = other._localPosition;
        _localRotation = other._localRotation;
        _localScale = other._localScale;
        MarkDirty();
    }

    internal void DetachFromParentDirect() => Parent = null;

    internal void AttachChildDirect(Transform child)
    {
        child.Parent = this;
        ChildList.Add(child);
    }

    void MarkDirty()
    {
        Version++;
        if (_dirty) { MarkChildrenVersion(); return; }
        _dirty = true;
        foreach (var child in ChildList) child.MarkDirty();
    }

    void MarkChildrenVersion()
    {
        // An already dirty subtree still moves in the world: bump versions so watchers see it.
        foreach (var child in ChildList)
        {
            child.Version++;
            child.MarkChildrenVersion();
        }
    }

    void Recompute()
    {
        // Scale, then rotate, then move, written out: the rotation's rows scaled and the position as the last row,
        // which is what the three matrices multiply to without the two general products.
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        var s = _localScale;
        local.M11 *= s.X; local.M12 *= s.X; local.M13 *= s.X;
        local.M21 *= s.Y; local.M22 *= s.Y; local.M23 *= s.Y;
        local.M31 *= s.Z; local.M32 *= s.Z; local.M33 *= s.Z;
        local.M41 = _localPosition.X; local.M42 = _localPosition.Y; local.M43 = _localPosition.Z;
        _world = Parent == null ? local : local * Parent.LocalToWorld;
        _dirty = false;
    }

    static float SafeDivide(float a, float b) => MathF.Abs(b) < 1e-8f ? a : a / b;

    public override string ToString() => Name;
}
