/*
 * Checks that the template's installers and task registry produce a working composition. Most of
 * the tests pass a callback to TemplateGame.StartAsync, which adds registrations to the game's
 * container, and then resolve services to see which implementation and settings they get. The
 * others need no game: one compares the registered task types with the boot file of the content,
 * and one builds a small container around a component placed in a scene.
 */
using Autofac;
using Cafe.Core.Content;
using Cafe.Server.Analytics;
using Cafe.Template.Analytics;
using Cafe.Template.Attribution;
using Cafe.Template.Boot;
using Cafe.Template.Installers;
using Cafe.Template.Tests.Support;

namespace Cafe.Template.Tests.Boot;

public class TemplateBootCompositionTests
{
    [Fact]
    public async Task Installed_over_the_server_link_the_fan_out_is_the_analytics_provider_with_its_settings_from_the_content()
    {
        await using var game = await TemplateGame.StartAsync(builder =>
        {
            // The content root lets the settings asserted below come from the content files; none
            // of their values is given here.
            builder.RegisterInstance(new CoreContent(TemplateGame.ContentRoot)).AsSelf();
            builder.RegisterInstance(new AnalyticsSettings()).AsSelf();
            new TemplateBootInstaller().Install(builder);
        });

        var provider = game.Resolve<IAnalyticsProvider>();
        var settings = game.Resolve<AttributionSettings>();

        Assert.IsType<AnalyticsController>(provider);
        Assert.False(string.IsNullOrEmpty(settings.AppKey));
        Assert.False(string.IsNullOrEmpty(settings.AndroidId));
        Assert.NotEmpty(game.Resolve<TemplateAnalyticsSettings>().resourceCurrencies);
        // In this composition the platform id cannot be proved, the case in which TaskAuthenticate
        // does not link the account.
        Assert.False(game.Resolve<IPlatformIdProof>().CanProveUserId);
        // Resolving the attribution system must not start it.
        Assert.False(game.Resolve<InstallAttributionSystem>().IsRunning);
    }

    [Fact]
    public void Every_task_type_of_the_boot_set_that_the_template_offers_is_registered_under_its_name()
    {
        var registry = TemplateTaskTypes.Register(new Cafe.Core.Tasks.TaskTypeRegistry());
        var boot = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(Path.Combine(TemplateGame.ContentRoot, "core", "tasks", "boot.json")));
        var named = boot["tasks"]!.Select(t => (string)t["type"]!).ToHashSet();

        // Each name must be both used in boot.json and known to the registry. A task renamed on
        // one side alone fails here, and a new task is covered once its name is added to this
        // list.
        foreach (var type in new[] { "TaskAuthenticate", "TaskInitializeAttribution", "TaskStartAttribution", "TaskInstallAttribution", "TaskTrackAppLaunch", "TaskInitWarehouses" })
        {
            Assert.Contains(type, named);
            Assert.True(registry.IsRegistered(type), type);
        }
    }
}

public class TemplateInstallersTests
{
    [Fact]
    public async Task The_player_installer_shares_one_player_and_the_sign_in_installer_binds_the_platform_sign_in()
    {
        await using var game = await TemplateGame.StartAsync(builder =>
        {
            new DIPlayerInstaller().Install(builder);
            new DIAuthenticationSystemInstaller().Install(builder);
        });

        // Resolving twice must give the same object, or the services that take a Player would work
        // on different data.
        Assert.Same(game.Resolve<Cafe.Server.DynamicData.Player>(), game.Resolve<Cafe.Server.DynamicData.Player>());
        var signIn = game.Resolve<Cafe.Server.Authentication.IAuthenticationSystem>();
        Assert.IsType<Cafe.Server.Authentication.AndroidAuthenticationSystem>(signIn);
        string? id = null;
        // The id is compared right after the call, so the success callback has to run before
        // Authenticate returns.
        signIn.Authenticate(ok => id = ok, _ => { });
        Assert.Equal(signIn.GetUserId(), id);
    }

    [Fact]
    public void The_controller_installer_binds_the_registry_placed_in_the_scene()
    {
        using var host = new Cafe.Engine.Hosting.HeadlessHost(new RecordingLog(), new Microsoft.Extensions.Time.Testing.FakeTimeProvider());
        var registry = host.Scenes.CreateScene("Boot").CreateObject("Pools").AddComponent<Cafe.Core.Views.PooledByTypeController>();
        var builder = new ContainerBuilder();
        // The installer is handed the existing component, and the container must return that very
        // object instead of creating another.
        new DIControllerInstaller(registry).Install(builder);

        // Declared after the host and therefore disposed before it.
        using var container = builder.Build();

        Assert.Same(registry, container.Resolve<Cafe.Core.Views.PooledByTypeController>());
    }
}
