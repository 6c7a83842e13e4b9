/*
 * Plays the demo from start to finish: a parent machine spins a cube, a click passes control to a
 * child machine, and a second click passes it back. Both machines load their graphs from the
 * content folder and share one container with a scripted random source. The test drives everything
 * through world.Step, and the input state is part of that loop, so pointer changes take effect
 * only when a step follows them.
 */
using System.Numerics;
using Autofac;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Engine.Randomness;
using Cafe.Engine.Rendering;
using Cafe.Engine.StateMachines;
using Cafe.Modules.StateMachines;
using Cafe.Modules.StateMachines.Demo;
using Cafe.Modules.Tests.Fixtures;

namespace Cafe.Modules.Tests.StateMachines;

public sealed class FsmDemoTests
{
    [Fact]
    public void A_click_hands_control_to_the_child_and_the_next_one_hands_it_back()
    {
        var world = new TestWorld();
        var input = new InputState();
        world.Loop.Add(FramePhase.Input, input);
        var actions = new StateActionRegistry()
            .Register<AnimateHorizontal>().Register<AnimateVertical>().Register<GoToChild>()
            .Register<Reset>().Register<ReturnToParent>().Register<SetRandomMaterialColor>();
        var factory = new StateMachineFactory(new StateMachineGraphLoader(world.Content, actions), world.Log);
        var builder = new ContainerBuilder();
        // A fixed fraction of 0.25 makes the random colour predictable: each of red, green and
        // blue comes out as 0.25.
        builder.RegisterInstance(new ScriptedRandom { Roll = 0, Fraction = 0.25f }).As<IRandom>();
        using var container = builder.Build();

        var root = world.Object("Demo");
        root.AddComponent(new StateMachineComponent { Graph = "statemachines/presentation/demo-parent.json", Factory = factory });
        var parent = new Fsm { Container = container, Log = world.Log };
        root.AddComponent(parent);
        var childObject = world.Object("Child", root);
        childObject.AddComponent(new StateMachineComponent { Graph = "statemachines/presentation/demo-child.json", Factory = factory });
        var child = new Fsm { Container = container, Log = world.Log };
        childObject.AddComponent(child);
        var cube = world.Object("Cube");
        var material = new Material("Cube", Color.White);
        cube.AddComponent<MeshRenderer>().SharedMaterial = material;
        var controller = new FSMDemoController { fsmObject = root, Input = input };
        world.Object("Controller").AddComponent(controller);

        // The machines need one step before their variables can be set. The cube is not yet known
        // during that step, so it adds nothing to the angle checked below.
        world.Step();
        parent.SetSceneObject("Cube", cube);
        parent.SetSceneObject("Child", childObject);
        child.SetSceneObject("Cube", cube);
        child.SetSceneObject("Self", childObject);
        Assert.Equal(5f, child.GetFloat("Speed"));

        // 18 steps at a speed of 5 degrees each give 90.
        world.Step(18);
        Assert.Equal(90f, cube.Transform.EulerAngles.Y, 1);

        // Press and release each get a step of their own, so that the loop sees both halves of the
        // click.
        input.PressPointer();
        world.Step();
        input.ReleasePointer();
        world.Step();
        Assert.True(child.IsEnabled);
        Assert.Equal("Child", parent.FsmEnabled);
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f, 1f), material.Color);

        input.PressPointer();
        world.Step();
        input.ReleasePointer();
        world.Step();

        Assert.False(child.IsEnabled);
        Assert.Equal("Spin", parent.machine!.Machine!.CurrentStateName);
        Assert.Equal(Quaternion.Identity, cube.Transform.Rotation);

        // The rotation was back at identity, so one more step gives 5 and not 95, which shows that
        // the parent is spinning again from the start.
        world.Step();
        Assert.Equal(5f, cube.Transform.EulerAngles.Y, 1);
    }
}
