namespace Cafe.Template.Gameplay;

/// <summary>One row of the sample level list.</summary>
public sealed class LevelData
{
    public string Id { get; set; } = string.Empty;

    public string text { get; set; } = string.Empty;
}
