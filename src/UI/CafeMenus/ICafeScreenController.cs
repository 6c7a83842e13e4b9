using Cafe.Engine.Tweens;
using Cafe.Game.Ports.UI;

namespace Cafe.UI.CafeMenus;

/// <summary>A controller of one cafe menu as the menu stack drives it.</summary>
public interface ICafeScreenController
{
    IMenu Menu { get; }

    void Initialize();

    void Dispose();

    Sequence ShowMenu();

    Sequence HideMenu();
}
