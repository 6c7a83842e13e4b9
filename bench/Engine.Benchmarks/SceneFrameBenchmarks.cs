using System.Numerics;
using BenchmarkDotNet.Attributes;
using Cafe.Engine.Hosting;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Benchmarks;

/// <summary>
/// One frame of 10,000 scene objects in the headless host: component ticks that move their
/// transforms, and the world matrices of a deep hierarchy recomputed after its roots move.
/// The steady-state frame should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class SceneFrameBenchmarks
{
    private const int Objects = 10_000;
    private const int Roots = 100;

    private readonly List<Transform> _leaves = new();
    private readonly List<Transform> _roots = new();
    private HeadlessHost _host = null!;
    private float _offset;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(new SilentLog(), TimeProvider.System);
        var scene = _host.Scenes.CreateScene("Bench");
        var perRoot = Objects / Roots;
        for (var r = 0; r < Roots; r++)
        {
            var root = scene.CreateObject($"Root {r}");
            _roots.Add(root.Transform);
            var parent = root;
            for (var i = 1; i < perRoot; i++)
            {
                // Chains of ten, so a moved root dirties several levels below it.
                parent = i % 10 == 0 ? root : parent;
                var child = new SceneObject(parent, $"Node {r}.{i}");
                child.Transform.LocalPosition = new Vector3(1, 0, 0);
                child.AddComponent<Spinner>();
                _leaves.Add(child.Transform);
                parent = child;
            }

            root.AddComponent<Spinner>();
        }

        // Past the first frame, where every component starts.
        _host.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>Every component's Update runs and writes its transform.</summary>
    [Benchmark]
    public void Component_ticks_of_10000_objects() => _host.Step();

    /// <summary>Moving every root, then reading every world position, recomputes all world matrices.</summary>
    [Benchmark]
    public Vector3 World_positions_after_moving_roots()
    {
        _offset += 0.01f;
        for (var i = 0; i < _roots.Count; i++)
        {
            _roots[i].LocalPosition = new Vector3(_offset, 0, i);
        }

        var sum = Vector3.Zero;
        for (var i = 0; i < _leaves.Count; i++)
        {
            sum += _leaves[i].Position;
        }

        return sum;
    }
}
