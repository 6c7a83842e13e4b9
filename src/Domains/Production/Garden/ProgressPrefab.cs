namespace Cafe.Domains.Production.Garden;

/// <summary>One growth stage of a crop: shown from <see cref="progress"/> on.</summary>
public sealed class ProgressPrefab
{
    public float progress { get; set; }

    public string suffix { get; set; } = string.Empty;
}
