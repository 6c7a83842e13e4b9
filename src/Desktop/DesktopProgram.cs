using Autofac;
using Cafe.Desktop.CommandLine;
using Cafe.Desktop.Composition;
using Cafe.Desktop.Running;
using Cafe.Engine.Logging;
using Cafe.Engine.Raylib.Audio;
using Cafe.Engine.Raylib.Composition;
using Cafe.Engine.Raylib.Hosting;
using Cafe.Engine.Raylib.Window;
using Cafe.Engine.Storage;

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
            log.Error(Tag, "Cafe stopped on an error.", e);
            return Failure;
        }
    }

    private static bool RunHeadless(DesktopOptions options, IDataFolder dataFolder, ILog log)
    {
        var builder = Compose(options, dataFolder, log);
        builder.RegisterType<SilentAudioOutput>().As<IAudioOutput>().SingleInstance();
        builder.RegisterType<HeadlessGame>().SingleInstance();
        using var container = builder.Build();
        using var stop = new StopSignal();
        container.Resolve<GameStart>().Start();
        container.Resolve<HeadlessGame>().Run(options.Frames, stop.Token);
        return true;
    }

    private static bool RunWindow(DesktopOptions options, IDataFolder dataFolder, ILog log)
    {
        var builder = Compose(options, dataFolder, log);
        new RaylibInstaller(new WindowOptions(), Path.Combine(AppContext.BaseDirectory, "content", "fonts")).Install(builder);
        builder.RegisterType<WindowGame>().SingleInstance();
        using var container = builder.Build();
        using var stop = new StopSignal();
        // Everything that holds GPU resources needs the window's context first.
        container.Resolve<RaylibWindow>();
        container.Resolve<IAudioOutput>();
        return container.Resolve<WindowGame>().Run(new WindowRun(options.Frames, options.ScreenshotPath), stop.Token);
    }

    private static ContainerBuilder Compose(DesktopOptions options, IDataFolder dataFolder, ILog log)
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance(log).As<ILog>();
        builder.RegisterInstance(TimeProvider.System);
        new DesktopInstaller(options, dataFolder).Install(builder);
        new LoopInstaller(options.Headless).Install(builder);
        return builder;
    }
}
