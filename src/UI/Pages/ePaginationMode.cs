namespace Cafe.UI.Pages;

/// <summary>How a page scroll snaps when a drag ends near the page it started on.</summary>
public enum ePaginationMode
{
    /// <summary>Always snap to the nearest page.</summary>
    CenterNearElement = 0,

    /// <summary>A long swipe moves one page even when the nearest page is still the current one.</summary>
    Slide = 1,
}
