/*
 * Finds a state's entry by hash or by name with a scan from the start of the list, so the first of
 * two entries with the same key wins. The shortcuts that return only a name or a hash build on
 * those lookups.
 */
namespace Cafe.Modules.Animation;

/// <summary>The table of one animator's states, matched to an animator by its definition's name.</summary>
public sealed class AnimatorData
{
    public string _animator = "";

    public List<AnimatorNodeData> _nodesData = [];

    public IEnumerable<string> Names => _nodesData.Select(n => n.name);

    public IEnumerable<int> Hashes => _nodesData.Select(n => n.hash);

    public bool IsForAnimatorController(string? controllerName) => string.Equals(controllerName, _animator, StringComparison.Ordinal);

    public AnimatorNodeData? FindNodeDataByHash(int hash) => _nodesData.Find(n => n.hash == hash);

    public AnimatorNodeData? FindNodeDataByName(string name) => _nodesData.Find(n => string.Equals(n.name, name, StringComparison.Ordinal));

    public string FindNodeNameByHash(int hash) => FindNodeDataByHash(hash)?.name ?? "";

    /// <summary>
    /// An unknown name gives 0, which cannot be told from an entry whose hash is 0.
    /// </summary>
    public int FindNodeHashByName(string name) => FindNodeDataByName(name)?.hash ?? 0;
}
