/*
 * Creates the controllers in one call to Bind and stores each in the shared CafeMenuControllers,
 * from which other code opens them. Quests, record, rewards and settings are made on each call;
 * the welcome and rotating events screens depend on optional services. The order matters where one
 * screen is handed to another: the rewards controller must exist before the event claims are
 * linked to it.
 */
using Cafe.Engine.Scene;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Quests;
using Cafe.UI.Screens.Rewards;
using Cafe.UI.Views;

namespace Cafe.UI.Composition;

/// <summary>Builds the progression screens of the cafe scene and links them to each other.</summary>
public sealed class ProgressionScreens
{
    private readonly UIBuilder _ui;
    private readonly CafeUISystem _system;
    private readonly ProgressionScreensServices _services;

    public ProgressionScreens(UIBuilder ui, CafeUISystem system, ProgressionScreensServices services)
    {
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _system = system ?? throw new ArgumentNullException(nameof(system));
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public void Bind(CafeMenuControllers controllers, SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(controllers);
        var shouldSend = new Services.CafeButtonShouldSendEventsService(_system.InputModule);
        var views = new QuestsScreenViews(_ui, _services.Quests, shouldSend);
        var quests = views.Menu(_system, parent);
        var record = views.Record(_system, parent);
        // The quests menu gets a delegate rather than the record's controller, so it can open the
        // record without knowing its type.
        quests.OpenRecord = () => record.ShowMenu();
        // The quest commands were made before the menu, so they receive it here; until Bind runs,
        // this class has given them none.
        _services.Quests.Commands.Menu = quests;
        controllers.questsMenuController = quests;
        controllers.questsRecordPopupController = record;
        var rewards = RewardsScreenViews.Menu(_ui, _system, parent, _services.Quests.Models, _services.Review);
        controllers.rewardsMenuController = rewards;
        // Without a video service the welcome slot is left untouched, so code that opens it must
        // accept a null controller.
        if (_services.Videos is { } videos)
        {
            controllers.welcomeMenuController = Screens.Welcome.WelcomeScreenViews.Menu(
                _ui, _system, parent, _services.Quests.Prettifier, videos, _services.Quests.Events, shouldSend, eventModels: _services.RotatingEvents, pass: _services.EventPass);
        }

        controllers.settingMenuController = Screens.Settings.SettingsScreenViews.Menu(
            _ui, _system, parent, _services.Music, _services.Sound, _services.Version, _services.Account, _services.Log);
        // Both the event models and the claim service are needed; with only one of them neither
        // the link nor the screen is made. The event pass may still be null and is handed on as it
        // is.
        if (_services.RotatingEvents is { } events && _services.RotatingEventClaims is { } claims)
        {
            claims.ShowRewards = rewards.TryShowMenuRotatingEvents;
            controllers.rotatingEventsMenuController = Screens.RotatingEvents.RotatingEventsScreenViews.Menu(
                _ui, _system, parent, events, _services.Quests.Travel, claims, _services.EventPass, _services.Quests.Events, shouldSend);
        }
    }
}
