using System.Diagnostics;
using System.Numerics;
using Cafe.Desktop.Tests.Support;

namespace Cafe.Desktop.Tests.Window;

/// <summary>
/// The real program in a real window, played through the window system's own mouse and keyboard: drags four ways,
/// the wheel in and out, a tap on a table and Escape to close its menu, a tap on the tip jar. After every step the
/// camera rests inside the first city's volume with the cafe's middle in view.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PlayingInTheWindowTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const string Playing = "Loading ended; the scene 'Cafe - Game' is playing.";

    // The first city's camera volume (its planes' places) and points of its cafe.
    private const float Left = -5f;
    private const float Right = 5f;
    private const float Bottom = -27f;
    private const float Top = -13f;
    private const float Slack = 0.05f;
    private static readonly Vector3 CafeMiddle = Vector3.Zero;
    private static readonly Vector3 Table = new(1.5f, 0.4f, 0.8f);
    private static readonly Vector3 TipJar = new(-0.1f, 0.7f, 3.6f);

    [SkippableFact]
    public void Drags_the_wheel_a_table_its_menu_and_the_tip_jar_keep_the_cafe_in_view_and_the_camera_in_its_volume()
    {
        Display.Require();
        Skip.IfNot(XdoTool.Available, "xdotool is not installed: the window cannot be given synthetic input.");
        using var temp = new TempFolder();
        // Free play: a new game's first tutorial would let only its own target take taps and drags.
        using var program = new RunningProgram(new Dictionary<string, string?>(), ["--data-dir", temp.File("data"), "--seed", "1", "--no-tutorial"]);
        program.WaitForOutput(Playing);
        var input = XdoTool.ForWindow("Cafe", program.ProcessId);
        var (width, height) = input.Size();
        var (midX, midY) = (width / 2, height * 5 / 9);
        var rest = NextRest(program, 0, "the city's first framing");

        foreach (var (dx, dy, way) in new[] { (250, 0, "right"), (-500, 0, "left"), (250, 160, "down"), (0, -320, "up") })
        {
            var seen = CameraRest.All(program.Output).Count;
            input.Drag(midX, midY, dx, dy);
            rest = NextRest(program, seen, "a drag " + way);
            Check(rest, width, height, "a drag " + way);
        }

        foreach (var (notches, way) in new[] { (3, "in"), (-6, "out") })
        {
            var seen = CameraRest.All(program.Output).Count;
            input.Wheel(midX, midY, notches);
            rest = NextRest(program, seen, "the wheel " + way);
            Check(rest, width, height, "the wheel " + way);
        }

        var before = CameraRest.All(program.Output).Count;
        var (tableX, tableY) = rest.ScreenPoint(Table, width, height);
        input.Click(tableX, tableY);
        WaitForCount(program, "Element ImprovementsZoneMenu finished showing.", 1, "the table's menu after a click at " + (tableX, tableY));
        rest = NextRest(program, before, "the table's menu framing it");
        Check(rest, width, height, "the table's menu");

        before = CameraRest.All(program.Output).Count;
        input.Key("Escape");
        WaitForCount(program, "Removed menu ImprovementsZoneMenu", 1, "Escape on the table's menu");
        rest = NextRest(program, before, "the closed menu giving the camera back");
        Check(rest, width, height, "closing the menu");

        // An empty jar lets the tap through to the counter behind it, whose menu centres the camera; a full one is collected.
        before = CameraRest.All(program.Output).Count;
        var (jarX, jarY) = rest.ScreenPoint(TipJar, width, height);
        input.Click(jarX, jarY);
        var waited = Stopwatch.StartNew();
        while (CameraRest.All(program.Output).Count == before && !program.Output.Contains("#TIP JAR# Collected", StringComparison.Ordinal) && waited.Elapsed < TimeSpan.FromSeconds(5))
        {
            Thread.Sleep(50);
        }

        Check(CameraRest.All(program.Output)[^1], width, height, "a tap on the tip jar");
        output.WriteLine(string.Join(Environment.NewLine, CameraRest.All(program.Output)));

        program.Signal("INT");
        var run = program.WaitForExit();
        Assert.True(run.ExitCode == 0, run.Describe("The played window should exit 0 on an interrupt"));
    }

    private static void Check(CameraRest rest, int width, int height, string after)
    {
        var p = rest.Position;
        Assert.True(p.X >= Left - Slack && p.X <= Right + Slack && p.Z >= Bottom - Slack && p.Z <= Top + Slack, $"After {after} the {rest} is outside its volume.");
        var middle = rest.Project(CafeMiddle, width / (float)height);
        Assert.True(middle is { } m && MathF.Abs(m.X) < 1f && MathF.Abs(m.Y) < 1f, $"After {after} the {rest} does not show the cafe's middle (it is at {middle}).");
    }

    private static CameraRest NextRest(RunningProgram program, int seen, string after)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(15))
        {
            var rests = CameraRest.All(program.Output);
            if (rests.Count > seen)
            {
                // A glide may end in a few small rests; the step is over when none follows for a while.
                Thread.Sleep(700);
                return CameraRest.All(program.Output)[^1];
            }

            Thread.Sleep(50);
        }

        Assert.Fail($"The camera never came to rest after {after}. The program's output:{Environment.NewLine}{program.Output}");
        return null!;
    }

    private static void WaitForCount(RunningProgram program, string text, int count, string what)
    {
        var waited = Stopwatch.StartNew();
        while (Occurrences(program.Output, text) < count)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(15), $"No \"{text}\" after {what}.");
            Thread.Sleep(50);
        }
    }

    private static int Occurrences(string text, string part)
    {
        var count = 0;
        for (var at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + part.Length, StringComparison.Ordinal))
        {
            count++;
        }

        return count;
    }
}
