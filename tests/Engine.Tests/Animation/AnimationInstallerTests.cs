/*
 * Builds the engine's container with the animation installer and checks that an animator injected
 * from it is driven by the host's loop. The runner must be one shared instance: the one the
 * animator receives, the one the container resolves and the one the loop ticks.
 */
using Autofac;
using Cafe.Engine.Animation;
using Cafe.Engine.Composition;
using Cafe.Engine.Tests.Hosting;
using Cafe.Engine.Tests.Loop;

namespace Cafe.Engine.Tests.Animation;

public class AnimationInstallerTests
{
    [Fact]
    public void An_injected_animator_gets_the_runner_that_the_loop_ticks()
    {
        var log = new RecordingLog();
        using var host = TestHost.Create(log);
        using var project = new ProjectContext([EngineInstaller.For(host), new AnimationInstaller()]);
        var person = host.World.AddScene("Test").CreateObject("person");
        var animator = new Animator { Definition = PersonAnimator.Definition() };
        new ScopeInjector(project.Root).Inject(animator);
        person.AddComponent(animator);
        animator.SetBool("isMoving", true);

        // A single step is enough to go from idle to walk, since the parameter was set beforehand;
        // without a ticking runner the state would stay idle.
        host.Step();

        Assert.Same(project.Root.Resolve<AnimatorRunner>(), animator.Runner);
        Assert.Equal("walk", animator.CurrentState!.Name);
    }
}
