using System.Numerics;
using BenchmarkDotNet.Attributes;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;

namespace Cafe.UI.Benchmarks;

/// <summary>
/// One canvas holding 50 columns (vertical layout groups) of 99 rows, each row an image with a label: 5,000
/// nodes with graphics, the size of a busy screen many times over. Measures a whole layout pass and hit tests.
/// </summary>
[MemoryDiagnoser]
public class UITreeBenchmarks
{
    private const int Columns = 50;
    private const int RowsPerColumn = 99;

    private UIRoot _root = null!;
    private Vector2[] _points = null!;

    [GlobalSetup]
    public void Setup()
    {
        var log = new SilentLog();
        var world = new SceneWorld(new FrameLoop(log), log);
        var scene = world.AddScene("bench");
        _root = new UIRoot(new MonospaceMeasurer()) { ScreenSize = new Vector2(1920f, 1080f) };
        var canvasObject = scene.CreateObject("canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<UIRaycaster>();
        _root.AddCanvas(canvas);
        var grid = canvasObject.AddComponent<HorizontalLayoutGroup>();
        grid.ChildForceExpandWidth = true;
        grid.ChildForceExpandHeight = true;
        for (var c = 0; c < Columns; c++)
        {
            var column = new SceneObject(canvasObject, $"column{c}");
            RectTransform.Require(column);
            var group = column.AddComponent<VerticalLayoutGroup>();
            group.Spacing = 1f;
            group.ChildForceExpandWidth = true;
            for (var r = 0; r < RowsPerColumn; r++)
            {
                var row = new SceneObject(column, $"row{r}");
                row.AddComponent<Image>();
                row.AddComponent<LayoutElement>().PreferredHeight = 9f;
                var text = new SceneObject(row, "label");
                RectTransform.Require(text).Stretch();
                var label = text.AddComponent<Label>();
                label.FontSize = 8f;
                label.Text = $"{c}:{r}";
                label.RaycastTarget = false;
            }
        }

        _root.Rebuild();
        _points = new Vector2[64];
        for (var i = 0; i < _points.Length; i++)
        {
            _points[i] = new Vector2((i * 331) % 1920, (i * 197) % 1080);
        }
    }

    [Benchmark]
    public void Layout() => _root.Rebuild();

    /// <summary>A frame in which nothing changed: the check that finds no reason for a pass.</summary>
    [Benchmark]
    public void UnchangedFrame() => _root.OnFrame(default);

    /// <summary>64 hit tests at spread-out points.</summary>
    [Benchmark]
    public int HitTest()
    {
        var hits = 0;
        for (var i = 0; i < _points.Length; i++)
        {
            if (_root.Raycast(_points[i], out _))
            {
                hits++;
            }
        }

        return hits;
    }
}
