/*
 * Measures the script engine in two parts: TextProcessor turning 2,000 lines into commands, and
 * TxtCommandEngine running 200 commands to the end. Setup wires the engine to a headless host and
 * a QuietWorld, and generates both scripts from the Kinds templates. The run is driven by hand:
 * Launch starts it, each host step advances a frame, and the callback sets _finished.
 */
using System.Text;
using Autofac;
using BenchmarkDotNet.Attributes;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Modules.Cameras;
using Cafe.Modules.Selection;
using Cafe.Scripting.Commands;
using Cafe.Scripting.Pointers;

namespace Cafe.Scripting.Benchmarks;

/// <summary>
/// The script engine with its core commands bound in a container as the game binds them: a 2,000-line script read
/// into commands, and a script of 200 commands run from its launch to its end, stepping frames until it finished.
/// </summary>
[MemoryDiagnoser]
public class ScriptBenchmarks
{
    /// <summary>
    /// Format templates taken in rotation, where {0} becomes the loop index. Literal braces would
    /// have to be doubled, since each entry goes through string.Format.
    /// </summary>
    private static readonly string[] Kinds =
    [
        "FILTER Button{0}",
        "CAMERA LOCK",
        "POINT HIDE",
        "WAIT_EVENT EV{0} False CHECK_HISTORY",
        "CLICK \"Quoted target {0}\" EV{0} NO_POINTER (0,1.5,-2) 1",
        "CAMERA ZOOM 1.5 0 NO_WAIT",
        "// a remark between the commands",
        string.Empty,
    ];

    private HeadlessHost _host = null!;
    private IContainer _container = null!;
    private TxtCommandEngine _engine = null!;
    private TextProcessor _processor = null!;
    private string[] _twoThousandLines = null!;
    private string _twoHundredCommands = null!;
    private bool _finished;
    private Action _onFinished = null!;

    [GlobalSetup]
    public void Setup()
    {
        var log = new SilentLog();
        _host = new HeadlessHost(log, TimeProvider.System);
        var quiet = new QuietWorld();
        var builder = new ContainerBuilder();
        builder.RegisterInstance(log).As<ILog>();
        // Uses the host's own scheduler, so that stepping the host advances the routines started
        // on it.
        builder.RegisterInstance(_host.Loop.Routines).As<RoutineScheduler>();
        builder.RegisterInstance(_host.World).As<SceneWorld>();
        builder.RegisterInstance(new TweenManager(log)).As<TweenManager>();
        builder.RegisterInstance(quiet).As<ISelectService>().As<ICameraService>().As<IPointerServiceAdapter>();
        new TxtCommandsInstaller().Install(builder);
        _container = builder.Build();
        _engine = _container.Resolve<TxtCommandEngine>();
        _processor = new TextProcessor(_container.Resolve<ITxtCommandFactory>(), log);
        _twoThousandLines = TextProcessor.SplitLines(Script(2000));
        _twoHundredCommands = Script(200, instantOnly: true);
        // Created once here so that the delegate's allocation stays out of the measured run.
        _onFinished = () => _finished = true;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _engine.Dispose();
        _container.Dispose();
        _host.Dispose();
    }

    [Benchmark]
    public int Parse2000Lines() => _processor.ProcessLines(_twoThousandLines).Count;

    [Benchmark]
    public bool Run200Commands()
    {
        // Must be cleared before Launch: the flag is still true from the previous run, and the
        // loop would end without stepping a frame.
        _finished = false;
        _engine.Launch(_twoHundredCommands, _onFinished, "bench");
        while (!_finished)
        {
            _host.Step();
        }

        return _finished;
    }

    private static string Script(int lines, bool instantOnly = false)
    {
        var text = new StringBuilder();
        var written = 0;
        // The index also advances over skipped kinds, while written counts only the lines kept.
        // With instantOnly, indexes 0, 1, 2 and 5 of each eight are kept, so the fifth line is
        // "FILTER Button8".
        for (var i = 0; written < lines; i++)
        {
            var kind = Kinds[i % Kinds.Length];
            // Blank lines and remarks would not count as commands, and CLICK and WAIT_EVENT name
            // events that this benchmark never raises.
            if (instantOnly && (kind.Length == 0 || kind.StartsWith("//", StringComparison.Ordinal) || kind.StartsWith("CLICK", StringComparison.Ordinal) || kind.StartsWith("WAIT_EVENT", StringComparison.Ordinal)))
            {
                continue;
            }

            text.Append(string.Format(System.Globalization.CultureInfo.InvariantCulture, kind, i)).Append('\n');
            written++;
        }

        return text.ToString();
    }
}
