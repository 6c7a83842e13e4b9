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
        var converter = TestKitchen.Converter(cafe);
        converter.Model.level = 1;
        var model = cafe.Resolve<IConverterProgressViewModelService>().GetConversorProgressViewModel(converter);
        var root = new SceneObject(cafe.Scene, "widget");
        var widget = root.AddComponent<KitchenConversorProgressView>();
        widget._progressImage = new SceneObject(root, "fill").AddComponent<Image>();
        widget._warningIcon = new SceneObject(root, "warning");
        widget.SetData(model);

        Assert.False(converter.TryStartProducing());
        Assert.Equal(1f, model.Progress);
        Assert.Null(model.Icon);
        Assert.Contains("espresso_icon", cafe.Resolve<NoAssets>().Asked);
        widget.Show();
        Assert.Equal(0f, widget._progressImage.FillAmount);
        Assert.True(widget._warningIcon.ActiveSelf);

        converter.InputStorage!.RawData.AddAmount("COFFEE_BEANS", 1);
        converter.ConverterZoneModel.HasOperator = true;
        Assert.True(converter.TryStartProducing());
        cafe.Step(180);
        widget.Tick(0.1f);
        Assert.False(widget._warningIcon.ActiveSelf);
        Assert.InRange(widget._progressImage.FillAmount, 0.3f, 0.7f);
    }
}
