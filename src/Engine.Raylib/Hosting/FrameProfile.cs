using System.Diagnostics;
using System.Globalization;
using System.Text;
using Cafe.Engine.Hosting;
using Cafe.Engine.Raylib.Native;
using Raylib_cs;

namespace Cafe.Engine.Raylib.Hosting;

/// <summary>
/// Where a window frame's time goes, for finding what to make cheaper: each pass timed from the end of the one before,
/// and what the scene pass asked the driver to draw. Off unless a run asks for it; then every draw pass waits for the
/// driver to finish its work (the driver otherwise does it later, in the frame's hand-over), so frames get slower but
/// each pass is charged for its own pixels.
/// </summary>
public sealed class FrameProfile
{
    private readonly FramePass[] _passes = Enum.GetValues<FramePass>();
    private readonly FrameTimes[] _times;
    private GraphicsFinish? _finish;
    private long _lapStart;
    private long _frames;
    private long _meshes;
    private long _triangles;
    private bool _frameMeasured;

    public FrameProfile()
    {
        _times = _passes.Select(_ => new FrameTimes()).ToArray();
    }

    public bool Enabled { get; private set; }

    /// <param name="finish">The driver's finish call; null times each pass without waiting for the driver.</param>
    public void Enable(GraphicsFinish? finish)
    {
        _finish = finish;
        Enabled = true;
    }

    /// <summary>A frame begins; <paramref name="measured"/> false leaves it out of the figures (a frame of the boot).</summary>
    public void BeginFrame(bool measured)
    {
        _frameMeasured = measured;
        if (Enabled)
        {
            _lapStart = Stopwatch.GetTimestamp();
            if (measured)
            {
                _frames++;
            }
        }
    }

    /// <summary>A pass ended: one that drew waits for the driver first.</summary>
    public void EndPass(FramePass pass, bool drew)
    {
        if (!Enabled)
        {
            return;
        }

        if (drew && _finish is not null)
        {
            // 2D calls wait in raylib's batch until it fills or the texture changes: send them first.
            Rlgl.DrawRenderBatchActive();
            _finish.Wait();
        }

        var now = Stopwatch.GetTimestamp();
        if (_frameMeasured)
        {
            _times[(int)pass].Record(Stopwatch.GetElapsedTime(_lapStart, now).TotalSeconds);
        }

        _lapStart = now;
    }

    /// <summary>The scene pass drew a mesh of so many triangles.</summary>
    public void CountMesh(int triangles)
    {
        if (Enabled && _frameMeasured)
        {
            _meshes++;
            _triangles += triangles;
        }
    }

    public string Describe()
    {
        var text = new StringBuilder();
        for (var i = 0; i < _passes.Length; i++)
        {
            var times = _times[i];
            text.Append(CultureInfo.InvariantCulture, $"{_passes[i]} p50 {times.Percentile(50):0.0} ms, p99 {times.Percentile(99):0.0} ms; ");
        }

        var frames = Math.Max(1, _frames);
        text.Append(CultureInfo.InvariantCulture, $"a frame drew {_meshes / frames} meshes of {_triangles / frames} triangles in the scene");
        if (_finish is null)
        {
            text.Append(" (passes timed without waiting for the driver)");
        }

        return text.ToString();
    }
}
