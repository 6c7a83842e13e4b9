/*
 * Registers the camera service with Autofac, handing it the scene's camera and optional zoom
 * directly.
 */
using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Modules.Cameras;

/// <summary>Binds the scene's world camera and its zoom for the camera service only, and one shared camera service.</summary>
public sealed class CameraModuleInstaller : IInstaller
{
    private readonly CameraBounds3d _worldCamera;
    private readonly CameraBounds3dZoom? _worldCameraZoom;

    public CameraModuleInstaller(CameraBounds3d worldCamera, CameraBounds3dZoom? worldCameraZoom)
    {
        ArgumentNullException.ThrowIfNull(worldCamera);
        _worldCamera = worldCamera;
        _worldCameraZoom = worldCameraZoom;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Typed parameters match constructor arguments by their declared type, so the types here
        // must equal those in CameraService's constructor. Its remaining arguments are resolved
        // from the container. The zoom may be null, which the service accepts.
        builder.RegisterType<CameraService>()
            .As<ICameraService>()
            .WithParameter(new TypedParameter(typeof(CameraBounds3d), _worldCamera))
            .WithParameter(new TypedParameter(typeof(CameraBounds3dZoom), _worldCameraZoom))
            .SingleInstance();
    }
}
