using System.Collections;
using Cafe.Game.Ports.UI;
using Cafe.UI.Menus;

namespace Cafe.UI.CafeMenus;

/// <summary>The open menus of a stack as a list, index 0 being the top; read by index it allocates nothing.</summary>
public sealed class MenuStackView : IReadOnlyList<IMenu>
{
    private readonly UISystem _system;

    public MenuStackView(UISystem system) => _system = system ?? throw new ArgumentNullException(nameof(system));

    public int Count => _system.StackCount;

    public IMenu this[int index] => _system.MenuAt(index);

    public IEnumerator<IMenu> GetEnumerator()
    {
        for (var i = 0; i < _system.StackCount; i++)
        {
            yield return _system.MenuAt(i);
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
