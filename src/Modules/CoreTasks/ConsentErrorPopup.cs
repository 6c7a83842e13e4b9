using Cafe.Engine.Scene;

namespace Cafe.Modules.CoreTasks;

/// <summary>A small popup with a message and a close button, for consent errors; the screens decide when it opens.</summary>
public sealed class ConsentErrorPopup : Component
{
    public string message { get; private set; } = string.Empty;

    public Action? OnCloseButton { get; set; }

    public void SetActive(bool active) => SceneObject.SetActive(active);

    /// <summary>Puts the text in; showing the popup is <see cref="SetActive"/>.</summary>
    public void ShowWithMessage(string text) => message = text ?? string.Empty;

    /// <summary>The close button was clicked.</summary>
    public void Close()
    {
        if (IsActiveAndEnabled)
        {
            OnCloseButton?.Invoke();
        }
    }
}
