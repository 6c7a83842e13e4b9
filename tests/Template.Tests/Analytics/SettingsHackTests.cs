/*
 * Resolves the analytics settings through the real installer and checks when a settings-hack.json
 * file may change them. Each test writes the override or leaves it out, then calls Resolve, which
 * builds a container over the temporary content folder. The file therefore has to be written
 * before Resolve. The recording log shows whether the override was applied, ignored or absent.
 */
using Autofac;
using Cafe.Core.Content;
using Cafe.Engine.Logging;
using Cafe.Server.Analytics;
using Cafe.Template.Analytics;
using Cafe.Template.Installers;

namespace Cafe.Template.Tests.Analytics;

/// <summary>The developer's override of the analytics settings, as the analytics installer binds them.</summary>
public sealed class SettingsHackTests : IDisposable
{
    private readonly TempFolder _temp = new();
    /// <summary>
    /// xUnit creates a new instance for each test, so the log starts empty and Assert.Empty can
    /// stand for "no override was noticed".
    /// </summary>
    private readonly RecordingLog _log = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void In_a_development_build_the_override_decides_whether_analytics_are_sent()
    {
        WriteOverride(sendInDevelopment: true);

        var settings = Resolve(developmentBuild: true);

        Assert.True(settings.areAnalyticsEnabled);
        // The override allows sending but does not turn the build into a release build.
        Assert.True(settings.isDevelopmentBuild);
        Assert.Contains(_log.Entries, e => e.Message.Contains("sets the analytics settings", StringComparison.Ordinal));
    }

    [Fact]
    public void In_a_release_build_a_left_behind_override_changes_nothing_and_says_so()
    {
        WriteOverride(sendInDevelopment: false);

        var settings = Resolve(developmentBuild: false);

        Assert.True(settings.areAnalyticsEnabled);
        Assert.False(settings.isDevelopmentBuild);
        // Ignoring the file is not silent: a warning tells that it was found and had no effect.
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("is ignored: this is not a development build", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_an_override_the_builds_own_settings_stand()
    {
        var settings = Resolve(developmentBuild: true);

        // This is the baseline for the override test: a development build on its own does not
        // send.
        Assert.False(settings.areAnalyticsEnabled);
        Assert.Empty(_log.Entries);
    }

    private AnalyticsSettings Resolve(bool developmentBuild)
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance(new CoreContent(_temp.Path));
        builder.RegisterInstance<ILog>(_log);
        builder.RegisterInstance(new AnalyticsSettings { isDevelopmentBuild = developmentBuild });
        new DIAnalyticsControllerInstaller().Install(builder);
        // The container is disposed on return, so callers may only read plain values from the
        // settings.
        using var container = builder.Build();
        return container.Resolve<AnalyticsSettings>();
    }

    /// <summary>
    /// The installer looks for the file in the "template" folder below the content root, so the
    /// folder, file and property names here must match what it reads.
    /// </summary>
    private void WriteOverride(bool sendInDevelopment)
    {
        var folder = Path.Combine(_temp.Path, "template");
        Directory.CreateDirectory(folder);
        File.WriteAllText(
            Path.Combine(folder, "settings-hack.json"),
            "{ \"analyticsSettings\": { \"analyticsInDevelopmentEnabled\": " + (sendInDevelopment ? "true" : "false") + " } }");
    }
}
