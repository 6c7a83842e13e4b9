namespace Cafe.Domains.Zones.Module;

/// <summary>Maps a zone's logical level to the visual level its generic view shows; kept sorted, one override per level.</summary>
internal sealed class ZoneLevelOverrideService
{
    private readonly List<LevelSetup> _overrides = [];

    public IReadOnlyList<LevelSetup> Overrides => _overrides;

    public void Add(int originalLevel, int finalLevel)
    {
        Remove(originalLevel);
        _overrides.Add(new LevelSetup(originalLevel, finalLevel));
        Sort();
    }

    /// <summary>Element i overrides level i + 1.</summary>
    public void Add(int[] finalLevels)
    {
        ArgumentNullException.ThrowIfNull(finalLevels);
        for (var i = 0; i < finalLevels.Length; i++)
        {
            Add(i + 1, finalLevels[i]);
        }
    }

    public void Add(IReadOnlyDictionary<int, int> overrides)
    {
        ArgumentNullException.ThrowIfNull(overrides);
        foreach (var pair in overrides)
        {
            Add(pair.Key, pair.Value);
        }

        Sort();
    }

    public void Remove(int level) => _overrides.RemoveAll(o => o.originalLevel == level);

    public void Clear() => _overrides.Clear();

    public LevelSetup? FindOverride(int level)
    {
        for (var i = 0; i < _overrides.Count; i++)
        {
            if (_overrides[i].originalLevel == level)
            {
                return _overrides[i];
            }
        }

        return null;
    }

    public bool IsBeyondRange(int level) => _overrides.Count == 0 || _overrides[^1].originalLevel < level;

    public int ExtrapolateBeyondRange(int level)
    {
        if (_overrides.Count == 0)
        {
            return level;
        }

        var last = _overrides[^1];
        return level + (last.finalLevel - last.originalLevel);
    }

    /// <summary>
    /// The walk stops at the first override below the level and answers the one before it (or itself when
    /// first); on a sorted list that is the first override whenever the level lies above it.
    /// </summary>
    public LevelSetup? FindPreviousOverride(int level)
    {
        for (var i = 0; i < _overrides.Count; i++)
        {
            var current = _overrides[i];
            if (current.originalLevel == level)
            {
                return current;
            }

            if (current.originalLevel < level)
            {
                return i == 0 ? current : _overrides[i - 1];
            }
        }

        return null;
    }

    public int InterpolateInsideRange(int level)
    {
        var previous = FindPreviousOverride(level);
        return previous == null ? level : level + (previous.finalLevel - previous.originalLevel);
    }

    public int FindFinalLevel(int level)
    {
        if (_overrides.Count == 0)
        {
            return level;
        }

        var exact = FindOverride(level);
        if (exact != null)
        {
            return exact.finalLevel;
        }

        return IsBeyondRange(level) ? ExtrapolateBeyondRange(level) : InterpolateInsideRange(level);
    }

    private void Sort() => _overrides.Sort(static (a, b) => a.originalLevel.CompareTo(b.originalLevel));
}
