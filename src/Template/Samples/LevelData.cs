/*
 * Holds the caption of one level, filled in by LevelMenu.
 */
namespace Cafe.Template.Samples;

public sealed class LevelData
{
    public string Id { get; set; } = string.Empty;

    public string text { get; set; } = string.Empty;
}
