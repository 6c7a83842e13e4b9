/*
 * Checks that the no-crop popup opens only for a zone that exists and is a plot. The popup is put
 * together by hand on the cafe's system, with Notices as its source of zones. ShowMenu takes a
 * zone id, looks up the model there, and either opens the popup with it or logs an error and
 * leaves the popup closed.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.UI.Models.Zones;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Garden;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Screens.Zones;

/// <summary>A zone popup opens for the zone a notice names when it is of the popup's kind, and for nothing else.</summary>
public sealed class ZoneNoticePopupTests : IDisposable
{
    private readonly CafeSceneFixture _cafe = new();
    private readonly PlotCropTypeNotSelectedPopup _view;
    private readonly PlotCropTypeNotSelectedPopupController _controller;

    public ZoneNoticePopupTests()
    {
        // The root gets its RectTransform and CanvasGroup before the view is added, and the
        // controller is initialized last, once the view is in the scene.
        var root = new SceneObject(_cafe.System.SceneObject, "PlotCropTypeNotSelectedPopup");
        RectTransform.Require(root);
        root.AddComponent<CanvasGroup>();
        _view = new PlotCropTypeNotSelectedPopup(_cafe.World.Services, new NullUINavigationEventsListener());
        root.AddComponent(_view);
        _controller = new PlotCropTypeNotSelectedPopupController(_cafe.System, _view, new Notices());
        _controller.Initialize();
    }

    public void Dispose()
    {
        _controller.Dispose();
        _cafe.Dispose();
    }

    /// <summary>
    /// The log is checked as well, so that a popup which opens but also reports a missing plot does
    /// not pass.
    /// </summary>
    [Fact]
    public void A_plot_opens_the_no_crop_popup_with_its_model()
    {
        _controller.ShowMenu("PLOT_1");
        _cafe.RunUntilShown("the no-crop popup");

        Assert.Equal("PLOT_1", _controller.Plot?.Id);
        Assert.DoesNotContain(_cafe.World.Log.Errors, e => e.Contains("no plot", StringComparison.Ordinal));
    }

    /// <summary>
    /// TABLE_1 has a model of the wrong kind and NO_SUCH_ZONE has none; both must end in the same
    /// log line with the id in it.
    /// </summary>
    [Theory]
    [InlineData("TABLE_1")]
    [InlineData("NO_SUCH_ZONE")]
    public void Another_zone_or_none_is_refused_with_a_log_line_and_nothing_opens(string zoneId)
    {
        _controller.ShowMenu(zoneId);
        // Nothing is expected to happen, so there is no condition to wait for; the scene runs for
        // a fixed time in which a wrongly opened popup would become visible.
        _cafe.World.RunFor(1.0);

        Assert.Null(_controller.Plot);
        Assert.False(_view.IsVisible);
        Assert.Contains(_cafe.World.Log.Errors, e => e.Contains("no plot for the no-crop popup: " + zoneId, StringComparison.Ordinal));
    }

    /// <summary>
    /// Covers the three answers a lookup can give: a plot, a zone of another kind, and null for an
    /// unknown id.
    /// </summary>
    private sealed class Notices : IZoneNoticeUIModelService
    {
        public IZoneNoticeUIModel? GetZoneNoticeModel(string zoneId) => zoneId switch
        {
            "PLOT_1" => new Zone(zoneId, IsPlot: true),
            "TABLE_1" => new Zone(zoneId, IsPlot: false),
            _ => null,
        };
    }

    /// <summary>
    /// IsPlot is the property that separates the two known zones; level and keys are filler the
    /// interface asks for.
    /// </summary>
    private sealed record Zone(string Id, bool IsPlot) : IZoneNoticeUIModel
    {
        public int Level => 1;

        public string LocalizationKey => Id;

        public string UniqueLocalizationKey => Id;
    }
}
