/*
 * These tests check that RegistrationRehearsal runs installers and their registration steps ahead
 * of time without creating any service. Installers are rehearsed directly, on workers, or by scene
 * name through SceneContexts, and then real scopes are opened with the same installers.
 * ProbeInstaller registers one thing for each stage of building a scope, and the shared Probe
 * counts how often each stage is reached. Comparing those counts shows what a rehearsal did and
 * what only a real scope does.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Hosting;
using Cafe.Engine.Tests.Hosting;
using Cafe.Engine.Tests.Loop;

namespace Cafe.Engine.Tests.Composition;

public sealed class RegistrationRehearsalTests
{
    [Fact]
    public void The_containers_queue_of_registration_steps_is_found()
    {
        // Without it only the installers run and the registrations are made for the first time on the loop thread;
        // a container upgrade that moves the queue fails here.
        Assert.True(RegistrationRehearsal.RunsRegistrationSteps);
    }

    [Fact]
    public void The_registration_steps_run_but_nothing_is_made_started_or_called_back()
    {
        var probe = new Probe();

        RegistrationRehearsal.Run([new ProbeInstaller(probe)]);

        Assert.Equal(1, probe.Installs);
        Assert.Equal(1, probe.RegistrationSteps);
        // Started is registered to activate by itself, so a count of 0 shows that the rehearsal
        // stops before the point where a real build would make it.
        Assert.Equal(0, probe.Made);
        Assert.Equal(0, probe.BuildCallbacks);
    }

    [Fact]
    public void A_scope_opened_after_a_rehearsal_is_built_and_started_once_as_without_it()
    {
        var probe = new Probe();
        using var root = new ContainerBuilder().Build();

        RegistrationRehearsal.Run([new ProbeInstaller(probe)]);
        using var scope = root.BeginLifetimeScope(b => new ProbeInstaller(probe).Install(b));

        // One step comes from the rehearsal and one from the real scope. The build callback and
        // the activation come from the scope alone, and so count 1.
        Assert.Equal(2, probe.RegistrationSteps);
        Assert.Equal(1, probe.BuildCallbacks);
        Assert.Equal(1, probe.Made);
        Assert.Same(scope.Resolve<Started>(), scope.Resolve<Started>());
        Assert.Equal("made by a delegate", scope.Resolve<Named>().Name);
    }

    [Fact]
    public async Task A_rehearsal_on_a_worker_beside_scopes_opened_with_the_same_installers_changes_none_of_them()
    {
        var probe = new Probe();
        using var root = new ContainerBuilder().Build();
        var installers = new IInstaller[] { new ProbeInstaller(probe), new ManyTypesInstaller() };

        // Four rehearsals are started and left running while this thread opens twenty scopes from
        // the same installer objects, so the two kinds of work can overlap.
        var rehearsals = Enumerable.Range(0, 4).Select(_ => RegistrationRehearsal.Start(installers)).ToArray();
        for (var i = 0; i < 20; i++)
        {
            using var scope = root.BeginLifetimeScope(b =>
            {
                foreach (var installer in installers)
                {
                    installer.Install(b);
                }
            });

            // Resolving from every scope shows that the open generic and the conditional
            // registration came through intact. Chain needs services from both installers.
            Assert.IsType<Leaf<int>>(scope.Resolve<ILeaf<int>>());
            Assert.IsType<Chain>(scope.Resolve<Chain>());
        }

        // The rehearsals are awaited before counting, so that anything they made late would show.
        // Twenty scopes give exactly 20; a rehearsal that activated or called back would push the
        // count higher.
        await Task.WhenAll(rehearsals);
        Assert.Equal(20, probe.Made);
        Assert.Equal(20, probe.BuildCallbacks);
    }

    [Fact]
    public async Task A_scene_without_installers_has_nothing_to_rehearse_and_an_installer_that_throws_fails_only_the_rehearsal()
    {
        using var host = TestHost.Create(new RecordingLog());
        using var project = new ProjectContext([EngineInstaller.For(host)]);
        using var scenes = new SceneContexts(project.Root, host.Scenes);
        scenes.Register("Refused", new ThrowingInstaller());
        host.Scenes.Register("Refused", _ => { });

        // A scene name with no installers gives a task that is already complete, not an error.
        Assert.True(scenes.Rehearse("Unknown").IsCompletedSuccessfully);
        // The installer's exception surfaces through the awaited task. Loading the scene
        // afterwards still throws by itself, so a failed rehearsal does not hide the error from
        // the real load.
        await Assert.ThrowsAsync<InvalidOperationException>(() => scenes.Rehearse("Refused"));
        Assert.Throws<InvalidOperationException>(() => host.Scenes.Load("Refused"));
    }

    // Counted from several threads at once in the test beside the worker.
    public sealed class Probe
    {
        private int _installs;
        private int _registrationSteps;
        private int _buildCallbacks;
        private int _made;

        public int Installs => Volatile.Read(ref _installs);

        public int RegistrationSteps => Volatile.Read(ref _registrationSteps);

        public int BuildCallbacks => Volatile.Read(ref _buildCallbacks);

        public int Made => Volatile.Read(ref _made);

        public void CountInstall() => Interlocked.Increment(ref _installs);

        public void CountRegistrationStep() => Interlocked.Increment(ref _registrationSteps);

        public void CountBuildCallback() => Interlocked.Increment(ref _buildCallbacks);

        public void CountMade() => Interlocked.Increment(ref _made);
    }

    public sealed class Started
    {
        public Started(Probe probe) => probe.CountMade();
    }

    public sealed record Named(string Name);

    public interface ILeaf<T>;

    public sealed class Leaf<T> : ILeaf<T>;

    public sealed class Chain(ILeaf<int> leaf, Named named)
    {
        public ILeaf<int> Leaf { get; } = leaf;

        public Named Named { get; } = named;
    }

    private sealed class ProbeInstaller(Probe probe) : IInstaller
    {
        public void Install(ContainerBuilder builder)
        {
            probe.CountInstall();
            // The test owns the probe and shares it between scopes, so no scope may take over its
            // disposal.
            builder.RegisterInstance(probe).ExternallyOwned();
            // AutoActivate makes the instance as the scope is built, without a resolve, and
            // SingleInstance keeps later resolves from raising the count again.
            builder.RegisterType<Started>().SingleInstance().AutoActivate();
            builder.Register(_ => new Named("made by a delegate"));
            // This callback runs when the builder's registrations are applied, which a rehearsal
            // does. The build callback below waits for a finished scope, which a rehearsal does
            // not produce.
            builder.RegisterCallback(_ => probe.CountRegistrationStep());
            builder.RegisterBuildCallback(_ => probe.CountBuildCallback());
        }
    }

    private sealed class ManyTypesInstaller : IInstaller
    {
        public void Install(ContainerBuilder builder)
        {
            builder.RegisterGeneric(typeof(Leaf<>)).As(typeof(ILeaf<>));
            // The condition is evaluated while the registration steps run, not when Install is
            // called, so running Install alone would not exercise it.
            builder.RegisterType<Chain>().AsSelf().IfNotRegistered(typeof(Chain));
        }
    }

    private sealed class ThrowingInstaller : IInstaller
    {
        public void Install(ContainerBuilder builder) => throw new InvalidOperationException("refused");
    }
}
