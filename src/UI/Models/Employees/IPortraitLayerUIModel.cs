namespace Cafe.UI.Models.Employees;

/// <summary>One picture of a layered portrait.</summary>
public interface IPortraitLayerUIModel
{
    PortraitPicture Sprite { get; }
}
