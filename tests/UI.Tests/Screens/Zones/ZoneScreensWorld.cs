/*
 * Builds the zone menus and the builders popup over one shared set of models, and gives the tests
 * the controllers, the models and the recorders for camera and navigation calls. A frame listener
 * steps the cafe's models with the scene loop, so running frames in a test also moves builds
 * forward. The Open... methods show a menu and return once it is ready to be tapped. Property
 * initializers run before the constructor body, so the models and recorders exist when the
 * services are put together.
 */
using System.Numerics;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Loop;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Services;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Tests.Models.Zones;

namespace Cafe.UI.Tests.Screens.Zones;

/// <summary>
/// The zone screens built as the cafe scene builds them, on the cafe's menu stack, over the first city's real
/// zones and the hand-held requirements, improvements and money of the models' world.
/// </summary>
internal sealed class ZoneScreensWorld : IDisposable
{
    public ZoneScreensWorld()
    {
        // Without this listener the frames would run but the models would stand still, and a test
        // waiting for build time to pass would never see it.
        Models.Ui.World.Host.Loop.Add(FramePhase.Update, new FrameCallbackListener((in FrameTime time) => Models.Cafe.Step()));
        // The screens receive the same Camera, Navigation and Notifications objects that the tests
        // read, so calls made by a menu show up there directly.
        var services = new ZoneScreensServices(
            Models.ZoneModels,
            Models.ImprovementModels,
            Models.Attributes,
            Models.RequirementModels,
            Models.Build,
            Models.Upgrade,
            Camera,
            Navigation,
            Models.Ui.World.Texts,
            new Domains.Zones.Tests.Fixtures.IdentityPrettifier(),
            new Cafe.Game.Composition.UI.UINotificationsService(Notifications.Service),
            new Cafe.UI.Models.Zones.Requirements.UnlocksUIModelService(Models.Requirements, Models.Icons, new NoInvestigations(), Models.Log));
        var screens = new ZoneScreens(System, Models.Ui.World.Builder, services, Models.Ui.Events, Models.Money, new Domains.Zones.Tests.Fixtures.IdentityPrettifier());
        NotBuilt = screens.NotBuilt(System.SceneObject);
        Improvements = screens.Improvements(System.SceneObject);
        Parent = screens.Parent(System.SceneObject);
        Builders = screens.NotEnoughBuilders(System.SceneObject);
        // Initializing belongs to the setup; the camera list is expected to be still empty
        // afterwards.
        Builders.Initialize();
        NotBuilt.Initialize();
        Improvements.Initialize();
        Parent.Initialize();
    }

    public ZoneModelsWorld Models { get; } = new();

    public Cafe.UI.CafeMenus.CafeUISystem System => Models.Ui.System;

    public TestUIWorld World => Models.Ui.World;

    public RecordingCamera Camera { get; } = new();

    public RecordingNavigation Navigation { get; } = new();

    public InstalledNotifications Notifications { get; } = new();

    public NotBuiltZoneMenuController NotBuilt { get; }

    public ImprovementsZoneMenuController Improvements { get; }

    public ParentZoneMenuController Parent { get; }

    public NotEnoughBuildersPopupController Builders { get; }

    /// <summary>
    /// The wait asks for visible and no longer in transition, since a menu can be visible while it
    /// is still moving. The layout pass then places the widgets for taps.
    /// </summary>
    public void OpenParent(string zoneId)
    {
        Parent.ShowMenu(zoneId);
        World.RunUntil("the menu shows", () => Parent.View.IsVisible && !Parent.View.IsTransitioning, 2);
        World.Layout();
    }

    public void OpenNotBuilt(string zoneId)
    {
        NotBuilt.ShowMenu(zoneId);
        World.RunUntil("the menu shows", () => NotBuilt.View.IsVisible && !NotBuilt.View.IsTransitioning, 2);
        World.Layout();
    }

    public void OpenImprovements(string zoneId)
    {
        Improvements.ShowMenu(zoneId);
        World.RunUntil("the menu shows", () => Improvements.View.IsVisible && !Improvements.View.IsTransitioning, 2);
        World.Layout();
    }

    /// <summary>
    /// The controllers are disposed before the models' world, which owns the scene and the models
    /// they were built on.
    /// </summary>
    public void Dispose()
    {
        NotBuilt.Dispose();
        Improvements.Dispose();
        Parent.Dispose();
        Builders.Dispose();
        Models.Dispose();
    }

    /// <summary>
    /// Writes each request down as text and moves nothing: ZoomTo leaves ZoomFactor as it was, so
    /// only a test changes that value.
    /// </summary>
    internal sealed class RecordingCamera : IUICameraService
    {
        public float ZoomFactor { get; set; } = 0.7f;

        public List<string> Calls { get; } = [];

        /// <summary>
        /// The invariant culture keeps the decimal point, giving "zoom 0.7" under any regional
        /// setting. The global:: prefix is needed because the enclosing class has a property named
        /// System that would be found first.
        /// </summary>
        public void ZoomTo(float zoomFactor) => Calls.Add("zoom " + zoomFactor.ToString(global::System.Globalization.CultureInfo.InvariantCulture));

        public void CenterOnZone(string id) => Calls.Add("centre " + id);

        /// <summary>
        /// The zoom factor is left out of the record, here and in CenterOnPosition, so a test
        /// cannot check it through Calls.
        /// </summary>
        public void CenterOnExhibitPoint(string id, float zoomFactor) => Calls.Add("point " + id);

        public void CenterOnPosition(Vector3 position, float zoomFactor) => Calls.Add("position");
    }

    /// <summary>
    /// Keeps ids and types in one string per request; the tooltip position is dropped because it
    /// depends on layout.
    /// </summary>
    internal sealed class RecordingNavigation : Ports.IUINavigationEventsListener
    {
        public List<string> Requests { get; } = [];

        public void OnNavigationRequested(string sourceId, string targetId, string sourceType, string targetType, Vector2 tooltipPosition) =>
            Requests.Add($"{sourceId}>{targetId} {sourceType}>{targetType}");
    }
}
