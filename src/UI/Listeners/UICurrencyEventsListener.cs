using Cafe.Game.Ports.UI;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.CafeMenus;

namespace Cafe.UI.Listeners;

/// <summary>Refreshes the header and the prices of every open menu, from the top down, when the balances change.</summary>
public sealed class UICurrencyEventsListener : IUICurrencyEventsListener
{
    private readonly CafeUISystem _uiSystem;

    // A refresh may open or close a menu, so the stack is copied first; the copy is kept so that a money gain,
    // which comes with every payment, allocates nothing.
    private readonly List<IMenu> _snapshot = new();

    public UICurrencyEventsListener(CafeUISystem uiSystem) => _uiSystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));

    public void OnMoneyUpdated()
    {
        _uiSystem.Header?.Refresh();
        var stack = _uiSystem.MenusStack;
        _snapshot.Clear();
        for (var i = 0; i < stack.Count; i++)
        {
            _snapshot.Add(stack[i]);
        }

        for (var i = 0; i < _snapshot.Count; i++)
        {
            if (_snapshot[i] is ICurrencyRefreshMenu menu)
            {
                menu.OnMoneyUpdated();
            }
        }

        _snapshot.Clear();
    }

    public void OnGemsSpent() => _uiSystem.Header?.Refresh();
}
