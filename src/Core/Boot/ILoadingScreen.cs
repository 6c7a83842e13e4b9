namespace Cafe.Core.Boot;

/// <summary>
/// What the kernel needs of the loading screen: show and hide it (neither is awaited) and feed its progress
/// bar. When its show transition has ended the screen calls the kernel's <c>MarksLoadingScreenAsShown</c>.
/// </summary>
public interface ILoadingScreen
{
    /// <summary>True from the end of a show transition to the end of a hide transition.</summary>
    bool IsVisible { get; }

    /// <summary>The bar, 0 to 1; showing the screen sets it to 0 first.</summary>
    float Progress { get; set; }

    void Show();

    void Hide();
}
