using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.LiveOps.Away.Secondary;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Welcome;
using UIWelcomeModel = Cafe.UI.Models.Welcome.IWelcomeUIModel;

namespace Cafe.Game.Composition.Progression;

/// <summary>
/// The time away's welcome-back screen, shown while the cafe starts: the loading screen folds away first, or it would
/// cover the only way on. A scene without the screen closes at once, without a video.
/// </summary>
public sealed class WelcomeBackMenuAdapter(CafeUISystem ui, Cafe.UI.Loading.ILoadingScreenService loading) : IWelcomeBackMenu
{
    public void Show(IWelcomeUIModel model, Action<bool> onClosed)
    {
        ArgumentNullException.ThrowIfNull(onClosed);
        if (ui.Controllers.welcomeMenuController is WelcomeMenuController menu)
        {
            loading.Hide();
            menu.Show(new WelcomeModel(model), onClosed);
            return;
        }

        onClosed(false);
    }

    /// <summary>The away flow's model as the menu reads it, each value passed through when asked.</summary>
    private sealed class WelcomeModel(IWelcomeUIModel away) : UIWelcomeModel
    {
        public double MoneyToObtain => away.MoneyToObtain;

        public double CurrentMoney => away.CurrentMoney;

        public bool HasAllTimeManagers => away.HasAllTimeManagers;

        public bool IsInEventCity => away.IsInEventCity;

        public float VideoMultiplier => away.VideoMultiplier;

        public int TimeElapsed => away.TimeElapsed;

        public int TimeLimit => away.TimeLimit;

        public int MaxTimeLimit => away.MaxTimeLimit;

        public double EventPointsGenerated => away.EventPointsGenerated;

        public float EventPointsMultiplier => away.EventPointsMultiplier;

        public bool HasUnlimitedTime => away.HasUnlimitedTime;
    }
}
