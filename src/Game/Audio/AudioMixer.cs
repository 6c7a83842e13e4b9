/*
 * Keeps one weight per snapshot name and works out parameter values from those weights only when
 * asked. TransitionToSnapshots checks its input, copies the current weights as the start and has a
 * tween call SetBlend, which writes the weights that GetWeight and TryGetFloat read. A timed
 * transition therefore moves only as the tween manager is advanced. Names are compared ordinally,
 * and a snapshot passed in must be the very instance this mixer holds.
 */
using Cafe.Engine.Tweens;

namespace Cafe.Game.Audio;

/// <summary>
/// The music mixer's state: the weight of each snapshot and, from them, the value of each parameter. A transition
/// runs on the tweens, from the weights where it starts to the target ones, so that the audio backend reads a
/// smooth blend frame by frame.
/// </summary>
public sealed class AudioMixer : IAudioMixer
{
    private readonly TweenManager _tweens;
    private readonly Dictionary<string, AudioMixerSnapshot> _snapshots = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _weights = new(StringComparer.Ordinal);
    private Tween? _transition;

    public AudioMixer(MusicMixerSettings settings, TweenManager tweens)
    {
        ArgumentNullException.ThrowIfNull(settings);
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
        settings.Validate("The music mixer settings");
        foreach (var snapshot in settings.snapshots)
        {
            _snapshots.Add(snapshot.name, snapshot);
        }

        // Only the initial snapshot gets an entry; the others read as 0 until a transition first
        // names them.
        _weights[settings.initialSnapshot] = 1f;
    }

    /// <summary>True while a transition has not reached its weights.</summary>
    public bool IsTransitioning => _transition is { IsActive: true };

    public AudioMixerSnapshot? FindSnapshot(string snapshotName) =>
        _snapshots.GetValueOrDefault(snapshotName ?? throw new ArgumentNullException(nameof(snapshotName)));

    public void TransitionToSnapshots(IReadOnlyList<AudioMixerSnapshot> snapshots, IReadOnlyList<float> weights, float timeToReach)
    {
        ArgumentNullException.ThrowIfNull(snapshots);
        ArgumentNullException.ThrowIfNull(weights);
        if (snapshots.Count != weights.Count)
        {
            throw new ArgumentException($"{snapshots.Count} snapshots take {snapshots.Count} weights, not {weights.Count}.", nameof(weights));
        }

        if (!float.IsFinite(timeToReach) || timeToReach < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(timeToReach), timeToReach, "A transition takes 0 seconds or more.");
        }

        var target = new Dictionary<string, float>(StringComparer.Ordinal);
        for (var i = 0; i < snapshots.Count; i++)
        {
            var snapshot = snapshots[i] ?? throw new ArgumentException($"Snapshot {i} is missing.", nameof(snapshots));
            // The reference check refuses a snapshot of the same name from elsewhere, whose
            // parameters could differ from those TryGetFloat reads.
            if (!_snapshots.TryGetValue(snapshot.name, out var own) || !ReferenceEquals(own, snapshot))
            {
                throw new ArgumentException($"The snapshot \"{snapshot.name}\" is not one of this mixer's.", nameof(snapshots));
            }

            if (!float.IsFinite(weights[i]) || weights[i] < 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(weights), weights[i], $"The weight of \"{snapshot.name}\" must be 0 or more.");
            }

            // A snapshot listed twice takes its last weight; the two are not added up.
            target[snapshot.name] = weights[i];
        }

        // Comes after all the checks, so a refused call leaves a running transition untouched. The
        // old tween has to stop here, or both would write the same weights.
        _transition?.Kill();
        _transition = null;
        var start = new Dictionary<string, float>(_weights, StringComparer.Ordinal);
        foreach (var name in start.Keys)
        {
            // Snapshots the call leaves out fade to 0; without this entry they would keep their
            // old weight and stay in the blend.
            target.TryAdd(name, 0f);
        }

        if (timeToReach == 0f)
        {
            SetBlend(start, target, 1f);
            return;
        }

        var progress = 0f;
        _transition = _tweens.To(() => progress, p =>
        {
            progress = p;
            SetBlend(start, target, p);
        }, 1f, timeToReach).SetEase(Ease.Linear);
    }

    public float GetWeight(string snapshotName) => _weights.GetValueOrDefault(snapshotName);

    /// <summary>
    /// False means that no snapshot of positive weight has the parameter; the 0 in value is then
    /// only a filler.
    /// </summary>
    public bool TryGetFloat(string parameterName, out float value)
    {
        var sum = 0f;
        var total = 0f;
        foreach (var (name, weight) in _weights)
        {
            if (weight > 0f && _snapshots[name].parameters.TryGetValue(parameterName, out var v))
            {
                sum += weight * v;
                total += weight;
            }
        }

        // Dividing by the weights that took part leaves out snapshots without the parameter. With
        // weights 0.25 and 0.75 and values -20 and 0 the result is -5 / 1 = -5; if only the first
        // has the parameter, it is -5 / 0.25 = -20.
        value = total > 0f ? sum / total : 0f;
        return total > 0f;
    }

    private void SetBlend(Dictionary<string, float> start, Dictionary<string, float> target, float progress)
    {
        foreach (var (name, to) in target)
        {
            var from = start.GetValueOrDefault(name);
            // Measured from the fixed start, not from the last frame, so steps do not compound:
            // going from 1 to 0, progress 0.25 gives 0.75.
            _weights[name] = from + ((to - from) * progress);
        }
    }
}
