namespace Cafe.UI.Models.Zones;

/// <summary>A built zone's name and level.</summary>
public interface IZoneTitleUIModel
{
    int Level { get; }

    string TitleText { get; }
}
