namespace Cafe.Server.Consent;

/// <summary>The one-button confirmation menu, kept for the whole run; the screens draw it from this state.</summary>
public sealed class IdfaConfirmationMenu
{
    private readonly List<Action> _buttonListeners = new();
    private Action? _callback;

    public string Text { get; private set; } = string.Empty;

    public bool IsVisible { get; private set; }

    public int ButtonListenerCount => _buttonListeners.Count;

    public void SetText(string text) => Text = text ?? string.Empty;

    public void SetCallback(Action? callback) => _callback = callback;

    public void Show()
    {
        _buttonListeners.Add(OnButtonClicked);
        IsVisible = true;
    }

    public void Hide()
    {
        _buttonListeners.Clear();
        IsVisible = false;
    }

    /// <summary>A click of the button: every listener the menu put on it runs.</summary>
    public void ClickButton()
    {
        foreach (var listener in _buttonListeners.ToArray())
        {
            listener();
        }
    }

    public void OnButtonClicked() => _callback?.Invoke();
}
