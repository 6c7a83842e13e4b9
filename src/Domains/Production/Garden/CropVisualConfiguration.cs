namespace Cafe.Domains.Production.Garden;

/// <summary>The templates of one crop's growth stages, in ascending order of progress.</summary>
public sealed class CropVisualConfiguration
{
    public string _cropType { get; set; } = string.Empty;

    public string _folder { get; set; } = string.Empty;

    public string _prefix { get; set; } = string.Empty;

    public List<ProgressPrefab> _suffixes { get; set; } = [];

    /// <summary>The last stage whose progress is at most the given one; the first stage before any is reached.</summary>
    public string GetSuffix(float progress)
    {
        if (_suffixes.Count == 0)
        {
            return string.Empty;
        }

        var suffix = _suffixes[0].suffix;
        for (var i = 0; i < _suffixes.Count; i++)
        {
            if (_suffixes[i].progress > progress)
            {
                break;
            }

            suffix = _suffixes[i].suffix;
        }

        return suffix;
    }
}
