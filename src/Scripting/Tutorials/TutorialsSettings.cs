namespace Cafe.Scripting.Tutorials;

/// <summary>The content file of the cafe's tutorials: each one's id and script, in the order they are tried.</summary>
public sealed class TutorialsSettings
{
    public const string SettingsPath = "scripting/tutorials.json";

    public List<TutorialEntry> tutorials { get; set; } = [];

    public void Validate(string where)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < tutorials.Count; i++)
        {
            var entry = tutorials[i];
            if (string.IsNullOrEmpty(entry.id) || !ids.Add(entry.id) || string.IsNullOrEmpty(entry.script))
            {
                throw new InvalidDataException(where + ": tutorial " + i + " needs an id of its own and a script ('" + entry.id + "').");
            }
        }
    }
}
