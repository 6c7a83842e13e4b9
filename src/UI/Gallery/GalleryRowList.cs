using Cafe.UI.Lists;

namespace Cafe.UI.Gallery;

/// <summary>The gallery's pooled list of rows.</summary>
public sealed class GalleryRowList : WidgetsPool<GalleryRow, GalleryItem>
{
}
