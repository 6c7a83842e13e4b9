using System.Collections;

namespace Cafe.UI.Loading;

/// <summary>Shows and hides the cafe's loading screen with a callback, as a task or as a routine.</summary>
public interface ILoadingScreenService
{
    void Initialize();

    void Dispose();

    void Show(string style, Action? onFinished = null);

    void Hide(Action? onFinished = null);

    Task ShowAsync(string style);

    Task HideAsync();

    IEnumerator ShowCoroutine(string style);

    IEnumerator HideCoroutine();
}
