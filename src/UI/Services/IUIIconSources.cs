namespace Cafe.UI.Services;

/// <summary>
/// What the icon service reads of the game data and the kitchen: the icon names of elements by their id, and
/// which ids are items or product categories. An element that does not exist answers null; one without an icon
/// name answers an empty name.
/// </summary>
public interface IUIIconSources
{
    string? ZoneIcon(string zoneId);

    string? InvestigationIcon(string investigationId);

    string? ImprovementIcon(string improvementId);

    string? ItemIcon(string itemId);

    string? InfluencerSmallIcon(string influencerId);

    /// <summary>Whether a garden generator grows the id or the product catalogue holds it as an item.</summary>
    bool IsItem(string id);

    /// <summary>Whether a kitchen converter serves the id as its product category.</summary>
    bool IsConverterCategory(string categoryId);

    /// <summary>The item the kitchen converters make now for a category, or null.</summary>
    string? CurrentItemForCategory(string categoryId);
}
