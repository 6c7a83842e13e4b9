/*
 * Builds a real Autofac container from the timed-jobs and zones installers, with a few services
 * registered by hand, to show what their defaults give: plain zones whose builds stand still until
 * they are sped up.
 */
using Autofac;
using Cafe.Domains.Zones.Installer;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Engine.Scene;
using Cafe.Game.StaticData;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Zones.Tests.Module;

public class ModuleInstallersTests
{
    [Fact]
    public void The_module_alone_makes_generic_zones_whose_builds_wait_for_a_speed_up()
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance(new RecordingLog()).As<ILog>();
        builder.RegisterInstance(new SeededRandom(3)).As<IRandom>();
        builder.RegisterInstance(new SceneWorld(new Engine.Loop.FrameLoop(new RecordingLog()), new RecordingLog())).AsSelf();
        builder.RegisterInstance(new Templates()).As<IZoneStaticModelsService>();
        new TimedJobsModuleInstaller().Install(builder);
        new TimedJobsGameDefaultInstaller().Install(builder);
        new ZonesModuleInstaller().Install(builder);
        new ZonesGameDefaultInstaller().Install(builder);
        using var container = builder.Build();

        var zone = container.Resolve<IZonesSystem>().Create("z", "T")!;
        zone.Build.LevelUp();
        // Ten times the build's duration passes without effect. After SpeedUp a tick of 10 is
        // enough, so the default first speed must be one that adds no progress.
        zone.Tick(100f);

        // Compares the exact type, so a subclass of ZoneController would fail here.
        Assert.Equal(typeof(ZoneController), zone.GetType());
        Assert.Equal(0, zone.Model.level);
        zone.Build.SpeedUp();
        zone.Tick(10f);
        Assert.Equal(1, zone.Model.level);
    }

    private sealed class Templates : IZoneStaticModelsService
    {
        /// <summary>
        /// Knows the single template "T" and answers null for other ids.
        /// </summary>
        public ZoneStaticModel? FindZoneStaticModel(string templateId) =>
            templateId == "T" ? new ZoneStaticModel { id = "T", maxLevel = 2, buildDuration = [10f] } : null;
    }
}
