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
        Assert.False(game.Resolve<IPlatformIdProof>().CanProveUserId);
        Assert.False(game.Resolve<InstallAttributionSystem>().IsRunning);
    }

    [Fact]
    public void Every_task_type_of_the_boot_set_that_the_template_offers_is_registered_under_its_name()
    {
        var registry = TemplateTaskTypes.Register(new Cafe.Core.Tasks.TaskTypeRegistry());
        var boot = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(Path.Combine(TemplateGame.ContentRoot, "core", "tasks", "boot.json")));
        var named = boot["tasks"]!.Select(t => (string)t["type"]!).ToHashSet();

        foreach (var type in new[] { "TaskAuthenticate", "TaskInitializeAttribution", "TaskStartAttribution", "TaskInstallAttribution", "TaskTrackAppLaunch", "TaskInitWarehouses" })
        {
            Assert.Contains(type, named);
            Assert.True(registry.IsRegistered(type), type);
        }
    }
}
