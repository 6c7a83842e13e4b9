namespace Cafe.Core.Ids;

/// <summary>Unique text ids for objects the game creates at run time: prefix, running counter, server time.</summary>
public interface IDynamicIdsSystem
{
    string GenerateId(string? prefix);

    /// <summary>
    /// Raises the counter past every counter found in the given ids (those of a loaded save), so that no
    /// later id can repeat one in use even when the server clock reads the same second as when they were made.
    /// </summary>
    void RegisterIdsInUse(IEnumerable<string> ids);
}
