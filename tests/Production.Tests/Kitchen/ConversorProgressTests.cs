/*
 * Tests the converter's progress widget in two settings: as an interface widget fed by a real
 * kitchen converter, and as a world object found under a machine's view and fed by a settable
 * model. In both, SetData attaches the model, Show displays its state and Tick reads it again, so
 * a change in the model appears only after one of these calls.
 */
using Cafe.Core.Tests.Fixtures;
using Cafe.Domains.Production.Kitchen;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;

namespace Cafe.Domains.Production.Tests.Kitchen;

public class ConversorProgressTests
{
    [Fact]
    public void The_widget_shows_a_full_bar_while_idle_and_producing_and_a_warning_once_a_start_failed()
    {
        using var cafe = TestKitchen.Create();
        var converter = KitchenConverters.Of(cafe);
        converter.Model.level = 1;
        var model = cafe.Resolve<IConverterProgressViewModelService>().GetConversorProgressViewModel(converter);
        var root = new SceneObject(cafe.Scene, "widget");
        var widget = root.AddComponent<KitchenConversorProgressView>();
        widget._progressImage = new SceneObject(root, "fill").AddComponent<Image>();
        widget._warningIcon = new SceneObject(root, "warning");
        widget.SetData(model);

        // The start fails because the converter has neither coffee beans nor an operator, and the
        // failure is what turns on the warning.
        Assert.False(converter.TryStartProducing());
        Assert.Equal(1f, model.Progress);
        Assert.Null(model.Icon);
        // The icon is null because the asset double supplies none, so the recorded request shows
        // that the right one was asked for.
        Assert.Contains("espresso_icon", cafe.Resolve<NoAssets>().Asked);
        widget.Show();
        // The model reports a progress of 1 while stopped, yet the widget's fill is 0.
        Assert.Equal(0f, widget._progressImage.FillAmount);
        Assert.True(widget._warningIcon.ActiveSelf);

        converter.InputStorage!.RawData.AddAmount("COFFEE_BEANS", 1);
        converter.ConverterZoneModel.HasOperator = true;
        Assert.True(converter.TryStartProducing());
        cafe.Step(180);
        // Stepping the cafe advances the production, and the tick brings the widget up to date
        // with it.
        widget.Tick(0.1f);
        Assert.False(widget._warningIcon.ActiveSelf);
        Assert.InRange(widget._progressImage.FillAmount, 0.3f, 0.7f);
    }
}

public class ConversorProgressWorldTests
{
    [Theory]
    [InlineData(true, 0.5f, 4, 0.5f, false)]
    [InlineData(true, 1.7f, 0, 1f, false)]
    [InlineData(false, 0.5f, 2, 0f, true)]
    public void In_the_world_the_bar_follows_the_progress_and_the_warning_shows_while_stopped(
        bool producing, float progress, int amount, float shownWidth, bool warning)
    {
        using var cafe = TestKitchen.Create();
        var view = new SceneObject(cafe.Scene, "COFFEE_MACHINE");
        var holder = new SceneObject(view, ProductionWidgets.ChildName);
        var visuals = new SceneObject(holder, KitchenConversorProgressView.VisualsChild);
        // The visuals start hidden, so the check after Show proves that the widget turned them on.
        visuals.SetActive(false);
        var bar = new SceneObject(visuals, KitchenConversorProgressView.BarChild);
        // The bar's own X scale of 2 is its full width. Progress 0.5 gives 2 * 0.5 = 1, progress
        // 1.7 is held at 1 and gives 2, and a stopped converter gives 0 whatever its progress. The
        // Y scale has to stay at 0.1.
        bar.Transform.LocalScale = new System.Numerics.Vector3(2f, 0.1f, 0.04f);
        var warningObject = new SceneObject(visuals, KitchenConversorProgressView.WarningChild);
        var widget = ProductionWidgets.Find(view)!;
        widget.SetData(new Settable { IsProducing = producing, Progress = progress, Amount = amount });

        widget.Show();

        Assert.True(visuals.ActiveSelf);
        Assert.Equal(2f * shownWidth, bar.Transform.LocalScale.X, 0.01f);
        Assert.Equal(0.1f, bar.Transform.LocalScale.Y, 0.0001f);
        Assert.Equal(warning, warningObject.ActiveSelf);
        Assert.Equal("x" + amount, widget.AmountText);
        // A second search returns the widget already there and does not add another.
        Assert.Same(widget, ProductionWidgets.Find(view));

        widget.Hide();
        Assert.False(visuals.ActiveSelf);
    }

    [Fact]
    public void The_amount_written_follows_the_units_waiting_as_they_change()
    {
        using var cafe = TestKitchen.Create();
        var view = new SceneObject(cafe.Scene, "OVEN");
        // The child has no visuals, bar or warning below it, and the widget must still give its
        // amount text.
        new SceneObject(view, ProductionWidgets.ChildName);
        var widget = ProductionWidgets.Find(view)!;
        var data = new Settable { IsProducing = true, Amount = 1 };
        widget.SetData(data);
        widget.Show();
        Assert.Equal("x1", widget.AmountText);

        data.Amount = 3;
        // SetData is not called again: the tick alone has to pick up the new amount from the same
        // model.
        widget.Tick(0.1f);

        Assert.Equal("x3", widget.AmountText);
    }

    [Fact]
    public void A_view_without_the_widget_child_has_no_widget()
    {
        using var cafe = TestKitchen.Create();
        var view = new SceneObject(cafe.Scene, "JUICER");

        Assert.Null(ProductionWidgets.Find(view));
        // A missing view is accepted and gives null, just like a view without the child.
        Assert.Null(ProductionWidgets.Find(null));
    }

    /// <summary>
    /// Lets a test set the values directly, including a progress above 1, without running a
    /// converter.
    /// </summary>
    private sealed class Settable : IConversorProgressViewModel
    {
        public int Amount { get; set; }

        public Cafe.Engine.UI.Sprites.Sprite? Icon => null;

        public bool IsProducing { get; set; }

        public float Progress { get; set; }
    }
}
