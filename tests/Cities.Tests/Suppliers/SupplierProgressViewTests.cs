/*
 * Checks how a supplier's progress display turns the view model it holds into a bar width, a time
 * text and visible or hidden parts. The constructor builds a dock with children named Frame and
 * Bar, then adds the view to it; the tests hand the view a Supply, change that object in place and
 * tick. Values are sampled by SetData and Tick, so a change to the Supply shows after the next
 * tick and not before. xUnit creates a new instance per test, so no scene state carries over.
 */
using System.Numerics;
using Cafe.Domains.Cities.Suppliers;
using Cafe.Engine.Scene;
using Cafe.TestSupport;

namespace Cafe.Domains.Cities.Tests.Suppliers;

public sealed class SupplierProgressViewTests
{
    /// <summary>
    /// The bar at full progress: expected widths are X times the progress, so 0.25 gives 0.4 and
    /// 0.75 gives 1.2.
    /// </summary>
    private static readonly Vector3 BarScale = new(1.6f, 0.2f, 0.05f);

    private readonly SceneObject _frame;
    private readonly SceneObject _bar;
    private readonly SupplierProgressView _view;

    public SupplierProgressViewTests()
    {
        var dock = new TestScene().Create("SupplierProgress");
        _frame = new SceneObject(dock, "Frame");
        _bar = new SceneObject(dock, "Bar");
        // The full scale is in place before the component is added, so the view can take it as its
        // reference whenever it first reads it.
        _bar.Transform.LocalScale = BarScale;
        _view = dock.AddComponent<SupplierProgressView>();
    }

    private sealed class Supply : ISupplierProgressViewModel
    {
        public string Icon => "FLOUR";

        public float Progress { get; set; }

        public float TimeRemaining { get; set; }
    }

    [Fact]
    public void The_bar_fills_with_the_running_order_as_of_the_last_tick_and_keeps_its_height_and_depth()
    {
        var supply = new Supply { Progress = 0.25f };

        _view.SetData(supply);
        AssertBarWidth(0.4f);

        supply.Progress = 0.5f;
        AssertBarWidth(0.4f);
        _view.Tick(0.1f);
        AssertBarWidth(0.8f);

        supply.Progress = 1f;
        _view.Tick(0.1f);
        AssertBarWidth(1.6f);
    }

    [Fact]
    public void An_order_not_yet_begun_keeps_a_sliver_of_bar_so_that_its_scale_never_reaches_zero()
    {
        _view.SetData(new Supply { Progress = 0f });

        // Plain multiplication would give 0 here; the expected floor is 0.001.
        AssertBarWidth(0.001f);
    }

    [Fact]
    public void The_display_hides_its_parts_with_no_order_and_shows_them_again_for_the_next()
    {
        _view.SetData(new Supply { Progress = 0.5f });
        Assert.True(_view.IsVisible);

        _view.SetData(null);
        Assert.False(_view.IsVisible);
        Assert.False(_frame.ActiveSelf);
        Assert.False(_bar.ActiveSelf);

        // A tick without an order must not bring the parts back.
        _view.Tick(0.1f);
        Assert.False(_bar.ActiveSelf);

        _view.SetData(new Supply { Progress = 0.75f });
        Assert.True(_view.IsVisible);
        Assert.True(_frame.ActiveSelf);
        Assert.True(_bar.ActiveSelf);
        AssertBarWidth(1.2f);
    }

    [Fact]
    public void The_time_left_is_written_short_as_of_the_last_tick_rounded_up_to_the_second()
    {
        Assert.Equal(string.Empty, _view.TimeText);

        var supply = new Supply { TimeRemaining = 65.2f };
        _view.SetData(supply);
        // 65.2 s rounds up to 66 s, hence 1m 6s; 64.9 s rounds up to 65 s, but shows only once
        // ticked.
        Assert.Equal("1m 6s", _view.TimeText);

        supply.TimeRemaining = 64.9f;
        Assert.Equal("1m 6s", _view.TimeText);
        _view.Tick(0.3f);
        Assert.Equal("1m 5s", _view.TimeText);
        Assert.Equal("1m 5s", _view.TimeText);

        // 3599.5 s rounds up to a full hour; the text must still come back correctly to a single
        // second afterwards.
        supply.TimeRemaining = 3599.5f;
        _view.Tick(0.1f);
        supply.TimeRemaining = 0.2f;
        _view.Tick(0.1f);
        Assert.Equal("1s", _view.TimeText);

        supply.TimeRemaining = 0f;
        _view.Tick(0.2f);
        _view.SetData(null);
        Assert.Equal("0s", _view.TimeText);
    }

    private void AssertBarWidth(float width)
    {
        var scale = _bar.Transform.LocalScale;
        // X comes from a float product and gets a tolerance of five decimals; Y and Z must match
        // exactly.
        Assert.Equal(width, scale.X, 5);
        Assert.Equal(BarScale.Y, scale.Y);
        Assert.Equal(BarScale.Z, scale.Z);
    }
}
