using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Employees;

/// <summary>A cook's slot: one per kitchen converter, with the picture of what the converter makes.</summary>
public interface ICookEmployeeAssignUIModel : IEmployeeSmallPortraitUIModel
{
    Sprite? ProductIcon { get; }
}
