/*
 * Runs a camera state machine graph from the content set against a real CameraService and checks
 * the camera after each state. The actions named in the graph come from the registry and reach the
 * service through the Autofac container given to the Fsm. The Fsm is initialized, then given its
 * scene object, then enabled.
 */
using System.Numerics;
using Autofac;
using Cafe.Engine.StateMachines;
using Cafe.Modules.Cameras;
using Cafe.Modules.StateMachines;

namespace Cafe.Modules.Tests.Cameras;

public sealed class CameraActionsTests
{
    [Fact]
    public void A_graph_locks_centres_follows_and_frees_the_camera_through_its_actions()
    {
        var rig = new CameraRig();
        var service = new CameraService(rig.Bounds, null, rig.World.Tweens, rig.World.Log);
        service.Initialize();
        var builder = new ContainerBuilder();
        builder.RegisterInstance(service).As<ICameraService>();
        using var container = builder.Build();
        var actions = new StateActionRegistry()
            .Register<LockCamera>()
            .Register<CenterCameraOnPoint>()
            .Register<LockCameraOnElement>()
            .Register<UnlockCameraFromSceneElement>();
        var factory = new StateMachineFactory(new StateMachineGraphLoader(rig.World.Content, actions), rig.World.Log);
        var tutorial = rig.World.Object("Tutorial");
        tutorial.AddComponent(new StateMachineComponent { Graph = "statemachines/presentation/camera-tour.json", Factory = factory });
        var fsm = new Fsm { Container = container, Log = rig.World.Log };
        tutorial.AddComponent(fsm);
        var client = rig.World.Object("Client", position: new Vector3(-2, 0, 1));
        fsm.Initialize();
        // Bound before Enable, so that the client is known by the time the graph locks the camera
        // on it.
        fsm.SetSceneObject("Client", client);

        // Enabling enters the first state at once: the camera is already locked and centring
        // before any step has run.
        fsm.Enable();
        Assert.Equal("Center", fsm.machine!.Machine!.CurrentStateName);
        Assert.False(rig.Bounds.ListeningEvents);

        rig.World.Step(40);
        Assert.Equal("Follow", fsm.machine.Machine.CurrentStateName);
        Assert.Equal(3f, rig.Centre.X, 2);
        Assert.Equal(4f, rig.Centre.Z, 2);
        Assert.Same(client, service.ElementLockedOn);
        // The centring move has ended by now, but drags stay off because the camera is still
        // locked on the client; the Release event gives them back.
        Assert.False(rig.Bounds.ListeningEvents);

        fsm.SendEvent("Release");
        Assert.Null(service.ElementLockedOn);
        Assert.True(rig.Bounds.ListeningEvents);
    }
}
