namespace Cafe.Game.Audio;

/// <summary>The music's mixer: named snapshots, and a blend of them by weights reached over a time.</summary>
public interface IAudioMixer
{
    /// <returns>The snapshot of that name, or null when the mixer has none.</returns>
    AudioMixerSnapshot? FindSnapshot(string snapshotName);

    /// <summary>
    /// Moves the mixer towards the blend of the given snapshots (one weight each) over <paramref name="timeToReach"/>
    /// seconds, at once for 0; a transition still under way is replaced from where it stands.
    /// </summary>
    void TransitionToSnapshots(IReadOnlyList<AudioMixerSnapshot> snapshots, IReadOnlyList<float> weights, float timeToReach);

    /// <summary>The current weight of a snapshot; 0 for one outside the blend.</summary>
    float GetWeight(string snapshotName);

    /// <summary>The parameter's value in the current blend, weighted over the snapshots that have it.</summary>
    bool TryGetFloat(string parameterName, out float value);
}
