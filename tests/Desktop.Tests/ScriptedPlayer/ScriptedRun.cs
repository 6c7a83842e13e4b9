using Cafe.Desktop.Tests.Support;
using Cafe.Game.MainLoop;

namespace Cafe.Desktop.Tests.ScriptedPlayer;

/// <summary>
/// One new game played by the scripted player from its first frame, session after session on one save: between
/// two sessions the player quits, which saves the cafe, takes a break and starts the game again.
/// </summary>
internal static class ScriptedRun
{
    /// <summary>A player's break between two sessions.</summary>
    public const double BreakSeconds = 10 * 60;

    /// <summary>
    /// The first sitting: a Saturday morning three days before the content's event week begins, so that a player
    /// back after the weekend finds the event open (events open from the third day of play).
    /// </summary>
    public static readonly DateTimeOffset FirstSitting = new(2026, 12, 19, 10, 0, 0, TimeSpan.Zero);

    /// <summary>The break after the first city, over the weekend: back on the Tuesday of the event week.</summary>
    public static readonly TimeSpan DaysAway = TimeSpan.FromDays(3);

    /// <summary>A later sitting: a look in at the event city between the hours away.</summary>
    public const double SittingSeconds = 4 * 60;

    public static readonly TimeSpan HoursAway = TimeSpan.FromHours(1);

    /// <param name="quitAt">Simulated play seconds at which the player also quits once and starts the game again at once, whatever it shows.</param>
    /// <param name="later">What the player plays after the days away that follow the first city; nothing when null.</param>
    public static PlayFigures Play(long seed, double playSeconds, bool tutorial = false, double? quitAt = null, double? later = null)
    {
        using var temp = new TempFolder();
        var figures = new PlayFigures();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var cafe = new InProcessCafe(temp.File("data"), seed, tutorial: tutorial, start: FirstSitting);
        try
        {
            cafe.RunUntilPlaying();
            var player = new ScriptedPlayer(cafe, figures) { PlaysOnLater = later is not null };
            player.Begin();
            if (tutorial)
            {
                player.PlayTutorial();
            }

            var forcedQuit = quitAt;
            while (true)
            {
                var stop = player.Play(forcedQuit ?? playSeconds, endAtTimeUp: forcedQuit is null);
                if (stop is PlayStop.SecondCity || (stop is PlayStop.TimeUp && forcedQuit is null))
                {
                    break;
                }

                // The quit at a set time reloads at once; a session that has nothing more to give ends in a break.
                var breakSeconds = stop is PlayStop.TimeUp ? 0 : BreakSeconds;
                if (stop is PlayStop.TimeUp)
                {
                    forcedQuit = null;
                }

                cafe = Restarted(cafe, figures, temp.File("data"), seed, TimeSpan.FromSeconds(breakSeconds));
                player.Resume(cafe);
            }

            if (later is { } laterSeconds)
            {
                // The later sittings run the game's later tutorials too, as the game does for every player.
                cafe = Restarted(cafe, figures, temp.File("data"), seed, DaysAway, tutorial: true);
                player.Resume(cafe);
                while (player.PlayTheEvent(SittingSeconds, laterSeconds) == PlayStop.SessionOver)
                {
                    cafe = Restarted(cafe, figures, temp.File("data"), seed, HoursAway, tutorial: true);
                    player.Resume(cafe);
                }
            }
        }
        finally
        {
            KeepErrors(cafe, figures);
            cafe.Dispose();
        }

        figures.WallSeconds = clock.Elapsed.TotalSeconds;
        return figures;
    }

    /// <summary>
    /// Plays the runs at once, each on a thread of its own, and returns their figures in order; the program holds
    /// no state outside its composition, so runs side by side play as they would one after the other.
    /// </summary>
    public static PlayFigures[] Together(params Func<PlayFigures>[] runs)
    {
        var tasks = runs.Select(static run => Task.Factory.StartNew(run, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)).ToArray();
        Task.WaitAll(tasks);
        return [.. tasks.Select(static t => t.Result)];
    }

    private static void KeepErrors(InProcessCafe cafe, PlayFigures figures)
    {
        foreach (var entry in cafe.Log.Entries)
        {
            if (entry.Level == Cafe.Engine.Logging.LogLevel.Error)
            {
                figures.Errors.Add(entry.Tag + " " + entry.Message);
            }
        }
    }

    private static InProcessCafe Restarted(InProcessCafe cafe, PlayFigures figures, string data, long seed, TimeSpan away, bool tutorial = false)
    {
        // Quitting the program saves the cafe, as the window's close does.
        cafe.Resolve<IGameSystem>().SaveGame(forceSave: true);
        cafe.Step(10);
        KeepErrors(cafe, figures);
        var back = cafe.Clock.GetUtcNow() + away;
        cafe.Dispose();
        return new InProcessCafe(data, seed, tutorial: tutorial, start: back);
    }
}
