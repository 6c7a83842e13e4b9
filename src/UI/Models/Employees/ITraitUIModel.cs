using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Employees;

/// <summary>One trait of an employee, a candidate or a premium employee, as a trait row shows it.</summary>
public interface ITraitUIModel
{
    string NameLabel { get; }

    string DescriptionTextLocalized { get; }

    Sprite? Icon { get; }

    Color BackgroundColor { get; }

    bool ShouldShowExceptionalHighlight { get; }

    bool ShouldShowLegendaryHighlight { get; }
}
