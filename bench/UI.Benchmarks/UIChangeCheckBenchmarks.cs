using System.Numerics;
using BenchmarkDotNet.Attributes;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;

namespace Cafe.UI.Benchmarks;

/// <summary>
/// The per-frame question "does the UI need a layout pass?" on a tree of 10,101 nodes (100 columns of 50 rows,
/// each row an image with a label): a frame where nothing changed, and a frame where one label moved (which
/// also runs the pass, measured alone beside it).
/// </summary>
[MemoryDiagnoser]
public class UIChangeCheckBenchmarks
{
    private const int Columns = 100;
    private const int RowsPerColumn = 50;

    private UIRoot _root = null!;
    private RectTransform _moved = null!;
    private bool _flip;

    [GlobalSetup]
    public void Setup()
    {
        (_root, _moved) = LabelGrid.Build(Columns, RowsPerColumn, rowSpacing: 0f, hitTests: false);
    }

    /// <summary>Nothing changed since the last pass: the check finds no reason for one.</summary>
    [Benchmark]
    public void NothingChanged() => _root.OnFrame(default);

    /// <summary>One label deep in the tree moved: the check notices it and the pass runs.</summary>
    [Benchmark]
    public void OneChanged()
    {
        _flip = !_flip;
        _moved.AnchoredPosition = new Vector2(_flip ? 1f : 0f, 0f);
        _root.OnFrame(default);
    }

    /// <summary>The pass alone, to tell the check's share of <see cref="OneChanged"/>.</summary>
    [Benchmark]
    public void PassAlone() => _root.Rebuild();
}
