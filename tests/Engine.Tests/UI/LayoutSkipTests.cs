/*
 * Uses the root's PassCount to tell whether the layout pass ran in a frame. Screen builds a column
 * holding a row and a label and lets it settle. A test then notes the count, makes one change or
 * none, steps the loop and compares. The theory takes the names of its changes from Changes and
 * carries each out in a switch.
 */
using System.Numerics;
using Cafe.Engine.Loop;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;

namespace Cafe.Engine.Tests.UI;

/// <summary>The pass runs in a frame only when something it reads has changed; every kind of change must be seen.</summary>
public class LayoutSkipTests
{
    private static (TestUI Ui, Label Label, RectTransform Column) Screen()
    {
        var ui = new TestUI();
        var column = ui.Box(ui.CanvasRect, "column", 0f, 0f, 300f, 400f);
        column.SceneObject.AddComponent<VerticalLayoutGroup>();
        var row = ui.Panel(column, "row", 0f, 0f, 100f, 50f);
        row.SceneObject.AddComponent<LayoutElement>().PreferredHeight = 50f;
        var label = ui.Node(column, "label").SceneObject.AddComponent<Label>();
        label.Text = "hello";
        // Settles the new tree first, so that a later pass can only come from what the test itself
        // does.
        ui.Step(2);
        return (ui, label, column);
    }

    [Fact]
    public void A_frame_in_which_nothing_changed_runs_no_pass()
    {
        var (ui, _, _) = Screen();
        var passes = ui.Root.PassCount;

        ui.Step(5);

        Assert.Equal(passes, ui.Root.PassCount);
    }

    public static TheoryData<string> Changes => new()
    {
        "text", "anchored position", "scale through the transform", "sibling order", "deactivation", "component switched off",
        "layout setting", "group alpha", "new child", "screen size", "sort order",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Each_kind_of_change_runs_the_pass_in_the_next_frame(string change)
    {
        var (ui, label, column) = Screen();
        var passes = ui.Root.PassCount;
        // The row was added before the label, so it is the first child; that is what makes
        // SetAsLastSibling a real change of order below.
        var row = column.GetChild(0)!;

        // A name in Changes needs a case here: without one nothing would change, no pass would
        // run, and the count below would fall one short.
        switch (change)
        {
            case "text": label.Text = "changed"; break;
            case "anchored position": row.AnchoredPosition = new Vector2(5f, 0f); break;
            case "scale through the transform": row.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f); break;
            case "sibling order": row.SetAsLastSibling(); break;
            case "deactivation": row.SceneObject.SetActive(false); break;
            case "component switched off": column.SceneObject.GetComponent<VerticalLayoutGroup>()!.Enabled = false; break;
            case "layout setting": row.SceneObject.GetComponent<LayoutElement>()!.PreferredHeight = 80f; break;
            case "group alpha": column.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f; break;
            case "new child": ui.Panel(column, "another", 0f, 0f, 10f, 10f); break;
            case "screen size": ui.Root.ScreenSize = new Vector2(1024f, 768f); break;
            case "sort order": ui.Canvas.SortingOrder = 5; break;
        }

        ui.Step();

        Assert.Equal(passes + 1, ui.Root.PassCount);
        // The pass writes to the tree itself, and this shows that its own writes do not set off
        // another pass in the following frames.
        ui.Step(3);
        Assert.Equal(passes + 1, ui.Root.PassCount);
    }
}
