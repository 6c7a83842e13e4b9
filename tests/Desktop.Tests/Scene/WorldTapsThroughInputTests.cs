using System.Numerics;
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Physics;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Game.Ports.UI;
using Cafe.Game.ViewModes;
using Cafe.Modules.Cameras;
using Cafe.Modules.Selection;

namespace Cafe.Desktop.Tests.Scene;

/// <summary>
/// Taps and drags fed to the program's input layer in the headless fast run: the gestures, the ray cast against
/// the colliders of the first city, the UI's filter and the cafe's answer, as a player's pointer would drive them.
/// </summary>
public sealed class WorldTapsThroughInputTests : NewGameTests
{
    private ICafeUISystem Ui => Game.Resolve<ICafeUISystem>();

    [Fact]
    public void A_tap_on_a_built_table_opens_its_menu()
    {
        var table = BuiltZone("TABLE_1");
        Assert.Null(Ui.TopMostMenu);

        TapOn(table);

        Assert.True(Ui.improvementsZoneMenuController.Menu.IsVisible, "The table's improvements menu should show.");
    }

    [Fact]
    public void A_tap_while_a_menu_covers_the_world_does_not_reach_it_and_a_locked_tap_reaches_only_its_object()
    {
        var table = BuiltZone("TABLE_1");
        var select = Game.Resolve<ISelectService>();

        select.Lock("Something else");
        TapOn(table);
        Assert.Null(Ui.TopMostMenu);
        select.Unlock();

        TapOn(table);
        var menu = Ui.TopMostMenu;
        Assert.NotNull(menu);

        // In the headless framing only the road lies under the panel, so the room is moved under it: a tap there
        // would open the room's menu if the panel let it through.
        var root = ((Component)menu).SceneObject;
        var panel = Enumerable.Range(0, root.ChildCount).Select(root.GetChild).Single(child => child.Name == "Panel").GetComponent<RectTransform>();
        Assert.NotNull(panel);
        var room = ((Component)BuiltZone("ROOM").baseView!).Transform;
        var ray = Game.Resolve<ICameraService>().Camera!.ScreenPointToRay(panel.WorldRect.Center);
        room.Position = ray.GetPoint((room.Position.Y - ray.Origin.Y) / ray.Direction.Y);
        Game.Step();
        var overPanel = WorldPointUnder(panel.WorldRect);
        Game.Tap(overPanel);
        Assert.Same(menu, Ui.TopMostMenu);
        Assert.False(Ui.parentZoneMenuController.Menu.IsVisible);
    }

    [Fact]
    public void A_tap_on_a_jar_with_tips_collects_them_and_a_tap_on_an_empty_jar_opens_the_zone_behind_it()
    {
        var jar = Game.Resolve<ITipJarSystem>().GetTipJar("ROOM")!;
        var view = jar.View;
        Assert.NotNull(view);
        var at = Game.ScreenPointOf(view.Transform.Position + new Vector3(0, 0.7f, 0));
        jar.Add(25);

        Game.Tap(at);
        Game.Step(10);

        Assert.False(jar.HasToCollect, "The tapped jar should have been collected.");
        Assert.Null(Ui.TopMostMenu);

        Game.Tap(at);
        Assert.NotNull(Ui.TopMostMenu);
    }

    [Fact]
    public void The_decoration_view_shows_the_exhibition_markers_and_keeps_taps_off_the_zones_until_the_normal_view_is_back()
    {
        var modes = Game.Resolve<IViewModesService>();
        var points = Game.Resolve<IExhibitionPoints>();
        var table = BuiltZone("TABLE_1");

        modes.TransitionTo(eViewMode.Decoration);
        Game.Step();
        TapOn(table);

        Assert.Null(Ui.TopMostMenu);
        Assert.Equal(points.GetAllExhibitionPoints().Count, points.Shown.Count);
        if (points.Shown.Count > 0)
        {
            var marker = points.Shown.Values.First();
            var camera = Game.Resolve<Cafe.Modules.Cameras.ICameraService>().Camera!.Transform;
            var (position, rotation) = (camera.Position, camera.Rotation);
            Game.Tap(Game.ScreenPointOf(((Component)marker).Transform.Position));
            Assert.Contains(Game.Log.Entries, e => e.Message.Contains("Selected decoration indicator for exhibit point " + marker.ExhibitionPointID, StringComparison.Ordinal));

            // The marker opens its point's decoration menu; the player closes it before going back to the normal view.
            Game.Step(40);
            var menu = Assert.IsType<Cafe.UI.Screens.Decorations.DecorationMenu>(Ui.TopMostMenu);
            Assert.Equal(marker.ExhibitionPointID, menu.Model!.ExhibitionPoint);
            Game.Tap(Cafe.Engine.UI.RectTransform.Require(menu.closeButton!.SceneObject).WorldRect.Center);
            Game.Step(40);

            // The menu framed its point and left the camera there; the player looks back at the cafe.
            camera.Position = position;
            camera.Rotation = rotation;
            Game.Step(5);
            table = InSight(table);
        }

        modes.TransitionTo(eViewMode.Normal);
        Game.Step();
        Assert.Empty(points.Shown);
        Assert.Null(Ui.TopMostMenu);
        TapOn(table);
        Assert.True(Ui.improvementsZoneMenuController.Menu.IsVisible);
    }

