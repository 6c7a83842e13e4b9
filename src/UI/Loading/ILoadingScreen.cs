using System.Collections;

namespace Cafe.UI.Loading;

/// <summary>The screen that covers the cafe while it loads, shown in one of its styles.</summary>
public interface ILoadingScreen
{
    bool IsVisible { get; }

    bool IsTransitioning { get; }

    void Initialize();

    void Dispose();

    /// <summary>A routine that ends when the screen is fully shown.</summary>
    IEnumerator ShowCoroutine(string style);

    /// <summary>A routine that ends when the screen is fully hidden.</summary>
    IEnumerator HideCoroutine();
}
