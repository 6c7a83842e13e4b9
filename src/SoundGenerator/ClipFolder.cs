using System.Globalization;
using System.Text;

namespace Cafe.SoundGenerator;

/// <summary>
/// The folder of the content set that holds the clips: NAME.wav for each, and <c>clips.json</c>, the length
/// of each in seconds, which runs without an audio device read to time the music as a device would.
/// </summary>
public static class ClipFolder
{
    public const string LengthTableName = "clips.json";

    /// <summary>Writes every clip and the length table, and removes WAV files no recipe makes any more.</summary>
    public static void Write(string folder, IReadOnlyList<GeneratedClip> clips, TextWriter report)
    {
        ArgumentNullException.ThrowIfNull(clips);
        Directory.CreateDirectory(folder);
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var clip in clips)
        {
            names.Add(clip.Name);
            File.WriteAllBytes(Path.Combine(folder, clip.Name + ".wav"), WavFile.Encode(clip));
            report.WriteLine($"{clip.Name}.wav  {clip.Seconds:0.00} s");
        }

        foreach (var path in Directory.GetFiles(folder, "*.wav"))
        {
            if (!names.Contains(Path.GetFileNameWithoutExtension(path)))
            {
                File.Delete(path);
                report.WriteLine($"removed {Path.GetFileName(path)}: no recipe makes it");
            }
        }

        File.WriteAllText(Path.Combine(folder, LengthTableName), LengthTable(clips));
    }

    public static string LengthTable(IReadOnlyList<GeneratedClip> clips)
    {
        ArgumentNullException.ThrowIfNull(clips);
        var text = new StringBuilder("{\n");
        for (var i = 0; i < clips.Count; i++)
        {
            text.Append(CultureInfo.InvariantCulture, $"  \"{clips[i].Name}\": {Math.Round(clips[i].Seconds, 4).ToString("0.0###", CultureInfo.InvariantCulture)}");
            text.Append(i + 1 < clips.Count ? ",\n" : "\n");
        }

        return text.Append("}\n").ToString();
    }
}
