using System.Collections.Frozen;
using Cafe.Engine.Composition.StandIns;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.UI;
using Autofac;

namespace Cafe.Game.Composition;

/// <summary>
/// The ports that a stand-in is meant to serve in the desktop build, each with its reason. Every other port of the
/// cafe scene must reach its real adapter: the boot check fails, naming the port, when a stand-in serves one that
/// is not listed here.
/// </summary>
public static class CafeStandIns
{
    public const string LogTag = "#Composition#";

    private const string MenuPart = "a part of the cafe's menus, reached through ICafeUISystem; nothing resolves it alone";

    public static readonly FrozenDictionary<Type, string> Listed = new Dictionary<Type, string>
    {
        // What the desktop platform does not have.
        [typeof(Cafe.Modules.Time.ICountryCodeSource)] = "the geo lookup runs at every boot, but its country goes only to the login; the day clock is not given it and keeps its default 24-hour format",
        [typeof(Cafe.Modules.TemplateCollections.IStaticBatching)] = "the desktop renderer draws meshes one by one; merging them only saves draw calls",
        [typeof(Cafe.Domains.LiveOps.Review.Primary.IInAppReviewPlatform)] = "the desktop has no store review sheet; the game's own review popup is asked instead",
        [typeof(Cafe.Game.Ports.Shell.IEditorShortcutsGameService)] = "the desktop build has no editor to offer shortcuts to",
        [typeof(Cafe.Engine.Audio.IAudioService)] = "a run without a window has no sound device: the silent audio keeps the state a device would, and the window binds its own",

        // Null objects of the menus' own parts, which the menu system hands out itself.
        [typeof(ICafeFooter)] = MenuPart,
        [typeof(ICafeHeader)] = MenuPart,
        [typeof(IMenu)] = MenuPart,
        [typeof(ICafeMenuController)] = MenuPart,
        [typeof(IZoneMenuController)] = MenuPart,
        [typeof(INotEnoughGemsPopup)] = MenuPart,
        [typeof(IUIAnimations)] = MenuPart,
    }.ToFrozenDictionary();

    /// <summary>
    /// The boot check of the cafe scene: fails naming every stand-in that the list does not name, and logs the listed
    /// ports that a real adapter serves by now, so that their lines can go. Factory registrations show their type
    /// only once built; the boot leaves those to the check of the running game.
    /// </summary>
    public static StandInReport Verify(IComponentContext scope, bool resolveFactories)
    {
        ArgumentNullException.ThrowIfNull(scope);
        var report = StandInCheck.Compare(scope, Listed, resolveFactories);
        if (report.Stale.Count > 0 && scope.TryResolve<ILog>(out var log))
        {
            log.Warning(LogTag, "Listed as served by a stand-in but bound to a real adapter: " + string.Join(", ", report.Stale.Select(t => t.Name)) + ".");
        }

        return report.IsSound ? report : throw new UnlistedStandInException(report);
    }
}
