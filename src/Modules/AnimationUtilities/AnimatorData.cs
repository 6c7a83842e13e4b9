using Cafe.Engine.Animation;

namespace Cafe.Modules.AnimationUtilities;

/// <summary>The table of one animator graph's states, matched to the graph by its name.</summary>
public sealed class AnimatorData
{
    /// <summary>The name of the animator graph this table describes.</summary>
    public string _animator { get; set; } = string.Empty;

    public List<AnimatorNodeData> _nodesData { get; set; } = [];

    public IEnumerable<string> Names => _nodesData.Select(n => n.name);

    public IEnumerable<int> Hashes => _nodesData.Select(n => n.hash);

    /// <summary>By name, not identity, as a graph read twice is two objects.</summary>
    public bool IsForAnimatorController(AnimatorDefinition? controller) =>
        controller != null && string.Equals(controller.Name, _animator, StringComparison.Ordinal);

    public AnimatorNodeData? FindNodeDataByHash(int hash)
    {
        for (var i = 0; i < _nodesData.Count; i++)
        {
            if (_nodesData[i].hash == hash)
            {
                return _nodesData[i];
            }
        }

        return null;
    }

    public AnimatorNodeData? FindNodeDataByName(string name)
    {
        for (var i = 0; i < _nodesData.Count; i++)
        {
            if (string.Equals(_nodesData[i].name, name, StringComparison.Ordinal))
            {
                return _nodesData[i];
            }
        }

        return null;
    }

    public string FindNodeNameByHash(int hash) => FindNodeDataByHash(hash)?.name ?? string.Empty;

    public int FindNodeHashByName(string name) => FindNodeDataByName(name)?.hash ?? 0;

    /// <summary>A table with one entry per state of <paramref name="definition"/>, switching nothing.</summary>
    public static AnimatorData For(AnimatorDefinition definition)
    {
        ArgumentNullException.ThrowIfNull(definition);
        var data = new AnimatorData { _animator = definition.Name };
        foreach (var state in definition.States)
        {
            data._nodesData.Add(new AnimatorNodeData { hash = state.Hash, name = state.Name });
        }

        return data;
    }
}
