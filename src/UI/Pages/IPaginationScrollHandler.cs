namespace Cafe.UI.Pages;

/// <summary>The owner of a page scroll.</summary>
public interface IPaginationScrollHandler
{
    void OnScroll();

    void OnSelect(int index);
}
