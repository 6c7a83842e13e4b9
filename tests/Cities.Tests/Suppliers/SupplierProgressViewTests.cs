using Cafe.Domains.Cities.Suppliers;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.TestSupport;

namespace Cafe.Domains.Cities.Tests.Suppliers;

public sealed class SupplierProgressViewTests
{
    private sealed class Supply : ISupplierProgressViewModel
    {
        public string Icon => "FLOUR";

        public float Progress { get; set; }

        public float TimeRemaining { get; set; }
    }

    [Fact]
    public void The_dock_label_shows_the_time_left_as_of_the_last_tick_rounded_up_to_the_second()
    {
        var log = new RecordingLog();
        var world = new SceneWorld(new FrameLoop(log), log);
        var view = new SceneObject(world.AddScene("Street"), "Dock").AddComponent<SupplierProgressView>();
        Assert.Equal(string.Empty, view.TimeText);

        var supply = new Supply { TimeRemaining = 65.2f };
        view.SetData(supply);
        Assert.Equal("1m 6s", view.TimeText);

        supply.TimeRemaining = 64.9f;
        Assert.Equal("1m 6s", view.TimeText);
        view.Tick(0.3f);
        Assert.Equal("1m 5s", view.TimeText);
        Assert.Equal("1m 5s", view.TimeText);

        supply.TimeRemaining = 3599.5f;
        view.Tick(0.1f);
        supply.TimeRemaining = 0.2f;
        view.Tick(0.1f);
        Assert.Equal("1s", view.TimeText);

        supply.TimeRemaining = 0f;
        view.Tick(0.2f);
        view.SetData(null);
        Assert.False(view.IsVisible);
        Assert.Equal("0s", view.TimeText);
    }
}
