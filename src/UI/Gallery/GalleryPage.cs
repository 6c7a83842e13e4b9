using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.UI.Pages;

namespace Cafe.UI.Gallery;

/// <summary>A page of the gallery's page scroll, with its own dot colour.</summary>
public sealed class GalleryPage(Color dot) : Component, IPaginationScrollElementHandler
{
    public Color CustomSelectedDotColor => dot;

    public bool IsSelected { get; private set; }

    public void OnScroll()
    {
    }

    public void OnSelect() => IsSelected = true;
}
