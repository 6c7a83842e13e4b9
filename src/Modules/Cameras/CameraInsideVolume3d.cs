/*
 * Checks the camera's own position against four outward-facing planes and reports the sides it has
 * crossed as combined flags. The planes come from four transforms during initialization or
 * directly through SetVolumePlanes, and until one of these happens no side is reported. They are
 * copies, so moving a transform later changes nothing until the planes are set again.
 */
using System.Numerics;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Cameras;

/// <summary>A bounded camera whose limits are four planes that the camera itself must stay inside.</summary>
public class CameraInsideVolume3d : CameraBounds3d
{
    public const int LEFT = 0;
    public const int RIGHT = 1;
    public const int DOWN = 2;
    public const int UP = 3;

    private readonly Plane[] _volumePlanes = new Plane[4];
    /// <summary>
    /// Keeps RefreshBounds from testing the array while it still holds default planes.
    /// </summary>
    private bool _hasPlanes;

    public Transform? leftPlane { get; set; }

    public Transform? rightPlane { get; set; }

    public Transform? topPlane { get; set; }

    public Transform? bottomPlane { get; set; }

    public Plane GetVolumePlane(int index) => _volumePlanes[index];

    /// <summary>Left and right face out along the transforms' right directions, down and up along their forward ones.</summary>
    public void SetVolumePlanesFromTransforms(Transform left, Transform right, Transform bottom, Transform top)
    {
        ArgumentNullException.ThrowIfNull(left);
        ArgumentNullException.ThrowIfNull(right);
        ArgumentNullException.ThrowIfNull(bottom);
        ArgumentNullException.ThrowIfNull(top);
        // The left and bottom directions are negated so that all four normals point out of the
        // volume.
        SetVolumePlanes(
            Plane.FromNormalAndPoint(-left.Right, left.Position),
            Plane.FromNormalAndPoint(right.Right, right.Position),
            Plane.FromNormalAndPoint(-bottom.Forward, bottom.Position),
            Plane.FromNormalAndPoint(top.Forward, top.Position));
    }

    public void SetVolumePlanes(Plane left, Plane right, Plane down, Plane up)
    {
        _volumePlanes[LEFT] = left;
        _volumePlanes[RIGHT] = right;
        _volumePlanes[DOWN] = down;
        _volumePlanes[UP] = up;
        _hasPlanes = true;
    }

    /// <summary>The sides whose plane the camera is outside of.</summary>
    public override eSide RefreshBounds()
    {
        if (!_hasPlanes)
        {
            return eSide.None;
        }

        var position = Transform.Position;
        var sides = eSide.None;
        // GetSide is true on the side the normal points to. With the right plane at x = 10 facing
        // +x, a camera at x = 12 is outside and one at x = 8 is inside. Beyond two planes, both
        // flags are set.
        if (_volumePlanes[LEFT].GetSide(position))
        {
            sides |= eSide.Left;
        }

        if (_volumePlanes[RIGHT].GetSide(position))
        {
            sides |= eSide.Right;
        }

        if (_volumePlanes[DOWN].GetSide(position))
        {
            sides |= eSide.Down;
        }

        if (_volumePlanes[UP].GetSide(position))
        {
            sides |= eSide.Up;
        }

        return sides;
    }

    protected override void InitializeInternal()
    {
        // All four are needed; if one is missing, planes set earlier are left as they are.
        if (leftPlane != null && rightPlane != null && bottomPlane != null && topPlane != null)
        {
            SetVolumePlanesFromTransforms(leftPlane, rightPlane, bottomPlane, topPlane);
        }
    }
}
