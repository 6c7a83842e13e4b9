using System.Globalization;
using Cafe.Domains.People.Runtime;
using Cafe.Engine.StateMachines;
using Cafe.Modules.StateMachines;

namespace Cafe.Desktop.Tests.WholeCafe;

/// <summary>
/// Watches how long each person of the cafe stays in one state: a client in its road's state, an employee in the
/// innermost running state of its machine. Sampled once a frame on the simulated clock.
/// </summary>
public sealed class PeopleWatch
{
    private readonly Dictionary<int, Track> _tracks = [];

    /// <summary>The longest stay seen so far, with who and where.</summary>
    public (double Seconds, string Who) Longest { get; private set; }

    public void Sample(double now, IEnumerable<(PeopleController Person, string State)> people)
    {
        var present = new HashSet<int>();
        foreach (var (person, state) in people)
        {
            present.Add(person.Id);
            if (!_tracks.TryGetValue(person.Id, out var track) || track.State != state)
            {
                _tracks[person.Id] = new Track(state, now);
                continue;
            }

            var stay = now - track.Since;
            if (stay > Longest.Seconds)
            {
                Longest = (stay, person + " in " + state + " since " + track.Since.ToString("F0", CultureInfo.InvariantCulture) + " s");
            }
        }

        foreach (var gone in _tracks.Keys.Where(id => !present.Contains(id)).ToList())
        {
            _tracks.Remove(gone);
        }
    }

    /// <summary>The path of running states of a person's machine and its enabled sub-machines, outermost first.</summary>
    public static string StateOf(PeopleController person)
    {
        var path = new System.Text.StringBuilder();
        switch (person.Fsm)
        {
            case AsyncLoadedFsm loaded:
                Append(path, loaded.machine?.Machine);
                foreach (var child in loaded.Children)
                {
                    if (child.IsEnabled)
                    {
                        path.Append('[').Append(child.Name).Append(']');
                        Append(path, child.machine?.Machine);
                    }
                }

                break;
            case Fsm plain:
                Append(path, plain.machine?.Machine);
                break;
        }

        return path.Length == 0 ? "none" : path.ToString();
    }

    private static void Append(System.Text.StringBuilder path, StateMachine? machine)
    {
        for (var current = machine; current != null; current = current.ActiveSubMachine)
        {
            path.Append('/').Append(current.CurrentStateName ?? "-");
        }
    }

    private sealed record Track(string State, double Since);
}
