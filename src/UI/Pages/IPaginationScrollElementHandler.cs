using Cafe.Engine.Rendering;

namespace Cafe.UI.Pages;

/// <summary>A page of a page scroll, told when the pages move and when it becomes the selected one.</summary>
public interface IPaginationScrollElementHandler
{
    /// <summary>The colour of the selected dot while this page is selected.</summary>
    Color CustomSelectedDotColor { get; }

    void OnScroll();

    void OnSelect();
}
