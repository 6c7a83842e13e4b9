using System.Globalization;
using Autofac;
using Cafe.Core.Boot;
using Cafe.Core.Content;
using Cafe.Core.Tasks;
using Cafe.Desktop.CommandLine;
using Cafe.Desktop.Composition;
using Cafe.Desktop.Running;
using Cafe.Engine.Animation;
using Cafe.Game.Composition;
using Cafe.Game.Composition.Content;
using Cafe.Game.Composition.Tasks;
using Cafe.Game.StaticData;
using Cafe.Game.Tasks;
using Cafe.Engine.Composition;
using Cafe.Engine.Gestures;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Raylib.Audio;
using Cafe.Engine.Raylib.Composition;
using Cafe.Engine.Raylib.UI;
using Cafe.Engine.Raylib.Hosting;
using Cafe.Engine.Raylib.Window;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Cafe.Engine.Storage;
using Cafe.Engine.Templates;
using Cafe.Engine.Tweens;
using Cafe.Modules.CoreTasks;
using Cafe.Server.Installers;
using Cafe.Server.Login;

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

        // The texts, numbers, prices and times follow the user's locale, or the language picked on the command line.
        using var culture = DeviceCulture.Apply(
            DeviceCulture.Choose(options.Language, Environment.GetEnvironmentVariable, OperatingSystem.IsLinux(), CultureInfo.CurrentUICulture));
        using var logs = new DesktopLogs(dataFolder, output, TimeProvider.System);
        var log = logs.Log;
        BackgroundContentCheck? contentCheck = null;
        try
        {
            log.Info(Tag, $"Cafe starting {(options.Headless ? "headless" : "in a window")}; data folder {dataFolder.RootPath}; culture '{CultureInfo.CurrentCulture.Name}'.");

            // The local server hands the content's game data to the game, which skips what it cannot read: a wrong
            // file or row of any content folder is refused, by file, table, row and field, before the cafe plays
            // rather than found missing in play. The check reads every file; it runs beside the boot.
            contentCheck = options.Server is null ? BackgroundContentCheck.StartNextToProgram(log) : null;
            Func<bool> contentIsSound = () => contentCheck?.IsSound() ?? true;

            // One clock for the game, its timers, its server clock and the embedded server. A fast run's starts at the
            // wall-clock time of the start, so that the saves of consecutive runs keep their order.
            var clock = options.Fast ? new SimulatedTimeProvider(TimeProvider.System.GetUtcNow() + (options.ClockOffset ?? TimeSpan.Zero)) : null;
            using var server = EmbeddedGameServer.Start(options, dataFolder, log, clock ?? TimeProvider.System);
            var outcome = new BootOutcome();
            var ran = options.Headless
                ? RunHeadless(options, dataFolder, server.Endpoint, log, clock, outcome, contentIsSound)
                : RunWindow(options, dataFolder, server.Endpoint, log, outcome, contentIsSound);
            if (!contentIsSound())
            {
                return Failure;
            }

            return RunVerdict.Judge(outcome, ran, log) ? Success : Failure;
        }
        catch (Exception e)
        {
            if (contentCheck?.ReportsProblems() == true)
            {
                log.Error(Tag, "Cafe stopped: the content set has the problems above.");
            }

            log.Error(Tag, $"Cafe stopped on an error: {Innermost(e).Message}", e);
            return Failure;
        }
    }

    /// <summary>The finger spread one wheel notch stands for: with the zoom's default reduction, a tenth of its default range.</summary>
    internal const float WheelNotchPixels = 300f;

    /// <summary>The modules both runs add above the core's, in the order they build on each other.</summary>
    internal static List<IInstaller> GameInstallers(
        DesktopOptions options, IDataFolder dataFolder, GameServerEndpoint server, CoreContent content, BootOutcome? outcome = null) =>
    [
        new DesktopInstaller(options, dataFolder, server, outcome),
        new TutorialPlayInstaller(options),
        // A wheel notch stands for a wide spread of the fingers, so that a few notches cross the zoom's range.
        new GesturesInstaller(new GestureSettings(pinchPixelsPerNotch: WheelNotchPixels)),
        new TweensInstaller(),
        new AnimationInstaller(),
        new ServerLinkModule(content.RootPath, server.BaseAddress),
        new CoreServicesInstaller(),
        new CoreTasksInstaller(),
        new CafeProjectInstaller(),
        // Last, so that the template's analytics fan-out is the game's analytics provider.
        new Cafe.Template.Installers.TemplateBootInstaller(),
        // The server's timed sales (their registry rebuilt from the login's data) and the leaderboards the login fills,
        // over the server link's stand-ins.
        new Cafe.Template.Installers.DISalesSystemInstaller(),
        new Cafe.Template.Installers.DIRankingInstaller(),
    ];

    /// <summary>The boot tasks of the modules above the core, by the names the task-set files use.</summary>
    internal static void RegisterTasks(TaskTypeRegistry tasks) =>
        Cafe.Scripting.Tutorials.ScriptingTaskTypes.Register(Cafe.Template.Boot.TemplateTaskTypes.Register(Cafe.UI.Tasks.CafeUITaskTypes.Register(CafeCompositionTaskTypes.Register(CafeTaskTypes.Register(ServerTaskTypes.Register(RestartTaskTypes.Register(tasks)))))));

    /// <summary>The start scene's own installers; registered before it loads, inside the core boot.</summary>
    internal static void RegisterBootScene(SceneContexts scenes) => scenes.Register(CafeScenes.BootScene, new Boot.BootSceneInstaller());

    // Both scenes' installers, registered before the start scene loads. The cafe scene's scope is rehearsed from
    // then on, while the start scene loads and waits for its server replies, so that it is done before the kernel
    // enters the cafe.
    private static void RegisterScenes(SceneContexts scenes)
    {
        RegisterBootScene(scenes);
        scenes.Register(CafeScenes.GameScene, new CafeInstaller());
        _ = scenes.Rehearse(CafeScenes.GameScene);
    }

    // The container wraps what a constructor threw; the innermost reason is the one worth a headline.
    private static Exception Innermost(Exception e)
    {
        while (e.InnerException is not null)
        {
            e = e.InnerException;
        }

        return e;
    }

    private static bool RunHeadless(
        DesktopOptions options, IDataFolder dataFolder, GameServerEndpoint server, ILog log, SimulatedTimeProvider? clock, BootOutcome outcome, Func<bool> contentIsSound)
    {
        // The host goes last: its disposal unloads the scenes while the services they use still exist.
        using var host = clock is null
            ? new HeadlessHost(log, TimeProvider.System)
            : new HeadlessHost(log, clock, HeadlessHost.DefaultStepSeconds, clock.Advance);
        var content = CoreContent.NextToProgram();
        var installers = GameInstallers(options, dataFolder, server, content, outcome);
        installers.Add(new HeadlessInstaller(host, options.Fast));
        using var failures = new SceneBuildFailures(host.Scenes);
        using var boot = CoreBoot.Start(host, content, installers, RegisterTasks, RegisterScenes);
        if (!contentIsSound())
        {
            return false;
        }

        using var stop = new StopSignal();
        boot.Container.Resolve<GameStart>().Start();
        boot.Container.Resolve<HeadlessGame>().Run(options.Frames, stop.Token);
        return NoSceneFailed(failures, log);
    }

    private static bool NoSceneFailed(SceneBuildFailures failures, ILog log)
    {
        if (failures.FirstFailed is { } scene)
        {
            log.Error(Tag, $"The scene '{scene}' failed to build; the run did not play what it was asked to.");
            return false;
        }

        return true;
    }

    private static bool RunWindow(
        DesktopOptions options, IDataFolder dataFolder, GameServerEndpoint server, ILog log, BootOutcome outcome, Func<bool> contentIsSound)
    {
        var loop = new FrameLoop(log, new FrameSynchronizationContext());
        var world = new SceneWorld(loop, log);
        var scenes = new SceneManager(world);
        using var failures = new SceneBuildFailures(scenes);
        var content = CoreContent.NextToProgram();
        var installers = GameInstallers(options, dataFolder, server, content, outcome);
        var windowInstallerAt = installers.Count;
        // The cafe's HUD and menus, and the samples over them, are drawn by the UI toolkit's window backend.
        installers.Add(new RaylibUIInstaller());
        if (options.TemplateSample)
        {
            installers.Add(new TemplateSample.TemplateSampleInstaller());
        }
        else if (options.UIGallery)
        {
            installers.Add(new Gallery.GalleryInstaller());
        }

        installers.Add(new WindowGameInstaller());

        // The window opens before the game is composed, and the composition's installers are rehearsed on a worker
        // meanwhile: opening a window is mostly the system's own work (its libraries, the display's configurations),
        // which leaves the worker the runtime's first-time work of the root's registrations.
        _ = RegistrationRehearsal.Start(installers);
        var windowOptions = new WindowOptions();
        // Everything that holds GPU resources needs the window's context first; it closes after the container.
        using var window = new RaylibWindow(windowOptions, log);
        installers.Insert(windowInstallerAt, new RaylibInstaller(windowOptions, window, content.Resolve("fonts")));
        using var boot = CoreBoot.Start(loop, world, scenes, log, TimeProvider.System, content, installers, RegisterTasks, RegisterScenes);
        using var stop = new StopSignal();
        var container = boot.Container;
        container.Resolve<IAudioOutput>();
        var game = container.Resolve<WindowGame>();
        // The content check's verdict is still taken before the first frame, but after the window is open: on a busy
        // machine the check can outlast the composition, and the window's opening then hides what is left of it.
        if (!contentIsSound())
        {
            return false;
        }

        var ran = game.Run(
            new WindowRun(options.Frames, options.ScreenshotPath, options.FrameTimes, options.FramePasses) { MeasuredFrom = () => outcome.HasPlayed },
            stop.Token);
        return NoSceneFailed(failures, log) && ran;
    }
}
