using System.Numerics;
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Gestures;
using Cafe.Engine.Logging;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Game.Cameras;
using Cafe.Game.Ports.Shell;
using Cafe.Modules.Cameras;
using EngineCamera = Cafe.Engine.Rendering.Camera;

namespace Cafe.Game.Composition.Cameras;

/// <summary>
/// The cafe's world camera: the game scene's main camera, panned by drags and kept inside a volume. The volume's
/// default planes stand around the camera's starting place until a city sets its own; a scene without its own zoom
/// gets the default one.
/// </summary>
public sealed class CafeCameraInstaller : IInstaller
{
    /// <summary>How far the camera may be dragged from its starting place, sideways and along the view.</summary>
    public const float DefaultHalfWidth = 8f;
    public const float DefaultHalfDepth = 6f;

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(c =>
            {
                var scene = c.Resolve<LoadedScene>();
                var cameraObject = FindMainCamera(scene)
                    ?? throw new InvalidOperationException($"The scene '{scene.Name}' has no object tagged {EngineCamera.MainCameraTag} with a camera.");
                var volume = cameraObject.GetComponent<CameraInsideVolume3d>() ?? AddVolume(scene, cameraObject, c);
                var zoom = cameraObject.GetComponent<CameraBounds3dZoom>() ?? AddZoom(cameraObject, volume, c);
                return new CafeCameraService(volume, zoom, c.Resolve<TweenManager>(), c.Resolve<ILog>());
            })
            .AsSelf()
            .As<ICafeCameraService>()
            .As<ICameraService>()
            .SingleInstance();
        builder.RegisterType<CafeCameraGameUseCases>().As<ICafeCameraGameService>().SingleInstance();
    }

    private static SceneObject? FindMainCamera(LoadedScene scene)
    {
        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        foreach (var root in roots)
        {
            if (Find(root) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static SceneObject? Find(SceneObject sceneObject)
    {
        if (sceneObject.Tag == EngineCamera.MainCameraTag && sceneObject.GetComponent<EngineCamera>() is not null)
        {
            return sceneObject;
        }

        for (var i = 0; i < sceneObject.ChildCount; i++)
        {
            if (Find(sceneObject.GetChild(i)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static CameraInsideVolume3d AddVolume(LoadedScene scene, SceneObject cameraObject, IComponentContext c)
    {
        var start = cameraObject.Transform.Position;
        var volume = new CameraInsideVolume3d
        {
            Distance = StartingDistance(cameraObject.Transform),
            Gestures = c.ResolveOptional<GestureRecognizer>(),
            Ui = c.ResolveOptional<IUiHitTest>(),
            Tweens = c.Resolve<TweenManager>(),
            leftPlane = Plane(scene, "Camera volume left", start + new Vector3(-DefaultHalfWidth, 0, 0)),
            rightPlane = Plane(scene, "Camera volume right", start + new Vector3(DefaultHalfWidth, 0, 0)),
            bottomPlane = Plane(scene, "Camera volume bottom", start + new Vector3(0, 0, -DefaultHalfDepth)),
            topPlane = Plane(scene, "Camera volume top", start + new Vector3(0, 0, DefaultHalfDepth)),
        };
        cameraObject.AddComponent(volume);
        volume.SetVolumePlanesFromTransforms(volume.leftPlane, volume.rightPlane, volume.bottomPlane, volume.topPlane);
        return volume;
    }

    /// <summary>
    /// How far the scene placed the camera from the ground it looks at: the framing the city was drawn for, kept by
    /// every drag and centring (and the middle of the zoom). A camera that does not look down keeps the default.
    /// </summary>
    private static float StartingDistance(Transform camera)
    {
        var ray = new Ray(camera.Position, camera.Forward);
        return new Plane(Vector3.UnitY, 0f).Raycast(ray, out var distance) && distance > 0f ? distance : CameraBounds3d.DefaultDistance;
    }

    /// <summary>The zoom the menus ask for when they centre a zone, and the player's pinch, within the default limits.</summary>
    private static CameraBounds3dZoom AddZoom(SceneObject cameraObject, CameraInsideVolume3d volume, IComponentContext c)
    {
        var zoom = new CameraBounds3dZoom
        {
            Gestures = c.ResolveOptional<GestureRecognizer>(),
            Tweens = c.Resolve<TweenManager>(),
            boundsCamera = volume,
        };
        cameraObject.AddComponent(zoom);
        return zoom;
    }

    private static Transform Plane(LoadedScene scene, string name, Vector3 position)
    {
        var plane = scene.CreateObject(name).Transform;
        plane.Position = position;
        return plane;
    }
}
