using System.Numerics;

namespace Cafe.Engine.Scene;

/// <summary>
/// World poses that something outside the scene computes for many transforms at once and keeps in its own flat
/// arrays, one slot per transform (the walk of thousands of people). A transform bound to a slot takes its pose
/// from here only when it or something below it is read, so that a frame that moves everyone touches no transform.
/// </summary>
public interface ITransformPoseSource
{
    /// <summary>Changes each time new poses are published; a transform that has seen this version has nothing to take.</summary>
    int Version { get; }

    /// <summary>
    /// Which parts of <paramref name="slot"/>'s pose were published after version <paramref name="since"/>, with
    /// the newest world value of each part that changed (a part that did not change need not be filled in). A part
    /// that changed, changed in world space: it is read as a world position or rotation placed under the
    /// transform's parent at the time of the read.
    /// </summary>
    TransformPoseChange Read(int slot, int since, out Vector3 position, out Quaternion rotation);

    /// <summary>
    /// The transform bound to <paramref name="slot"/> takes nothing from here any more: it was unbound, bound
    /// elsewhere, or destroyed (destroying an object unbinds its transform first). Told once the transform has let go.
    /// </summary>
    void Unbound(int slot)
    {
    }
}
