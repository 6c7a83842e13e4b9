using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Modules.Cameras;

namespace Cafe.Game.Cameras;

public sealed class CafeCameraService : CameraService, ICafeCameraService
{
    private const string Tag = "#Camera#";
    private readonly CameraInsideVolume3d _volume;
    private readonly ILog _log;

    public CafeCameraService(CameraInsideVolume3d volume, CameraBounds3dZoom? zoom, TweenManager tweens, ILog log)
        : base(volume, zoom, tweens, log)
    {
        _volume = volume;
        _log = log;
    }

    public void SetVolumePlanesFromTransforms(Transform? left, Transform? right, Transform? bottom, Transform? top)
    {
        if (left is null || right is null || bottom is null || top is null)
        {
            SetDefaultVolumePlanes();
            return;
        }

        _volume.SetVolumePlanesFromTransforms(left, right, bottom, top);
    }

    public void SetDefaultVolumePlanes()
    {
        // Three planes of a city and one of the defaults would make a volume nobody drew; with a default missing
        // as well, the camera keeps the volume it has.
        if (_volume.leftPlane is not { } left || _volume.rightPlane is not { } right || _volume.bottomPlane is not { } bottom || _volume.topPlane is not { } top)
        {
            _log.Error(Tag, "The camera volume has no default planes; it keeps its current bounds.");
            return;
        }

        _volume.SetVolumePlanesFromTransforms(left, right, bottom, top);
    }
}
