/*
 * Tests the widget that offers to extend a zone, shows a running build and reports the maximum
 * level. Build puts together a real widget with its buttons, labels and slider, and each test
 * hands it a Model through SetData. Refresh then picks the panel and sets the button state, while
 * Tick updates progress, price and remaining time during a build. The widget keeps reading the
 * same Model, so tests change its properties between calls instead of passing a new one.
 */
using Cafe.Core.Formatting;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Extend;
using Cafe.UI.Progress;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Views;

namespace Cafe.UI.Tests.Extend;

public class ExtendButtonWidgetTests
{
    /// <summary>
    /// The money button made in Build reads this object, so changing Money later affects a widget
    /// that already exists. xUnit creates a new class instance for each test case, so the amount
    /// starts at 10,000 again.
    /// </summary>
    private readonly CafeUIWorld.FakeCurrency _currency = new() { Money = 10_000 };

    /// <summary>
    /// The defaults describe a zone that can be extended at once: no build running, levelling
    /// allowed, and a cost of 500 against 10,000 in the purse.
    /// </summary>
    private sealed class Model : IExtendButtonUIModel
    {
        public string ZoneId { get; set; } = "SHELF_2";

        public float BuildDuration { get; set; } = 90f;

        public double Cost { get; set; } = 500;

        public bool IsBuilding { get; set; }

        public bool IsMaxLevel { get; set; }

        public bool CanLevelUp { get; set; } = true;

        public float Progress { get; set; }

        public float RemainingBuildingDuration { get; set; }

        public int AccelerateGemsCost { get; set; }
    }

    /// <summary>
    /// Keeps clicks from both buttons in one list, so their order and zone can be checked together.
    /// </summary>
    private sealed class Listener : IExtendButtonWidgetEventListener
    {
        public List<string> Calls { get; } = new();

        public void OnExtendButtonClicked(string zoneId) => Calls.Add("extend " + zoneId);

        public void OnFinishButtonClicked(string zoneId) => Calls.Add("finish " + zoneId);
    }

    private sealed class Control(ExtendButtonWidget widget, Label gemsLabel, Slider slider, Label remaining)
    {
        public ExtendButtonWidget Widget { get; } = widget;

        public Label GemsLabel { get; } = gemsLabel;

        public Slider Slider { get; } = slider;

        public Label Remaining { get; } = remaining;
    }

    /// <summary>
    /// Assembles the widget by hand in place of a scene. The panels come first because the buttons
    /// and slider are created inside them, and Initialize comes last, when the fields it may need
    /// are filled. The labels and slider are returned beside the widget so tests can read what is
    /// shown.
    /// </summary>
    private Control Build(TestUIWorld world)
    {
        var events = new CafeUIWorld.RecordingEvents();
        var rule = new CafeButtonFakes.DragRule();
        var root = UIBuilder.Node(world.Root, "Extend").SceneObject;
        var widget = new ExtendButtonWidget(world.Texts);
        root.AddComponent(widget);
        widget._extendPanel = new SceneObject(root, "ExtendPanel");
        widget._extendingPanel = new SceneObject(root, "ExtendingPanel");
        widget._maxLevelReachedPanel = new SceneObject(root, "MaxLevel");
        widget._extendButton = world.Builder.Button(widget._extendPanel, "ExtendButton", "Extend", UIPalette.Leaf,
            s => new MoneyButton(s, events, rule, new PrettifierService(TestNumberSymbols.None), _currency));
        widget._finishButton = world.Builder.Button(widget._extendingPanel, "FinishButton", "Finish", UIPalette.Leaf, s => new GemsButton(s, events, rule));
        var gems = UIBuilder.Label(widget._finishButton.SceneObject, "Gems", string.Empty, 20f, Color.White, TextAnchor.MiddleCenter);
        widget._finishButton._costLabel = gems;
        widget._timeLabel = UIBuilder.Label(root, "Time", string.Empty, 20f, Color.White, TextAnchor.MiddleCenter);
        var sliderObject = new SceneObject(widget._extendingPanel, "Slider");
        var slider = sliderObject.AddComponent<Slider>();
        var remaining = UIBuilder.Label(sliderObject, "Remaining", string.Empty, 20f, Color.White, TextAnchor.MiddleCenter);
        // With Animated off the slider takes its value directly, so a test can compare it exactly
        // after a single Tick.
        widget._slider = new ProgressSlider(world.Texts) { _timeSlider = slider, _buildTimeLabel = remaining, Animated = false };
        sliderObject.AddComponent(widget._slider);
        widget.Initialize();
        return new Control(widget, gems, slider, remaining);
    }

    /// <summary>
    /// The first row is the one that settles priority: with both flags set, only ExtendingPanel may
    /// be active. Comparing the whole list of active panels also catches a second one left on.
    /// </summary>
    [Theory]
    [InlineData(true, true, "ExtendingPanel")]
    [InlineData(true, false, "ExtendingPanel")]
    [InlineData(false, true, "MaxLevel")]
    [InlineData(false, false, "ExtendPanel")]
    public void Refresh_shows_one_panel_and_a_build_wins_over_the_maximum_level(bool building, bool maxLevel, string shown)
    {
        using var world = new TestUIWorld();
        var control = Build(world);
        control.Widget.SetData(new Model { IsBuilding = building, IsMaxLevel = maxLevel });

        control.Widget.Refresh();

        var panels = new[] { control.Widget._extendPanel!, control.Widget._extendingPanel!, control.Widget._maxLevelReachedPanel! };
        Assert.Equal([shown], panels.Where(p => p.ActiveSelf).Select(p => p.Name));
    }

