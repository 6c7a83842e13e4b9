namespace Cafe.UI.Gallery;

/// <summary>One row of the gallery's list: a product and the state its card shows.</summary>
public sealed record GalleryItem(string Name, GalleryItemState State);
