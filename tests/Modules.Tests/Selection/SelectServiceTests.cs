namespace Cafe.Modules.Tests.Selection;

public sealed class SelectServiceTests
{
    private readonly TestSelection s = new();

    [Fact]
    public void Overlapping_objects_are_selected_nearest_first()
    {
        s.Box("far", 5f);
        s.Box("near", 0f);
        s.Service.Initialize();

        s.TapCentre();

        Assert.Equal([["near", "far"]], s.Selections);
    }

    [Fact]
    public void A_tap_on_the_interface_selects_nothing()
    {
        s.Box("near", 0f);
        s.Service.Initialize();

        s.TapCentre(overUi: true);

        Assert.Empty(s.Selections);
    }

    [Fact]
    public void A_lock_keeps_only_the_named_object_and_one_nothing_bears_blocks_every_tap()
    {
        s.Box("far", 5f);
        s.Box("near", 0f);
        s.Service.Initialize();

        s.Service.Lock("far");
        s.TapCentre();
        Assert.Equal("far", s.clickableObject);

        s.Service.Lock("nobody");
        s.TapCentre();

        Assert.Equal([["far"]], s.Selections);
        s.Service.Unlock();
        Assert.Null(s.clickableObject);
    }

    [Fact]
    public void Objects_off_the_gameplay_layer_are_not_selected()
    {
        s.Box("scenery", 0f, layer: 0);
        s.Service.Initialize();
        s.TapCentre();
        Assert.Empty(s.Selections);
    }

    [Fact]
    public void Initialising_twice_leaves_one_handler_and_dispose_removes_it()
    {
        s.Service.Initialize();
        s.Service.Initialize();
        Assert.Equal(1, s.Subscribers);

        s.Service.Dispose();
        Assert.Equal(0, s.Subscribers);
        Assert.False(s.Service.IsSubscribedToEvents);
    }
}
