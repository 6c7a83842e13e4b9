namespace Cafe.UI.Buttons;

/// <summary>
/// The buttons of a menu with what each click does, started, stopped and wired together. A button is read only
/// when a step runs, since the scene hands a menu its buttons after the menu is made; a missing one is skipped.
/// </summary>
public sealed class ButtonClicks
{
    private readonly List<(Func<ButtonBase?> Button, Action OnClick)> _bindings = [];

    public ButtonClicks Add(Func<ButtonBase?> button, Action onClick)
    {
        ArgumentNullException.ThrowIfNull(button);
        ArgumentNullException.ThrowIfNull(onClick);
        _bindings.Add((button, onClick));
        return this;
    }

    public void Initialize()
    {
        foreach (var binding in _bindings)
        {
            binding.Button()?.Initialize();
        }
    }

    public void Dispose()
    {
        foreach (var binding in _bindings)
        {
            binding.Button()?.Dispose();
        }
    }

    public void Subscribe()
    {
        foreach (var binding in _bindings)
        {
            binding.Button()?.onClick.Add(binding.OnClick);
        }
    }

    public void UnSubscribe()
    {
        foreach (var binding in _bindings)
        {
            binding.Button()?.onClick.Remove(binding.OnClick);
        }
    }
}
