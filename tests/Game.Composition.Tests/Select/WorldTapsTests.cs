/*
 * Sends taps to the select listener as lists of scene objects, the way a hit test would report
 * them, and checks which zones are reported as clicked. The city comes from TestCityScene and must
 * be loaded with LoadPersistentData before zones or views are looked up. The view mode service is
 * shared with the listener, so switching the mode changes what a later tap does. ClickedZones
 * records the ids in the order the clicks arrive.
 */
using Cafe.Domains.Cities.Tests;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Game.Composition.Select;
using Cafe.Game.Composition.ViewModes;
using Cafe.Game.ViewModes;
using Cafe.Modules.TimedJobs;
using Autofac;

namespace Cafe.Game.Composition.Tests.Select;

/// <summary>Taps on the first city's zones and the switch between the normal and the decoration view.</summary>
public sealed class WorldTapsTests : IDisposable
{
    private readonly TestCityScene _cafe = new();
    private readonly ClickedZones _clicked = new();
    private readonly ViewModesService _modes;
    private readonly CafeSelectServiceEventsListener _taps;

    public WorldTapsTests()
    {
        // This listener gets both the timed jobs and the zones, since a change of view switches
        // the indicators of both.
        _modes = new ViewModesService(new ViewModesEventsListener(_cafe.Resolve<ITimedJobsSystem>(), _cafe.Zones));
        _taps = new CafeSelectServiceEventsListener(_clicked, _cafe.Zones, _modes, _cafe.Log);
    }

    public void Dispose() => _cafe.Dispose();

    [Fact]
    public async Task A_tap_that_hits_a_zone_and_its_parent_opens_the_child_whatever_the_order()
    {
        await _cafe.Persistence.LoadPersistentData(1);
        // Both zones must be built, so that either could be opened and only the parent link
        // decides. First throws if the city has no such pair.
        var child = _cafe.Zones.Zones.First(z => z.IsBuilt && z.Hierarchy.ParentZone is { IsBuilt: true });
        var parent = child.Hierarchy.ParentZone!;

        // The pair is sent in both orders, then the parent alone, which shows that the parent can
        // be clicked when no child is hit. The expected ids are therefore child, child, parent.
        _taps.OnSceneObjectSelected([ObjectOf(parent), ObjectOf(child)]);
        _taps.OnSceneObjectSelected([ObjectOf(child), ObjectOf(parent)]);
        _taps.OnSceneObjectSelected([ObjectOf(parent)]);

        Assert.Equal([child.Model.id, child.Model.id, parent.Model.id], _clicked.Ids);
    }

    [Fact]
    public async Task A_zone_view_without_its_zone_is_ignored_without_a_log_and_an_unknown_object_is_logged()
    {
        await _cafe.Persistence.LoadPersistentData(1);
        var gone = _cafe.Zones.Zones.First(z => z.Hierarchy.ParentZone is null);
        // Taken before the removal, so that the tap carries a real zone view whose zone is no
        // longer in the collection.
        var goneObject = ObjectOf(gone);
        _cafe.Zones.Remove(gone.Model.id);
        var stranger = _cafe.SceneOf("CAFE_01")!.CreateObject("Lamp post");

        _taps.OnSceneObjectSelected([goneObject]);
        // Has to be checked before the next tap, which logs an error of its own.
        Assert.DoesNotContain(_cafe.Log.Entries, e => e.Level == LogLevel.Error);

        _taps.OnSceneObjectSelected([stranger, stranger]);
        Assert.Empty(_clicked.Ids);
        // The message names each hit in turn, so the same object sent twice appears twice.
        Assert.Contains(_cafe.Log.Entries, e => e.Level == LogLevel.Error && e.Message == "not sure what was clicked, found  = Lamp post, Lamp post");
    }

    [Fact]
    public async Task The_decoration_view_hides_the_world_indicators_and_ignores_zone_taps_and_the_normal_view_brings_them_back()
    {
        await _cafe.Persistence.LoadPersistentData(1);
        var jobs = _cafe.Resolve<ITimedJobsSystem>();
        var zones = _cafe.Zones.Zones.OfType<CafeZoneController>().ToList();
        var built = _cafe.Zones.Zones.First(z => z.IsBuilt);

        _modes.TransitionTo(eViewMode.Decoration);
        _taps.OnSceneObjectSelected([ObjectOf(built)]);

        Assert.Equal(eViewMode.Decoration, _modes.CurrentMode);
        Assert.False(jobs.WorldIndicatorsEnabled);
        Assert.All(zones, z => Assert.False(z.WorldIndicatorsEnabled));
        Assert.Empty(_clicked.Ids);

        // Normal while already normal shows the indicators again too.
        _modes.TransitionTo(eViewMode.Normal);
        // Switches one zone off by hand while the mode is already Normal. Without this, the checks
        // below would pass on the first switch alone and say nothing about the repeated one.
        zones[0].DisableWorldIndicators();
        _modes.TransitionTo(eViewMode.Normal);
        _taps.OnSceneObjectSelected([ObjectOf(built)]);

        Assert.True(jobs.WorldIndicatorsEnabled);
        Assert.All(zones, z => Assert.True(z.WorldIndicatorsEnabled));
        // One id only: the tap made in the decoration view was dropped, not kept for later.
        Assert.Equal([built.Model.id], _clicked.Ids);
    }

    /// <summary>
    /// Needs a zone whose view is a Component attached to a scene object; a view of another type
    /// fails on the cast.
    /// </summary>
    private static SceneObject ObjectOf(ZoneController zone) => ((Component)zone.baseView!).SceneObject!;

    private sealed class ClickedZones : IZonesEventsListenerProxy
    {
        public List<string> Ids { get; } = [];

        public void OnZoneClicked(ZoneController zone) => Ids.Add(zone.Model.id);

        public void OnZoneBuildStarted(ZoneController zone)
        {
        }

        public void OnZoneBuildFinished(ZoneController zone)
        {
        }
    }
}
