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
        (_root, _) = LabelGrid.Build(Columns, RowsPerColumn, rowSpacing: 1f, hitTests: true);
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
