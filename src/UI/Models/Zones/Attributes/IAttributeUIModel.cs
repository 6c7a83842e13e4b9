using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>One thing a zone does and how much its bonuses add to it, read when asked.</summary>
public interface IAttributeUIModel
{
    string Id { get; }

    float BaseValue { get; }

    float Value { get; }

    string DeltaFormat { get; }

    string FormattedValue { get; }

    string Name { get; }

    Sprite? Icon { get; }
}
