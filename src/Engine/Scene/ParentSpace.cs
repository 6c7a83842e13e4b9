using System.Numerics;

namespace Cafe.Engine.Scene;

/// <summary>
/// A parent's world-to-local mapping, taken once and reused for each of its children placed after it while the
/// parent stays where it was: placing thousands of walkers under a few holders inverts each holder once a frame,
/// not once a walker. Start from <c>default</c>; it follows a change of parent on its own.
/// </summary>
public struct ParentSpace
{
    private Transform? _parent;
    private Matrix4x4 _toLocal;
    private Quaternion _inverseRotation;
    private int _version;
    private bool _taken;

    internal Vector3 ToLocal(Vector3 world) => Vector3.Transform(world, _toLocal);

    internal Quaternion ToLocal(Quaternion world) => Quaternion.Concatenate(world, _inverseRotation);

    /// <summary>Takes the mapping of <paramref name="parent"/> (not null) again unless the one held is its current one.</summary>
    internal void Take(Transform parent)
    {
        if (_taken && ReferenceEquals(parent, _parent) && parent.IsWorldCurrent(_version))
        {
            return;
        }

        _toLocal = parent.WorldToLocalMatrix;
        _inverseRotation = Quaternion.Inverse(parent.Rotation);
        _version = parent.WorldVersion;
        _parent = parent;
        _taken = true;
    }
}
