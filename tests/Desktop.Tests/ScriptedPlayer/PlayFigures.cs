using System.Globalization;
using System.Text;

namespace Cafe.Desktop.Tests.ScriptedPlayer;

/// <summary>
/// What a scripted run measured, in simulated time: when each milestone came, the balance every five minutes, the
/// clients served and lost each hour, and the screens the player saw. Two runs of one seed give equal figures;
/// the frame rate alone depends on the machine, so it stays out of the comparison.
/// </summary>
public sealed class PlayFigures
{
    public const double SampleEverySeconds = 5 * 60;
    public const double HourSeconds = 60 * 60;

    public double? TutorialEndedAt { get; set; }

    /// <summary>Quest group id to the simulated second its last quest was claimed and the next group showed.</summary>
    public List<(string Group, double At)> QuestGroupsEnded { get; } = [];

    public double? SecondCityAt { get; set; }

    /// <summary>The later sittings' firsts, in order: each named once, at the simulated second it came.</summary>
    public List<(string Milestone, double At)> Milestones { get; } = [];

    public List<(double At, double Money, double Gems)> Balance { get; } = [];

    public List<(int Served, int Lost)> ClientsPerHour { get; } = [];

    public SortedSet<string> ScreensOpened { get; } = new(StringComparer.Ordinal);

    /// <summary>What the player did, by kind of action, in the order of the kinds' first use.</summary>
    public Dictionary<string, int> Actions { get; } = [];

    public double SimulatedSeconds { get; private set; }

    public long Frames { get; set; }

    public double WallSeconds { get; set; }

    public double FramesPerSecond => WallSeconds > 0 ? Frames / WallSeconds : 0;

    /// <summary>The longest stretch of simulated time between two of the player's actions, chores apart.</summary>
    public double LongestIdleSeconds { get; private set; }

    /// <summary>The longest stretch in which the money paid for nothing the game offered to buy.</summary>
    public double LongestUnaffordableSeconds { get; private set; }

    private double _lastActionAt;
    private double _lastAffordableAt;

    /// <summary>Every ERROR line the game logged in the run's sittings, with its tag.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Each action as it came: when, what, and the money left after it.</summary>
    public List<(double At, string Line)> Trace { get; } = [];

    /// <param name="chore">
    /// A tap that buys nothing and moves no quest on, such as collecting a tip jar: it does not end a wait for
    /// something affordable to do.
    /// </param>
    public void Count(string action, double at, double moneyAfter, bool chore = false)
    {
        Trace.Add((at, string.Create(CultureInfo.InvariantCulture, $"{Time(at)} {action}, money {moneyAfter:F0}")));
        Actions[action] = Actions.GetValueOrDefault(action) + 1;
        if (!chore)
        {
            LongestIdleSeconds = Math.Max(LongestIdleSeconds, at - _lastActionAt);
            _lastActionAt = at;
        }
    }

    /// <summary>Notes a milestone the first time it is reached.</summary>
    public void Reach(string milestone, double at)
    {
        if (!Milestones.Exists(m => m.Milestone == milestone))
        {
            Milestones.Add((milestone, at));
        }
    }

    /// <summary>What the player saw at a turn: whether the money paid for anything on offer.</summary>
    public void Afford(double at, bool anything)
    {
        if (anything)
        {
            _lastAffordableAt = at;
        }

        LongestUnaffordableSeconds = Math.Max(LongestUnaffordableSeconds, at - _lastAffordableAt);
    }

    /// <summary>Closes the last stretch without an action at the end of the run.</summary>
    public void End(double at)
    {
        SimulatedSeconds = at;
        LongestIdleSeconds = Math.Max(LongestIdleSeconds, at - _lastActionAt);
    }

    /// <summary>Every figure that the seed fixes, in one text: equal texts are equal runs.</summary>
    public string Deterministic()
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"tutorial ended at {Time(TutorialEndedAt)}\n");
        foreach (var (group, at) in QuestGroupsEnded)
        {
            text.Append(CultureInfo.InvariantCulture, $"quest group {group} ended at {Time(at)}\n");
        }

        text.Append(CultureInfo.InvariantCulture, $"second city at {Time(SecondCityAt)}\n");
        foreach (var (milestone, at) in Milestones)
        {
            text.Append(CultureInfo.InvariantCulture, $"{milestone} at {Time(at)}\n");
        }
        foreach (var (at, money, gems) in Balance)
        {
            text.Append(CultureInfo.InvariantCulture, $"{Time(at)}: money {money:F0}, gems {gems:F0}\n");
        }

        for (var hour = 0; hour < ClientsPerHour.Count; hour++)
        {
            text.Append(CultureInfo.InvariantCulture, $"hour {hour + 1}: served {ClientsPerHour[hour].Served}, lost {ClientsPerHour[hour].Lost}\n");
        }

        text.Append("screens opened: ").AppendJoin(", ", ScreensOpened).Append('\n');
        text.Append("actions: ").AppendJoin(", ", Actions.Select(static a => a.Key + " " + a.Value.ToString(CultureInfo.InvariantCulture))).Append('\n');
        text.Append(CultureInfo.InvariantCulture, $"longest wait with nothing affordable {Time(LongestUnaffordableSeconds)}\n");
        text.Append(CultureInfo.InvariantCulture, $"longest wait between two actions {Time(LongestIdleSeconds)}\n");
        text.Append(CultureInfo.InvariantCulture, $"simulated {Time(SimulatedSeconds)} in {Frames} frames\n");
        text.Append("what the player did:\n");
        foreach (var (_, line) in Trace)
        {
            text.Append("  ").Append(line).Append('\n');
        }

        return text.ToString();
    }

    /// <summary>What the run did and held before the given simulated second: equal for two runs alike that far.</summary>
    public string Until(double seconds)
    {
        var text = new StringBuilder();
        foreach (var (at, money, gems) in Balance.Where(b => b.At < seconds))
        {
            text.Append(CultureInfo.InvariantCulture, $"{Time(at)}: money {money:F0}, gems {gems:F0}\n");
        }

        foreach (var (_, line) in Trace.Where(t => t.At < seconds))
        {
            text.Append(line).Append('\n');
        }

        return text.ToString();
    }

    public override string ToString() =>
        Deterministic() + string.Create(CultureInfo.InvariantCulture, $"wall {WallSeconds:F1} s, {FramesPerSecond:F0} frames per second\n");

    public static string Time(double? seconds) =>
        seconds is { } s ? string.Create(CultureInfo.InvariantCulture, $"{(int)(s / 60)}m{(int)(s % 60):00}s") : "not reached";
}