    [Fact]
    public void Without_the_right_to_level_up_the_extend_button_is_not_usable_even_with_the_money()
    {
        using var world = new TestUIWorld();
        var control = Build(world);
        // The button needs both the right and the money. At a cost of 10 it is off with 10,000 but
        // no right, on once the right is given, and off again when only 5 is left.
        var model = new Model { CanLevelUp = false, Cost = 10 };
        control.Widget.SetData(model);

        control.Widget.Refresh();
        Assert.False(control.Widget._extendButton!.Interactable);

        model.CanLevelUp = true;
        control.Widget.Refresh();
        Assert.True(control.Widget._extendButton.Interactable);

        _currency.Money = 5;
        control.Widget.Refresh();
        Assert.False(control.Widget._extendButton.Interactable);
    }

    [Fact]
    public void A_build_time_of_hours_minutes_and_seconds_reads_in_two_units_at_most()
    {
        using var world = new TestUIWorld();
        var control = Build(world);
        // This is 10,800 + 1,500 + 10 = 12,310 seconds, which has three non-zero units. The limit
        // of 2 must therefore give a different text than -1 does, and the second assertion proves
        // that the limit has an effect here.
        const float seconds = (3 * 3600) + (25 * 60) + 10;
        control.Widget.SetData(new Model { BuildDuration = seconds });

        control.Widget.Refresh();

        Assert.Equal(seconds.ToShortReadableTime(world.Texts, 2, TIME_UNIT.SECOND, TIME_UNIT.DAY), control.Widget._timeLabel!.Text);
        Assert.NotEqual(seconds.ToShortReadableTime(world.Texts, -1, TIME_UNIT.SECOND, TIME_UNIT.DAY), control.Widget._timeLabel.Text);
    }

    [Fact]
    public void During_a_build_each_frame_moves_the_progress_and_the_gems_price_and_outside_one_nothing_moves()
    {
        using var world = new TestUIWorld();
        var control = Build(world);
        var model = new Model { Progress = 0.25f, RemainingBuildingDuration = 75f, AccelerateGemsCost = 9 };
        control.Widget.SetData(model);
        control.Widget.Refresh();

        // The model already holds a progress of 0.25 and a price of 9, yet outside a build Tick
        // leaves the slider at 0 and the price empty. Once IsBuilding is set, the next Tick writes
        // them without another Refresh.
        control.Widget.Tick(0.016f);
        Assert.Equal(0f, control.Slider.Value);
        Assert.Equal(string.Empty, control.GemsLabel.Text);

        model.IsBuilding = true;
        control.Widget.Tick(0.016f);
        Assert.Equal(0.25f, control.Slider.Value);
        Assert.Equal("9", control.GemsLabel.Text);
        Assert.Equal(75f.ToShortReadableTime(world.Texts, -1, TIME_UNIT.SECOND, TIME_UNIT.DAY), control.Remaining.Text);

        model.Progress = 0.5f;
        model.AccelerateGemsCost = 4;
        control.Widget.Tick(0.016f);
        Assert.Equal(0.5f, control.Slider.Value);
        Assert.Equal("4", control.GemsLabel.Text);
    }

    [Fact]
    public void The_two_buttons_tell_the_listener_the_zone_read_at_the_time_of_the_click_until_unsubscribed()
    {
        using var world = new TestUIWorld();
        var control = Build(world);
        var listener = new Listener();
        var model = new Model();
        control.Widget.SetData(model);
        control.Widget.SetListeners(listener);

        control.Widget._extendButton!.onClick.Invoke();
        // Changed after SetData and SetListeners, so the second call carries SHELF_3 only if the
        // zone is read at the click. The click after unsubscribing must add nothing to the list.
        model.ZoneId = "SHELF_3";
        control.Widget._finishButton!.onClick.Invoke();
        control.Widget.UnSubscribeToEvents();
        control.Widget._extendButton.onClick.Invoke();

        Assert.Equal(["extend SHELF_2", "finish SHELF_3"], listener.Calls);
    }

    [Fact]
    public void A_build_frame_within_the_same_second_writes_no_new_text()
    {
        using var world = new TestUIWorld();
        var control = Build(world);
        var model = new Model { IsBuilding = true, Progress = 0.5f, RemainingBuildingDuration = 40.9f, AccelerateGemsCost = 3 };
        control.Widget.SetData(model);
        control.Widget.Refresh();
        control.Widget.Tick(0.016f);
        var text = control.Remaining.Text;

        // The Tick above has already written the texts, so only repeated frames are measured.
        // Starting from 40.9, steps of 0.01 leave room for fewer than 90 runs before the time
        // drops below 40. Assert.Same is stricter than equality: even an identical new string
        // would fail. The jump to 39.5 then shows that the text isn't simply frozen.
        var bytes = Allocations.SteadyBytes(() =>
        {
            model.RemainingBuildingDuration -= 0.01f;
            control.Widget.Tick(0.016f);
        });

        Assert.Equal(0, bytes);
        Assert.Same(text, control.Remaining.Text);
        model.RemainingBuildingDuration = 39.5f;
        control.Widget.Tick(0.016f);
        Assert.NotEqual(text, control.Remaining.Text);
    }
}
