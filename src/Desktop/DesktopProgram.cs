using Autofac;
using Cafe.Desktop.CommandLine;
using Cafe.Desktop.Composition;
using Cafe.Desktop.Running;
using Cafe.Engine.Animation;
using Cafe.Engine.Composition;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Raylib.Audio;
using Cafe.Engine.Raylib.Composition;
using Cafe.Engine.Raylib.Hosting;
using Cafe.Engine.Raylib.Window;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Cafe.Engine.Storage;
using Cafe.Engine.Templates;
using Cafe.Engine.Tweens;

namespace Cafe.Desktop;

/// <summary>The program's entry: reads the command line, composes the game, runs it in a window or headless.</summary>
public static class DesktopProgram
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int UsageError = 2;

    private const string Tag = "#Desktop#";

    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(error);
        var parsed = CommandLineParser.Parse(args);
        if (parsed.Options is not { } options)
        {
            error.WriteLine($"Error: {parsed.Error}");
            error.WriteLine();
            error.WriteLine(CommandLineParser.Usage);
            return UsageError;
        }

        if (options.ShowHelp)
        {
            output.WriteLine(CommandLineParser.Usage);
            return Success;
        }

        DataFolder dataFolder;
        try
        {
            dataFolder = new DataFolder(DataFolderLocation.Resolve(options.DataDirectory));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
        {
            error.WriteLine($"Error: the data folder cannot be used: {e.Message}");
            return Failure;
        }

        using var logs = new DesktopLogs(dataFolder, output, TimeProvider.System);
        var log = logs.Log;
        try
        {
            log.Info(Tag, $"Cafe starting {(options.Headless ? "headless" : "in a window")}; data folder {dataFolder.RootPath}.");
            var ok = options.Headless ? RunHeadless(options, dataFolder, log) : RunWindow(options, dataFolder, log);
            log.Info(Tag, ok ? "Cafe stopped cleanly." : "Cafe stopped without doing all it was asked.");
            return ok ? Success : Failure;
        }
        catch (Exception e)
        {
            log.Error(Tag, $"Cafe stopped on an error: {Innermost(e).Message}", e);
            return Failure;
        }
    }

    /// <summary>The modules both runs share, in the order they build on each other.</summary>
    private static IInstaller[] GameInstallers(DesktopOptions options, IDataFolder dataFolder, ContentRoot content) =>
    [
        new DesktopInstaller(options, dataFolder),
        new TweensInstaller(),
        new AnimationInstaller(),
        new ContentInstaller(content),
    ];

    // The container wraps what a constructor threw; the innermost reason is the one worth a headline.
    private static Exception Innermost(Exception e)
    {
        while (e.InnerException is not null)
        {
            e = e.InnerException;
        }

        return e;
    }

    private static bool RunHeadless(DesktopOptions options, IDataFolder dataFolder, ILog log)
    {
        // The host goes last: its disposal unloads the scenes while the services they use still exist.
        using var host = new HeadlessHost(log, TimeProvider.System);
        using var project = new ProjectContext(
        [
            EngineInstaller.For(host),
            .. GameInstallers(options, dataFolder, ContentRoot.NextToProgram()),
            new HeadlessInstaller(host),
        ]);
        using var sceneContexts = new SceneContexts(project.Root, host.Scenes);
        using var stop = new StopSignal();
        project.Root.Resolve<GameStart>().Start();
        project.Root.Resolve<HeadlessGame>().Run(options.Frames, stop.Token);
        return true;
    }

    private static bool RunWindow(DesktopOptions options, IDataFolder dataFolder, ILog log)
    {
        var loop = new FrameLoop(log, new FrameSynchronizationContext());
        var world = new SceneWorld(loop, log);
        var scenes = new SceneManager(world);
        var content = ContentRoot.NextToProgram();
        using var project = new ProjectContext(
        [
            new EngineInstaller(loop, world, scenes, log, TimeProvider.System),
            .. GameInstallers(options, dataFolder, content),
            new RaylibInstaller(new WindowOptions(), content.Resolve("fonts")),
            new WindowGameInstaller(),
        ]);
        using var sceneContexts = new SceneContexts(project.Root, scenes);
        using var stop = new StopSignal();
        // Everything that holds GPU resources needs the window's context first.
        project.Root.Resolve<RaylibWindow>();
        project.Root.Resolve<IAudioOutput>();
        return project.Root.Resolve<WindowGame>().Run(new WindowRun(options.Frames, options.ScreenshotPath), stop.Token);
    }
}
