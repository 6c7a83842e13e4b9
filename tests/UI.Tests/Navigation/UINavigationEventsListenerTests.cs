/*
 * Sends navigation requests to a UINavigationEventsListener that works on real zones, with two
 * replacements: a requirements service that locks a single zone, and a navigation service that
 * only records. A refused request must return false with a text for the player and leave the
 * record empty. A request that passes must reach the record once with its values unchanged.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Game.Composition.Navigation;
using Cafe.UI.Navigation;
using Cafe.UI.Tests.Models.Zones;

namespace Cafe.UI.Tests.Navigation;

/// <summary>The refusal check in front of every deep link, over the first city's real zones.</summary>
public sealed class UINavigationEventsListenerTests : IDisposable
{
    private const string Locked = "TABLE_3";

    /// <summary>
    /// The replacement requirements enter the container while the world is being built, so the
    /// zones take their lock state from them. LockedZone checks that this really happened.
    /// </summary>
    private readonly ZoneModelsWorld _world = new(configure: b => Autofac.RegistrationExtensions.RegisterInstance(b, new LockingRequirements(Locked)).As<Domains.Zones.Secondary.IZonesRequirementsService>());
    private readonly RecordingNavigation _navigation = new();
    private readonly UINavigationEventsListener _listener;

    public UINavigationEventsListenerTests()
    {
        // The systems are wrapped in Lazy, so each is looked up at its first use. The events proxy
        // throws if it is touched, which makes a test fail when the listener reaches for it.
        var world = new NavigationWorld(
            new Lazy<Domains.Zones.Primary.IZonesSystem>(() => _world.Cafe.Zones),
            new Lazy<Domains.Zones.Secondary.IZonesEventsListenerProxy>(() => throw new InvalidOperationException("no tap in a refusal check")),
            new Lazy<Domains.Economy.Improvements.Primary.IImprovementsSystem>(() => _world.Improvements));
        _listener = new UINavigationEventsListener(
            _navigation, world, new Lazy<Cafe.UI.CafeMenus.CafeUISystem>(() => _world.Ui.System), _world.Log);
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("NOTIFICATION")]
    [InlineData("BUILD")]
    public void A_locked_zone_is_refused_with_its_not_built_title_and_nothing_starts(string sourceType)
    {
        var locked = LockedZone();

        Assert.False(_listener.TryNavigate("NOTIFICATION", locked.Model.id, sourceType, "Zone", out var refusal));

        // No text is registered, so the refusal is the key itself. With the localization key
        // ZONE_TABLE it reads NOT_BUILT_ZONE_TABLE_TITLE.
        Assert.Equal("NOT_BUILT_" + locked.CafeModel!.StaticModel.LocalizationKey + "_TITLE", refusal);
        Assert.Empty(_navigation.Requests);
    }

    [Fact]
    public void A_quest_towards_a_locked_zone_is_refused_with_the_quest_text()
    {
        var locked = LockedZone();

        Assert.False(_listener.TryNavigate("Q1", locked.Model.id, "QUEST", "ZoneFocus", out var refusal));

        // Only the start of the text is pinned, so whatever follows the quest message may change
        // without breaking this test.
        Assert.StartsWith(UINavigationEventsListener.QuestZoneLocked, refusal, StringComparison.Ordinal);
        Assert.Empty(_navigation.Requests);
    }

    [Theory]
    [InlineData("Zone", "NO_SUCH_ZONE", "#UI NAVIGATION EVENTS LISTENER# Zone with id NO_SUCH_ZONE couldn't be found.")]
    [InlineData("Improvement", "NO_SUCH_IMPROVEMENT", "#UI NAVIGATION EVENTS LISTENER# Improvement with id NO_SUCH_IMPROVEMENT couldn't be found.")]
    public void A_target_that_is_not_found_is_refused_with_question_marks_and_logged_without_throwing(string targetType, string targetId, string logged)
    {
        Assert.False(_listener.TryNavigate("NOTIFICATION", targetId, "NOTIFICATION", targetType, out var refusal));

        // Both target types give the player the same unknown text. The log entry is what tells
        // them apart, since it names the type and the id.
        Assert.Equal(UINavigationEventsListener.Unknown, refusal);
        Assert.Contains(_world.Log.Entries, e => e.Level == LogLevel.Error && e.Message == logged);
        Assert.Empty(_navigation.Requests);
    }

    [Theory]
    [InlineData("Zone")]
    [InlineData("City")]
    [InlineData("Reviews")]
    public void Anything_not_refused_starts_a_navigation_with_the_request_as_it_came(string targetType)
    {
        // A zone that is already built cannot run into the lock refusal. City and Reviews requests
        // carry its id too, and it must come through untouched.
        var built = _world.Cafe.Zones.FindFirst(static z => z.IsBuilt)!;

        _listener.OnNavigationRequested("SRC", built.Model.id, "NOTIFICATION", targetType, Vector2.Zero);

        Assert.Equal(("SRC", built.Model.id, "NOTIFICATION", targetType), Assert.Single(_navigation.Requests));
    }

    private Domains.Zones.CafeZones.CafeZoneController LockedZone()
    {
        var zone = _world.Zone(Locked);
        // Checks the precondition first, so requirements that were not wired in show up here and
        // not as a puzzling refusal result.
        Assert.False(zone.IsUnlocked);
        return zone;
    }

    /// <summary>One zone whose parent has not grown enough yet; every other zone is open.</summary>
    private sealed class LockingRequirements(string locked) : Domains.Zones.Secondary.IZonesRequirementsService
    {
        /// <summary>
        /// The level is ignored, so the zone stays locked at every level. This answer and the next
        /// must stay opposites: the locked zone gives false here and true there.
        /// </summary>
        public bool IsParentZoneRequirementFullfilled(string zoneId, int level) => zoneId != locked;

        public bool HasPendingRequirements(string zoneId, int level) => zoneId == locked;

        /// <summary>
        /// Money is never the obstacle, which leaves the lock as the only reason these requirements
        /// can give.
        /// </summary>
        public bool HasEnoughMoneyToLevelUp(string zoneId) => true;
    }

    private sealed class RecordingNavigation : INavigationService
    {
        public List<(string, string, string, string)> Requests { get; } = [];

        public bool IsNavigating => false;

        public void Navigate(string srcId, string targetId, string srcType, string targetType) => Requests.Add((srcId, targetId, srcType, targetType));
    }
}
