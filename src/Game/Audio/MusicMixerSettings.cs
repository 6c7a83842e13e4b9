/*
 * Holds the mixer's snapshots as plain settable data and checks them in Validate, which throws
 * InvalidDataException at the first bad row. AudioMixer calls it before filling its dictionary,
 * where a repeated name would otherwise fail without telling the row.
 */
namespace Cafe.Game.Audio;

/// <summary>The snapshots of the music mixer, with the one it starts in.</summary>
public sealed class MusicMixerSettings
{
    public const string SettingsPath = "core/settings/music-mixer.json";

    public string initialSnapshot { get; set; } = string.Empty;

    public List<AudioMixerSnapshot> snapshots { get; set; } = [];

    /// <summary>Refuses unnamed or repeated snapshots, values that are no numbers and an unknown initial snapshot, naming the row.</summary>
    public void Validate(string source)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < snapshots.Count; i++)
        {
            var snapshot = snapshots[i] ?? throw new InvalidDataException($"{source}: snapshots[{i}] is empty.");
            if (string.IsNullOrEmpty(snapshot.name))
            {
                throw new InvalidDataException($"{source}: snapshots[{i}] has no \"name\".");
            }

            // The set is ordinal, so names that differ only in case count as two snapshots.
            if (!names.Add(snapshot.name))
            {
                throw new InvalidDataException($"{source}: snapshots[{i}] repeats the name \"{snapshot.name}\".");
            }

            foreach (var (parameter, value) in snapshot.parameters ?? [])
            {
                // Infinities are refused as well as NaN, since either would spoil the weighted sum
                // of a blend.
                if (!float.IsFinite(value))
                {
                    throw new InvalidDataException($"{source}: snapshot \"{snapshot.name}\" parameter \"{parameter}\" ({value}) is not a number.");
                }
            }
        }

        // An empty snapshot list also ends here, as no name can match, so settings that pass have
        // at least one snapshot.
        if (!names.Contains(initialSnapshot))
        {
            throw new InvalidDataException($"{source}: \"initialSnapshot\" (\"{initialSnapshot}\") is none of the snapshots.");
        }
    }
}