    [Fact]
    public void A_long_drag_pans_the_camera_but_it_comes_to_rest_inside_its_volume()
    {
        var camera = Game.Resolve<ICameraService>();
        var volume = Assert.IsAssignableFrom<CameraInsideVolume3d>(camera.WorldCamera);
        var start = camera.Camera!.Transform.Position;
        Assert.Equal(CameraBounds3d.eSide.None, volume.RefreshBounds());

        // Corner to corner of the screen, again and again: far more ground than the volume is wide.
        var at = new Vector2(60, 60);
        Game.Input.SetPointerPosition(at);
        Game.Step();
        for (var drag = 0; drag < 3; drag++)
        {
            at = new Vector2(60, 60);
            Game.Input.SetPointerPosition(at);
            Game.Step();
            Game.Input.PressPointer();
            for (var i = 0; i < 40; i++)
            {
                at += new Vector2(29, 15);
                Game.Input.SetPointerPosition(at);
                Game.Step();
            }

            Game.Input.ReleasePointer();
            Game.Step(120);
        }

        Assert.NotEqual(start, camera.Camera.Transform.Position);
        Assert.Equal(CameraBounds3d.eSide.None, volume.RefreshBounds());
    }

    [Fact]
    public void Too_few_gems_for_a_spend_in_the_running_cafe_offers_gems_and_runs_nothing()
    {
        var purchases = Game.Resolve<Cafe.Domains.Economy.Purchases.Primary.IPurchaseService>();
        var ran = false;

        Assert.False(purchases.TryToSpendGems(1_000_000, "Build", "TABLE_1", () => ran = true));
        Game.Step(40);

        Assert.False(ran);
        Assert.True(Ui.notEnoughGemsPopup.Menu.IsVisible, "The not-enough-gems popup should show.");
    }

    [Fact]
    public void A_start_up_failure_in_the_running_cafe_offers_a_retry_that_restarts_the_game()
    {
        var start = Game.Host.World.Find("StartGame")?.GetComponent<Cafe.Game.Tasks.TaskStartGame>();
        Assert.NotNull(start);
        var failures = Game.Resolve<Cafe.Game.Tasks.BootTaskFailures>();
        Assert.Same(failures, start.Failures);

        failures.Report("StartGame", new InvalidOperationException("the cafe could not open"));
        Game.Step(40);
        var notice = (ICafeMenuController)Game.Resolve<Cafe.UI.Composition.CafeUIScene>().Notice;
        Assert.True(notice.Menu.IsVisible, "The retry popup should show.");

        Game.Resolve<Cafe.UI.Composition.CafeUIScene>().Notice.OnAcceptButtonClicked();
        Game.RunUntil("the game restarted", () => Game.Log.Entries.Any(e => e.Message == "Retrying: the game restarts."), maxSeconds: 5);
        Game.RunUntil("the cafe plays again", () => Game.Game is { IsPlaying: true } && !ReferenceEquals(Game.Host.World.Find("StartGame")?.GetComponent<Cafe.Game.Tasks.TaskStartGame>(), start), maxSeconds: 60);
    }

    /// <summary>A screen point inside the rectangle with a collider of the world behind it, so that a tap there would reach the world if the UI let it.</summary>
    private Vector2 WorldPointUnder(UIRect rect)
    {
        var physics = Game.Resolve<IPhysics>();
        var camera = Game.Resolve<ICameraService>().Camera!;
        for (var y = rect.Y + 10f; y < rect.YMax; y += 20f)
        {
            for (var x = rect.X + 10f; x < rect.XMax; x += 20f)
            {
                var point = new Vector2(x, y);
                if (physics.Raycast(camera.ScreenPointToRay(point), out _))
                {
                    return point;
                }
            }
        }

        Assert.Fail($"Nothing of the world lies under {rect}, so a tap there proves nothing.");
        return default;
    }

    private ZoneController BuiltZone(string id)
    {
        var zone = Game.Resolve<IZonesSystem>().Find(id);
        Assert.NotNull(zone);
        Assert.True(zone.IsBuilt, $"{id} should be built in a new cafe.");
        return zone;
    }

    /// <summary>The zone itself when the camera shows it, else a built table or counter that it does show.</summary>
    private ZoneController InSight(ZoneController zone)
    {
        bool Shown(ZoneController z)
        {
            var point = Game.ScreenPointOf(((Component)z.baseView!).Transform.Position + new Vector3(0, 0.8f, 0));
            return point.X is > 40f and < 1240f && point.Y is > 100f and < 600f;
        }

        return Shown(zone)
            ? zone
            : Game.Resolve<IZonesSystem>().FindFirst(z => z.IsBuilt && z.baseView != null && z.Model.template.zoneType is "Table" or "Counter" && Shown(z))
                ?? throw new InvalidOperationException("no table or counter is in sight");
    }

    private void TapOn(ZoneController zone, Vector3? offset = null)
    {
        var view = (Component)zone.baseView!;
        Game.Tap(Game.ScreenPointOf(view.Transform.Position + (offset ?? new Vector3(0, 0.8f, 0))));
        // Long enough for the main view to fold away and a menu to unfold.
        Game.Step(40);
    }
}
