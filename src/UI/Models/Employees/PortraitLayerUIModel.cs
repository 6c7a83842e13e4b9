namespace Cafe.UI.Models.Employees;

/// <summary>A portrait picture and its drawing order: lower layers are drawn first.</summary>
public sealed record PortraitLayerUIModel(PortraitPicture Sprite, int Layer) : IPortraitLayerUIModel;
