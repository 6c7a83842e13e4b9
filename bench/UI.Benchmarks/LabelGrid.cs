using System.Numerics;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;

namespace Cafe.UI.Benchmarks;

/// <summary>
/// One full-HD canvas of columns (vertical layout groups) of rows, each row an image with a label: a tree as large
/// as a benchmark asks, laid out once.
/// </summary>
public static class LabelGrid
{
    /// <param name="hitTests">Whether the canvas takes hits (its labels never do).</param>
    /// <returns>The root, and the last label's node, deep in the tree.</returns>
    public static (UIRoot Root, RectTransform LastLabel) Build(int columns, int rowsPerColumn, float rowSpacing, bool hitTests)
    {
        var log = new SilentLog();
        var world = new SceneWorld(new FrameLoop(log), log);
        var scene = world.AddScene("bench");
        var root = new UIRoot(new MonospaceMeasurer()) { ScreenSize = new Vector2(1920f, 1080f) };
        var canvasObject = scene.CreateObject("canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        if (hitTests)
        {
            canvasObject.AddComponent<UIRaycaster>();
        }

        root.AddCanvas(canvas);
        var grid = canvasObject.AddComponent<HorizontalLayoutGroup>();
        grid.ChildForceExpandWidth = true;
        grid.ChildForceExpandHeight = true;
        RectTransform last = null!;
        for (var c = 0; c < columns; c++)
        {
            var column = new SceneObject(canvasObject, $"column{c}");
            RectTransform.Require(column);
            var group = column.AddComponent<VerticalLayoutGroup>();
            group.Spacing = rowSpacing;
            group.ChildForceExpandWidth = true;
            for (var r = 0; r < rowsPerColumn; r++)
            {
                var row = new SceneObject(column, $"row{r}");
                row.AddComponent<Image>();
                row.AddComponent<LayoutElement>().PreferredHeight = 9f;
                var text = new SceneObject(row, "label");
                last = RectTransform.Require(text).Stretch();
                var label = text.AddComponent<Label>();
                label.FontSize = 8f;
                label.Text = $"{c}:{r}";
                label.RaycastTarget = false;
            }
        }

        root.Rebuild();
        return (root, last);
    }
}
