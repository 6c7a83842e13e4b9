/*
 * Checks the debug satisfaction bar both through a spawned client and on its own. Bar builds the
 * small scene tree the view works on, and Part finds one of its children again by name, so the
 * tests can compare the view's computed numbers with the transforms that were really changed. The
 * limits, thresholds and amount are set in that order before anything is read.
 */
using Cafe.Domains.Clients.Satisfaction;
using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Clients.Tests.Satisfaction;

public sealed class DebugSatisfactionBarTests
{
    private static DebugClientSatisfactionView Bar(SceneObject parent, float width = 2f)
    {
        // The three named children exist before the component is added, so the view can already
        // find them at that moment. Part looks for the same names.
        var root = new SceneObject(parent, "DebugSatisfaction");
        new SceneObject(root, "AngryFill");
        new SceneObject(root, "HappyFill");
        new SceneObject(root, "Mark");
        var bar = root.AddComponent<DebugClientSatisfactionView>();
        bar.containerWidth = width;
        return bar;
    }

    private static Transform Part(DebugClientSatisfactionView bar, string name)
    {
        for (var i = 0; i < bar.SceneObject.ChildCount; i++)
        {
            if (bar.SceneObject.GetChild(i).Name == name)
            {
                return bar.SceneObject.GetChild(i).Transform;
            }
        }

        throw new InvalidOperationException("no part " + name);
    }

    [Fact]
    public void The_bar_is_hidden_when_made_and_shown_only_when_the_debug_flag_is_on()
    {
        using var road = RoadCafe.Create();
        var client = road.SpawnClient();
        var bar = Bar(client.CafeView!.SceneObject);
        Assert.False(bar.SceneObject.ActiveSelf);

        // The call finds the bar placed under the client's view but leaves it hidden while
        // ShowDebug is off. The flag is then set before a second call, and only after that is the
        // bar expected to show.
        client.Satisfaction!.SetUpDebugView();
        Assert.Same(bar, client.Satisfaction.DebugView);
        Assert.False(bar.SceneObject.ActiveSelf);

        client.Satisfaction.ShowDebug = true;
        client.Satisfaction.SetUpDebugView();
        Assert.True(bar.SceneObject.ActiveSelf);
        Assert.Equal(client.Satisfaction.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture), bar.AmountText);
    }

    [Fact]
    public void The_bar_fills_the_angry_and_happy_parts_and_marks_the_amount_along_its_width()
    {
        using var road = RoadCafe.Create();
        var bar = Bar(road.Cafe.Scene.CreateObject("Holder"), width: 2f);

        bar.SetSatisfactionLimits(0, 100);
        bar.SetSatisfactionThresholds(25, 70);
        bar.SetSatisfaction(40);

        // With limits 0 to 100, angry is 25/100 = 0.25 and happy is (100 - 70)/100 = 0.3. The mark
        // is 40/100 of the width 2, so 0.8, and the fills are scaled by the same width to 0.5 and
        // 0.6.
        Assert.Equal(0.25f, bar.AngryFill, 4);
        Assert.Equal(0.3f, bar.HappyFill, 4);
        Assert.Equal(0.8f, bar.MarkX, 4);
        Assert.Equal("40", bar.AmountText);
        Assert.Equal(0.5f, Part(bar, "AngryFill").LocalScale.X, 4);
        Assert.Equal(0.6f, Part(bar, "HappyFill").LocalScale.X, 4);
        Assert.Equal(0.8f, Part(bar, "Mark").LocalPosition.X, 4);
    }

    [Fact]
    public void A_range_of_no_width_fills_nothing_instead_of_dividing_by_zero()
    {
        using var road = RoadCafe.Create();
        var bar = Bar(road.Cafe.Scene.CreateObject("Holder"));

        // Min equals max, so the range is zero. The fractions then count as 0, which leaves the
        // mark and angry part at 0 but makes the happy part 1, as it is measured back from the
        // full end.
        bar.SetSatisfactionLimits(50, 50);
        bar.SetSatisfactionThresholds(25, 70);
        bar.SetSatisfaction(40);

        Assert.Equal((0f, 1f, 0f), (bar.AngryFill, bar.HappyFill, bar.MarkX));
        Assert.False(float.IsNaN(Part(bar, "Mark").LocalPosition.X));
    }
}
