using System.Numerics;

namespace Cafe.Engine.Scene;

/// <summary>
/// Position, rotation and scale of a scene object, relative to its parent, and its ordered children.
/// Left-handed, Y up, forward +Z, right +X. The local-to-world matrix is cached and recomputed only
/// after this transform or one of its parents changed.
/// </summary>
public sealed partial class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Matrix4x4 _worldToLocal = Matrix4x4.Identity;
    private Quaternion _rotation = Quaternion.Identity;
    private bool _worldDirty;
    private bool _inverseDirty;
    private bool _uiChanged;
    private int _worldVersion;

    internal Transform(SceneObject sceneObject)
    {
        SceneObject = sceneObject;
    }

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public int ChildCount => _children.Count;

    /// <summary>The topmost transform above this one, or this one when it has no parent.</summary>
    public Transform Root
    {
        get
        {
            var current = this;
            while (current.Parent != null)
            {
                current = current.Parent;
            }

            return current;
        }
    }

    public Vector3 LocalPosition
    {
        get
        {
            PullOwnPose();
            return _localPosition;
        }

        set
        {
            LandPosesBelow();
            _localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get
        {
            PullOwnPose();
            return _localRotation;
        }

        set
        {
            var rotation = Normalized(value);
            LandPosesBelow();
            _localRotation = rotation;
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            LandPosesBelow();
            if (!_localScale.Equals(value))
            {
                MarkUIChanged();
            }

            _localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Local rotation as Euler degrees, applied Z, then X, then Y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => EulerMath.FromQuaternion(LocalRotation);
        set => LocalRotation = EulerMath.ToQuaternion(value);
    }

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            EnsureWorld();
            return _rotation;
        }
        set
        {
            var rotation = Normalized(value);
            LocalRotation = Parent == null
                ? rotation
                : Quaternion.Concatenate(rotation, Quaternion.Inverse(Parent.Rotation));
        }
    }

    public Vector3 EulerAngles
    {
        get => EulerMath.FromQuaternion(Rotation);
        set => Rotation = EulerMath.ToQuaternion(value);
    }

    /// <summary>
    /// The scale in world space as the product of the scales up the chain; it is exact unless a
    /// rotated child sits under a non-uniformly scaled parent, where no single scale describes it.
    /// </summary>
    public Vector3 LossyScale => Parent == null ? _localScale : Parent.LossyScale * _localScale;

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            EnsureWorld();
            return _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            EnsureWorld();
            if (_inverseDirty)
            {
                if (!Matrix4x4.Invert(_localToWorld, out _worldToLocal))
                {
                    throw new InvalidOperationException(
                        $"The transform of '{SceneObject.Name}' has a zero scale and cannot map world points back to local ones");
                }

                _inverseDirty = false;
            }

            return _worldToLocal;
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Transform GetChild(int index)
    {
        if ((uint)index >= (uint)_children.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"'{SceneObject.Name}' has {_children.Count} children");
        }

        return _children[index];
    }

    /// <summary>Maps a local point (position, rotation and scale) to world space.</summary>
    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, WorldToLocalMatrix);

    /// <summary>Rotates a local direction into world space; scale does not apply to directions.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 InverseTransformDirection(Vector3 direction) =>
        Vector3.Transform(direction, Quaternion.Inverse(Rotation));

    /// <summary>True when <paramref name="ancestor"/> is this transform or one above it.</summary>
    public bool IsChildOf(Transform ancestor)
    {
        ArgumentNullException.ThrowIfNull(ancestor);
        for (var current = this; current != null; current = current.Parent)
        {
            if (ReferenceEquals(current, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Moves this transform under <paramref name="parent"/> (null: a root of its scene), last among
    /// its new siblings. With <paramref name="keepWorld"/> its world position, rotation and scale stay.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (ReferenceEquals(parent, Parent))
        {
            return;
        }

        if (parent != null)
        {
            if (parent.IsChildOf(this))
            {
                throw new InvalidOperationException(
                    $"'{SceneObject.Name}' cannot become a child of '{parent.SceneObject.Name}', which is itself or below it");
            }

            if (parent.SceneObject.IsDestroyed)
            {
                throw new InvalidOperationException(
                    $"'{SceneObject.Name}' cannot become a child of '{parent.SceneObject.Name}', which is destroyed");
            }
        }

        SceneObject.EnsureAlive();
        LandPosesBelow();
        var position = Vector3.Zero;
        var rotation = Quaternion.Identity;
        var scale = Vector3.One;
        if (keepWorld)
        {
            position = Position;
            rotation = Rotation;
            scale = LossyScale;
        }

        var oldParent = Parent?.SceneObject;
        DetachFromParent();
        Parent = parent;
        if (parent != null)
        {
            parent._children.Add(this);
            CountPosedAbove(1);
        }

        RefreshPosed();

        // The new parent is marked on its own: this transform may carry a mark from its old place, which would stop the walk here.
        MarkUIChanged();
        parent?.MarkUIChanged();

        SceneObject.OnParentChanged(oldParent);

        if (keepWorld)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(Divide(scale.X, parentScale.X), Divide(scale.Y, parentScale.Y), Divide(scale.Z, parentScale.Z));
            MarkDirty();
            Rotation = rotation;
            Position = position;
        }
        else
        {
            MarkDirty();
        }
    }

    /// <summary>
    /// Puts this transform at a world position, as <see cref="Position"/> does, through a mapping of its parent's
    /// space that <paramref name="space"/> keeps across calls for children of the same parent.
    /// </summary>
    public void SetPosition(ref ParentSpace space, Vector3 position)
    {
        LandPosesBelow();
        if (Parent == null)
        {
            _localPosition = position;
        }
        else
        {
            space.Take(Parent);
            _localPosition = space.ToLocal(position);
        }

        MarkDirty();
    }

    /// <summary>
    /// Puts this transform at a world position and rotation in one change, as <see cref="Position"/> and
    /// <see cref="Rotation"/> do, through a mapping of its parent's space kept in <paramref name="space"/>.
    /// </summary>
    public void SetPositionAndRotation(ref ParentSpace space, Vector3 position, Quaternion rotation)
    {
        var world = Normalized(rotation);
        LandPosesBelow();
        if (Parent == null)
        {
            _localPosition = position;
            _localRotation = Normalized(world);
        }
        else
        {
            space.Take(Parent);
            _localPosition = space.ToLocal(position);
            _localRotation = Normalized(space.ToLocal(world));
        }

        MarkDirty();
    }

    /// <summary>Counts the recomputations of the world matrix, so that a mapping taken from it can tell it is still current.</summary>
    internal int WorldVersion
    {
        get
        {
            EnsureWorld();
            return _worldVersion;
        }
    }

    internal bool IsWorldCurrent(int version)
    {
        _posed?.PullPose();
        return !_worldDirty && _worldVersion == version;
    }

    public int GetSiblingIndex() => Siblings().IndexOf(this);

    /// <summary>Moves this transform among its siblings; an index past either end is clamped.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Siblings();
        var current = siblings.IndexOf(this);
        var target = Math.Clamp(index, 0, siblings.Count - 1);
        if (current < 0 || current == target)
        {
            return;
        }

        siblings.RemoveAt(current);
        siblings.Insert(target, this);
        MarkUIChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>
    /// Whether something the UI's layout reads changed on this transform's object or below it since the UI root
    /// last cleared the marks: its scale, its children, their order or activity, its components or their settings.
    /// </summary>
    internal bool HasUIChanges => _uiChanged;

    /// <summary>
    /// Marks this transform and those above it. A marked transform's parent is always marked, so the walk stops
    /// at the first one already marked and a change costs the depth of the tree at most, usually nothing.
    /// </summary>
    internal void MarkUIChanged()
    {
        for (var current = this; current != null && !current._uiChanged; current = current.Parent)
        {
            current._uiChanged = true;
        }
    }

    /// <summary>Clears the marks of this transform and below it, visiting only the marked ones.</summary>
    internal void ClearUIChanges()
    {
        if (!_uiChanged)
        {
            return;
        }

        _uiChanged = false;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].ClearUIChanges();
        }
    }

    internal void DetachFromParent()
    {
        if (Parent != null)
        {
            Parent.MarkUIChanged();
            Parent._children.Remove(this);
            CountPosedAbove(-1);
            Parent = null;
            RefreshPosed();
        }
    }

    private List<Transform> Siblings() => Parent != null ? Parent._children : SceneObject.Scene.RootTransforms;

    private static float Divide(float value, float by) => by == 0f ? 0f : value / by;

    private static Quaternion Normalized(Quaternion value)
    {
        var lengthSquared = value.LengthSquared();
        if (!float.IsFinite(lengthSquared) || lengthSquared < 1e-12f)
        {
            throw new ArgumentException($"A rotation needs a finite, non-zero quaternion, got {value}", nameof(value));
        }

        return Quaternion.Normalize(value);
    }

    private void MarkDirty()
    {
        // A dirty transform's children are dirty too, so the walk can stop at one already marked.
        if (_worldDirty)
        {
            return;
        }

        _worldDirty = true;
        _inverseDirty = true;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkDirty();
        }
    }

    /// <summary>
    /// The scale, then the rotation, then the translation, as one matrix: bit for bit the product of the three, which
    /// has one term per entry that is not a zero (a scaled entry of the rotation, or the translation), so it is built
    /// directly rather than through two full products of 4x4 matrices, the most of a world matrix's cost. Adding a
    /// positive zero gives the positive zero the products' sums of zero terms give where an entry is a negative zero.
    /// </summary>
    private static Matrix4x4 LocalMatrix(Vector3 scale, Quaternion rotation, Vector3 position)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        m.M11 = (m.M11 * scale.X) + 0f;
        m.M12 = (m.M12 * scale.X) + 0f;
        m.M13 = (m.M13 * scale.X) + 0f;
        m.M21 = (m.M21 * scale.Y) + 0f;
        m.M22 = (m.M22 * scale.Y) + 0f;
        m.M23 = (m.M23 * scale.Y) + 0f;
        m.M31 = (m.M31 * scale.Z) + 0f;
        m.M32 = (m.M32 * scale.Z) + 0f;
        m.M33 = (m.M33 * scale.Z) + 0f;
        m.M41 = position.X + 0f;
        m.M42 = position.Y + 0f;
        m.M43 = position.Z + 0f;
        return m;
    }

    private void EnsureWorld()
    {
        _posed?.PullPose();
        if (!_worldDirty)
        {
            return;
        }

        var local = LocalMatrix(_localScale, _localRotation, _localPosition);
        if (Parent == null)
        {
            _localToWorld = local;
            _rotation = _localRotation;
        }
        else
        {
            _localToWorld = local * Parent.LocalToWorldMatrix;
            _rotation = Quaternion.Normalize(Quaternion.Concatenate(_localRotation, Parent.Rotation));
        }

        _worldDirty = false;
        _inverseDirty = true;
        _worldVersion++;
    }
}
