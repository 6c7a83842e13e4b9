/*
 * Checks which analytics settings are chosen when a scene may contain a component that overrides
 * them. Each test builds a scene in a headless host, passes it to the chooser with the installer's
 * own settings, and compares by reference which instance comes back.
 */
using Cafe.Engine.Hosting;
using Cafe.Server.Analytics;
using Cafe.Server.Framework;
using Cafe.Server.Tests.Support;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Server.Tests.Framework;

public sealed class SettingsHackTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_debug_build_binds_the_settings_of_a_hack_in_an_open_scene_and_a_release_build_its_own(bool isDebugBuild, bool swapped)
    {
        using var host = new HeadlessHost(new ServerLinkLog(), new FakeTimeProvider());
        var scene = host.World.AddScene("Boot");
        var parent = scene.CreateObject("Debug");
        // The component sits on a child object, so the search has to go below the root objects of
        // the scene.
        var hack = new Cafe.Engine.Scene.SceneObject(parent, "Analytics").AddComponent<SettingsHack>();
        var own = new AnalyticsSettings();
        hack.analyticsSettings = new AnalyticsSettings { isDevelopmentBuild = true };

        var chosen = SettingsHack.Choose([scene], own, isDebugBuild);

        Assert.Same(swapped ? hack.analyticsSettings : own, chosen);
    }

    [Fact]
    public void A_hack_without_settings_leaves_the_installers_own()
    {
        using var host = new HeadlessHost(new ServerLinkLog(), new FakeTimeProvider());
        var scene = host.World.AddScene("Boot");
        // The settings field is left unassigned, so even a debug build falls back to the settings
        // passed in.
        scene.CreateObject("Debug").AddComponent<SettingsHack>();
        var own = new AnalyticsSettings();

        Assert.Same(own, SettingsHack.Choose([scene], own, isDebugBuild: true));
    }
}
