using System.Diagnostics;
using System.Globalization;

namespace Cafe.Desktop.Tests.Window;

/// <summary>The window system's own synthetic input (xdotool): what a player's mouse and keyboard send, sent to a window by its id.</summary>
public sealed class XdoTool
{
    private readonly string _window;

    private XdoTool(string window) => _window = window;

    public static bool Available => File.Exists("/usr/bin/xdotool") || File.Exists("/usr/local/bin/xdotool");

    /// <summary>Waits for the window named <paramref name="title"/> of the process <paramref name="processId"/> to be mapped; fails the test after 30 s.</summary>
    public static XdoTool ForWindow(string title, int processId)
    {
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < TimeSpan.FromSeconds(30))
        {
            var (code, output) = Run("search", "--all", "--onlyvisible", "--pid", N(processId), "--name", "^" + title + "$");
            var first = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault();
            if (code == 0 && first is not null)
            {
                return new XdoTool(first);
            }

            Thread.Sleep(200);
        }

        Assert.Fail($"No window named '{title}' appeared.");
        return null!;
    }

    /// <summary>The window's size in pixels.</summary>
    public (int Width, int Height) Size()
    {
        var (code, output) = Run("getwindowgeometry", "--shell", _window);
        Assert.True(code == 0, "xdotool could not read the window's geometry: " + output);
        int Read(string name) => int.Parse(output.Split('\n').Single(line => line.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..], CultureInfo.InvariantCulture);
        return (Read("WIDTH"), Read("HEIGHT"));
    }

    /// <summary>Press, move in ten steps a frame or so apart, release: a drag by (<paramref name="dx"/>, <paramref name="dy"/>) pixels, y down.</summary>
    public void Drag(int x, int y, int dx, int dy)
    {
        Do("mousemove", "--window", _window, N(x), N(y));
        Do("mousedown", "1");
        for (var i = 1; i <= 10; i++)
        {
            Thread.Sleep(25);
            Do("mousemove", "--window", _window, N(x + (dx * i / 10)), N(y + (dy * i / 10)));
        }

        Thread.Sleep(25);
        Do("mouseup", "1");
    }

    /// <summary>A click as the tool sends it: pressed and released at once, usually within one frame of the game.</summary>
    public void Click(int x, int y)
    {
        Do("mousemove", "--window", _window, N(x), N(y));
        Do("click", "1");
    }

    /// <summary>Wheel notches at a point: positive away from the player (button 4), negative toward (button 5).</summary>
    public void Wheel(int x, int y, int notches)
    {
        Do("mousemove", "--window", _window, N(x), N(y));
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Do("click", notches > 0 ? "4" : "5");
            Thread.Sleep(30);
        }
    }

    /// <summary>A key pressed and released at once, through the keyboard itself: the window is given the focus first, as a click would.</summary>
    public void Key(string key)
    {
        Do("windowfocus", _window);
        Thread.Sleep(50);
        Do("key", key);
    }

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Do(params string[] args)
    {
        var (code, output) = Run(args);
        Assert.True(code == 0, $"xdotool {string.Join(' ', args)} exited with {code}: {output}");
    }

    private static (int Code, string Output) Run(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }
}
