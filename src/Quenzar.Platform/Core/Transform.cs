using System.Numerics;

namespace Quenzar.Platform.Core;

/// <summary>
/// Position, rotation and scale of an object, local to its parent, with the world values derived on demand.
/// The world is 2D: rotation about z turns the object. A turn about the vertical (y) axis of more than a quarter
/// shows the object from behind, which the camera, looking along z, sees as a mirror in x: a walker given a
/// half-turn faces the other way, its picture and its children (a probe point ahead of it) swing round with it.
/// Other x and y Euler angles are kept for scripts that set them. World values are cached; changing a
/// transform marks it and its descendants stale.
/// </summary>
public sealed class Transform
{
    readonly List<Transform> _children = new();
    Vector3 _localPosition;
    Vector3 _localEuler;
    Vector3 _localScale = Vector3.One;

    bool _dirty = true;
    Matrix3x2 _world = Matrix3x2.Identity;
    float _worldZ;
    float _worldAngle;
    Vector3 _lossyScale = Vector3.One;
    bool _mirrored;
    int _worldVersion;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    public IReadOnlyList<Transform> Children => _children;
    // The list itself, for the engine's own walks: a foreach over it makes no enumerator on the heap.
    internal List<Transform> ChildList => _children;

    /// <summary>Grows each time the world pose is recomputed after a change: lets physics tell a script's move from its own.</summary>
    public int WorldVersion
    {
        get
        {
            if (_dirty) Recompute();
            return _worldVersion;
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    /// <summary>Local Euler angles in degrees.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEuler;
        set { _localEuler = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 Position
    {
        get
        {
            if (_dirty) Recompute();
            return new Vector3(_world.M31, _world.M32, _worldZ);
        }
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }
            var parentWorld = Parent.WorldMatrix;
            Matrix3x2.Invert(parentWorld, out var inverse);
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            var parentZ = Parent.Position.Z;
            LocalPosition = new Vector3(local, value.Z - parentZ);
        }
    }

    /// <summary>World rotation about z, in degrees.</summary>
    public float Angle
    {
        get
        {
            if (_dirty) Recompute();
            return _worldAngle;
        }
        set
        {
            var parentAngle = Parent?.Angle ?? 0f;
            LocalEulerAngles = _localEuler with { Z = value - parentAngle };
        }
    }

    public Vector3 EulerAngles
    {
        get
        {
            var parent = Parent?.EulerAngles ?? Vector3.Zero;
            return parent + _localEuler;
        }
        set
        {
            var parent = Parent?.EulerAngles ?? Vector3.Zero;
            LocalEulerAngles = value - parent;
        }
    }

    /// <summary>The world scale as far as a 2D transform can express it.</summary>
    public Vector3 LossyScale
    {
        get
        {
            if (_dirty) Recompute();
            return _lossyScale;
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_dirty) Recompute();
            return _world;
        }
    }

    /// <summary>The object's own x axis in the world; it points the other way on an object turned about y.</summary>
    public Vector3 Right
    {
        get { var a = Angle * MathF.PI / 180f; return Mirror(new Vector3(MathF.Cos(a), MathF.Sin(a), 0)); }
    }

    public Vector3 Up
    {
        get { var a = Angle * MathF.PI / 180f; return Mirror(new Vector3(-MathF.Sin(a), MathF.Cos(a), 0)); }
    }

    // Reads Angle first, so the mirror flag is up to date.
    Vector3 Mirror(Vector3 axis) => _mirrored ? axis with { X = -axis.X } : axis;

    /// <summary>Moves by a world-space offset, or along the object's own axes when <paramref name="relativeToSelf"/> is set.</summary>
    public void Translate(Vector3 delta, bool relativeToSelf = true)
    {
        if (relativeToSelf)
        {
            var right = Right;
            var up = Up;
            delta = right * delta.X + up * delta.Y + new Vector3(0, 0, delta.Z);
        }
        Position += delta;
    }

    /// <summary>Rotates by Euler angles in degrees (about the object's own axes).</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalEulerAngles = _localEuler + eulerDegrees;

    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{SceneObject.Name}' cannot become a child of its own descendant.");

        var worldPosition = Position;
        var worldAngle = Angle;
        var worldScale = LossyScale;
        var wasActive = SceneObject.ActiveInHierarchy;

        Parent?._children.Remove(this);
        SceneObject.DetachFromSceneRoots();
        Parent = parent;
        if (parent is null) SceneObject.AttachToSceneRoots();
        else
        {
            parent._children.Add(this);
            SceneObject.AdoptParentScene();
        }

        if (keepWorldPosition)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(Div(worldScale.X, parentScale.X), Div(worldScale.Y, parentScale.Y), Div(worldScale.Z, parentScale.Z));
            _localEuler = _localEuler with { Z = worldAngle - (parent?.Angle ?? 0f) };
            MarkDirty();
            Position = worldPosition;
        }
        else MarkDirty();

        SceneObject.RefreshActiveInHierarchy(wasActive);
        // Going live or leaving runs its own hooks; a move that stays live is reported separately.
        if (wasActive && SceneObject.ActiveInHierarchy) SceneObject.NotifyParentChanged();
    }

    static float Div(float a, float b) => b == 0 ? a : a / b;

    // Past a quarter turn either way; a tolerance keeps an exact quarter turn (cos ≈ −4e-8) facing front.
    static bool FacesAway(float yDegrees) => MathF.Cos(yDegrees * MathF.PI / 180f) < -1e-6f;

    /// <summary>
    /// Finds a descendant by a relative path of names ("a/b/c"), inactive objects included.
    /// </summary>
    public Transform? Find(string path)
    {
        var current = this;
        var start = 0;
        while (start <= path.Length)
        {
            var end = path.IndexOf('/', start);
            if (end < 0) end = path.Length;
            var segment = path.AsSpan(start, end - start);
            if (segment.Length > 0)
            {
                Transform? next = null;
                foreach (var child in current._children)
                {
                    if (child.SceneObject.IsDestroyed) continue;
                    if (segment.SequenceEqual(child.SceneObject.Name)) { next = child; break; }
                }
                if (next is null) return null;
                current = next;
            }
            start = end + 1;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
            if (t == other) return true;
        return false;
    }

    internal void MarkDirty()
    {
        if (_dirty) return;
        _dirty = true;
        foreach (var child in _children) child.MarkDirty();
    }

    internal void RemoveChildInternal(Transform child) => _children.Remove(child);

    void Recompute()
    {
        var angleRad = _localEuler.Z * MathF.PI / 180f;
        var turnedAround = FacesAway(_localEuler.Y);
        var local = Matrix3x2.CreateScale(_localScale.X, _localScale.Y) * Matrix3x2.CreateRotation(angleRad);
        // The turn about y comes after the turn about z, as a 3D rotation applies them.
        if (turnedAround) local *= Matrix3x2.CreateScale(-1f, 1f);
        local *= Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
        if (Parent is null)
        {
            _mirrored = turnedAround;
            _world = local;
            _worldZ = _localPosition.Z;
            _worldAngle = _localEuler.Z;
            _lossyScale = _localScale;
        }
        else
        {
            _world = local * Parent.WorldMatrix;
            _mirrored = Parent._mirrored != turnedAround;
            _worldZ = Parent.Position.Z + _localPosition.Z;
            _worldAngle = Parent.Angle + _localEuler.Z;
            var ps = Parent.LossyScale;
            _lossyScale = new Vector3(ps.X * _localScale.X, ps.Y * _localScale.Y, ps.Z * _localScale.Z);
        }
        _dirty = false;
        _worldVersion++;
    }
}
