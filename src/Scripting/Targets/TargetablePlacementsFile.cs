/*
 * Holds the script targets read from content and checks them in order, stopping at the first bad
 * entry with an exception that gives its index.
 */
namespace Cafe.Scripting.Targets;

/// <summary>The content file of the placed script targets.</summary>
public sealed class TargetablePlacementsFile
{
    public List<TargetablePlacement> targets { get; set; } = [];

    /// <summary>Refuses an entry scripts could not use, naming the file and the entry.</summary>
    public void Validate(string source)
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < targets.Count; i++)
        {
            var entry = targets[i];
            if (entry is null || string.IsNullOrWhiteSpace(entry.key))
            {
                throw new InvalidDataException($"{source}: \"targets[{i}].key\": it is empty.");
            }

            // Split keeps empty pieces, so a leading, trailing or doubled slash is refused:
            // "Zones//Door" splits into "Zones", "" and "Door".
            if (string.IsNullOrWhiteSpace(entry.path) || entry.path.Split('/').Any(string.IsNullOrEmpty))
            {
                throw new InvalidDataException($"{source}: \"targets[{i}].path\": '{entry.path}' is no path of object names joined by '/'.");
            }

            // Add returns false for a key already seen. Keys that differ only in case both pass.
            if (!keys.Add(entry.key))
            {
                throw new InvalidDataException($"{source}: \"targets[{i}].key\": '{entry.key}' is placed twice; a key names one object.");
            }
        }
    }
}
