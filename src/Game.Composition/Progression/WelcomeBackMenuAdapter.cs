using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.LiveOps.Away.Secondary;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Welcome;

namespace Cafe.Game.Composition.Progression;

/// <summary>
/// The time away's welcome-back screen, shown while the cafe starts: the loading screen folds away first, or it would
/// cover the only way on. A scene without the screen closes at once, without a video.
/// </summary>
public sealed class WelcomeBackMenuAdapter(Lazy<CafeUISystem> ui, Lazy<Cafe.UI.Loading.ILoadingScreenService> loading) : IWelcomeBackMenu
{
    public void Show(IWelcomeUIModel model, Action<bool> onClosed)
    {
        ArgumentNullException.ThrowIfNull(onClosed);
        if (ui.Value.Controllers.welcomeMenuController is WelcomeMenuController menu)
        {
            loading.Value.Hide();
            menu.Show(model, onClosed);
            return;
        }

        onClosed(false);
    }
}
