/*
 * Builds a project container with the engine and tween installers and checks that TweenManager is
 * shared and that stepping the host advances it.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Tests.Hosting;
using Cafe.Engine.Tests.Loop;
using Cafe.Engine.Tweens;

namespace Cafe.Engine.Tests.Tweens;

public class TweensInstallerTests
{
    [Fact]
    public void The_installed_manager_is_one_instance_played_by_the_loop()
    {
        var log = new RecordingLog();
        using var host = TestHost.Create(log);
        using var project = new ProjectContext([EngineInstaller.For(host), new TweensInstaller()]);
        var tweens = project.Root.Resolve<TweenManager>();
        var value = 0f;
        tweens.To(() => value, v => value = v, 1f, 0.5f).SetEase(Ease.Linear);

        host.Step();

        Assert.Same(tweens, project.Root.Resolve<TweenManager>());
        // One step gives half of the 0.5 s tween; a manager added to the loop twice would reach 1.
        Assert.Equal(0.5f, value);
    }
}
