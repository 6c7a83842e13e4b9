using Cafe.Engine.Scene;
using Cafe.Modules.Cameras;

namespace Cafe.Game.Cameras;

/// <summary>The world camera, kept inside a volume whose four planes each city sets when it is shown.</summary>
public interface ICafeCameraService : ICameraService
{
    float ZoomFactor { get; }

    /// <summary>Bounds the camera by the given planes; when any is missing, by the volume's own default planes.</summary>
    void SetVolumePlanesFromTransforms(Transform? left, Transform? right, Transform? bottom, Transform? top);
}
