/*
 * Registers the general settings and each of their sections as single instances. The sections are
 * taken from the one loaded CafeGeneralSettings, so the file is read once per container, at the
 * first resolve and not during Install. A file that fails validation therefore stops whatever
 * first asks for a section.
 */
using Autofac;
using Cafe.Core.Content;
using Cafe.Domains.Zones.Module;
using Cafe.Engine.Composition;
using Cafe.Modules.Save;

namespace Cafe.Game.Composition.Settings;

/// <summary>Binds the cafe's general settings, read from the content, over the defaults the save and zone installers keep.</summary>
public sealed class CafeGeneralSettingsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(c => Load(c.Resolve<CoreContent>())).SingleInstance();
        builder.Register(c => c.Resolve<CafeGeneralSettings>().saveSettings).As<SaveSettings>().SingleInstance();
        // Both the interface and the concrete type lead to the same object.
        builder.Register(c => c.Resolve<CafeGeneralSettings>().zoneDefaultSettings).As<IZoneSettings>().AsSelf().SingleInstance();
        builder.Register(c => c.Resolve<CafeGeneralSettings>().balanceSettings).SingleInstance();
        builder.Register(c => c.Resolve<CafeGeneralSettings>().timeSettings).SingleInstance();
    }

    public static CafeGeneralSettings Load(CoreContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        var settings = content.ReadComplete<CafeGeneralSettings>(CafeGeneralSettings.SettingsPath);
        settings.Validate("The content file '" + CafeGeneralSettings.SettingsPath + "'");
        return settings;
    }
}
