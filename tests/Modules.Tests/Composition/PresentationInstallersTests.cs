/*
 * Checks that the presentation installers register enough for their services to be resolved from a
 * real Autofac container. Each test takes the common registrations from Base, adds what its
 * installer needs, runs Install, and only then builds the container. Assertions use the resolved
 * services, so a missing registration shows up as a failed resolve.
 */
using Autofac;
using Cafe.Engine.Audio;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Engine.Storage;
using Cafe.Engine.Templates;
using Cafe.Modules.Audio;
using Cafe.Modules.Cameras;
using Cafe.Modules.HelpDesk;
using Cafe.Modules.TemplateCollections;
using Cafe.Modules.Tests.Cameras;
using Cafe.Modules.Tests.Fixtures;

namespace Cafe.Modules.Tests.Composition;

public sealed class PresentationInstallersTests
{
    /// <summary>
    /// Returns the builder unbuilt, because an Autofac builder can be built only once and the tests
    /// still have to add to it. The log, instantiator and tweens come from the given world, so
    /// services act on the same objects the test inspects.
    /// </summary>
    private static ContainerBuilder Base(TestWorld world)
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance(world.Log).As<ILog>();
        builder.RegisterInstance(world.Instantiator);
        builder.RegisterInstance(world.Tweens);
        builder.RegisterInstance(new MemoryKeyValueStore()).As<IKeyValueStore>();
        // Fixed random values keep results the same on each run.
        builder.RegisterInstance(new ScriptedRandom { Roll = 0, Fraction = 0.5f }).As<IRandom>();
        builder.RegisterInstance(new NullAudio(AudioClipTable.Empty, world.Log)).As<IAudioService>();
        return builder;
    }

    [Fact]
    public void The_template_loader_factory_makes_loaders_with_the_containers_services()
    {
        var world = new TestWorld();
        var builder = Base(world);
        new PrefabCollectionLoaderModuleInstaller().Install(builder);
        using var container = builder.Build();

        var factory = container.Resolve<PrefabCollectionLoader.Factory>();
        var loader = factory(TestWorld.Templates + "/zones", "Level", world.Object("Zone"));

        // The prefix given to the factory and the key given to Load are joined with an underscore:
        // "Level" and "01" find "Level_01".
        Assert.Equal("Level_01", loader.Load("01")!.Name);
        Assert.IsType<NoStaticBatching>(container.Resolve<IStaticBatching>());
    }

    [Fact]
    public void The_audio_installer_binds_one_shared_service_of_each_kind()
    {
        var world = new TestWorld();
        var builder = Base(world);
        new AudioInstaller(new MusicSettings(), new SoundSettings()).Install(builder);
        using var container = builder.Build();

        // Resolving twice tells a shared registration from a per-request one, which would give two
        // different objects.
        Assert.Same(container.Resolve<IMusicService>(), container.Resolve<IMusicService>());
        Assert.Same(container.Resolve<ISoundService>(), container.Resolve<ISoundService>());
    }

    [Fact]
    public void The_camera_installer_hands_the_scenes_cameras_to_one_camera_service()
    {
        var rig = new CameraRig(withZoom: true);
        // The base is built on the rig's own world, so the service uses the same tweens and log as
        // the cameras it is handed.
        var builder = Base(rig.World);
        new CameraModuleInstaller(rig.Bounds, rig.Zoom).Install(builder);
        using var container = builder.Build();

        var service = container.Resolve<ICameraService>();

        Assert.Same(rig.Bounds, service.WorldCamera);
        Assert.Same(rig.Zoom, service.WorldCameraZoom);
        Assert.Same(service, container.Resolve<ICameraService>());
    }

    [Fact]
    public void The_help_desk_installer_binds_the_help_system_over_the_local_provider()
    {
        var world = new TestWorld();
        var builder = Base(world);
        var popup = new CountingPopup();
        // The popup and the player are not in Base, so the test supplies them before the container
        // is built.
        builder.RegisterInstance(popup).As<IHelpPopup>();
        builder.RegisterInstance(new Player()).As<IHelpDeskPlayer>();
        new HelpDeskCoreInstaller(new HelpDeskSettings()).Install(builder);
        using var container = builder.Build();

        container.Resolve<IHelpSystem>().ShowFAQS();

        // The popup counts either of its two openings, so this shows that exactly one was asked
        // for, not which.
        Assert.Equal(1, popup.Opened);
    }

    private sealed class CountingPopup : IHelpPopup
    {
        public int Opened { get; private set; }

        public void ShowQuestions(string section) => Opened++;

        public void ShowConversation() => Opened++;
    }

    private sealed class Player : IHelpDeskPlayer
    {
        public string id_user => "p-1";
    }
}
