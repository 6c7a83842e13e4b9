/*
 * Prepares the main view each time it is about to show: the problem notifications are recomputed
 * if the opening tutorial allows it, the sales bar is redrawn, and the game is saved. The services
 * arrive through the constructor and must not be null, while the sales bar is set afterwards and
 * may stay unset.
 */
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Scripting;
using Cafe.UI.Common;
using Cafe.UI.Hud;
using Cafe.UI.Popups;
using Cafe.UI.Services;

namespace Cafe.UI.CafeMenus;

/// <summary>The main view's menu. Every show of it, at start and on each return from the menus, saves the game.</summary>
public sealed class CafeMainMenu : CafeMenu
{
    private readonly IUISaveService _saveService;
    private readonly IProblemNotificationsService _problemNotificationService;
    private readonly ITutorialProgressService _tutorialProgressService;

    public CafeMainMenu(UIServices services, IUISaveService saveService, IProblemNotificationsService problemNotificationService, ITutorialProgressService tutorialProgressService)
        : base(services)
    {
        _saveService = saveService ?? throw new ArgumentNullException(nameof(saveService));
        _problemNotificationService = problemNotificationService ?? throw new ArgumentNullException(nameof(problemNotificationService));
        _tutorialProgressService = tutorialProgressService ?? throw new ArgumentNullException(nameof(tutorialProgressService));
    }

    public ISalesBar? _salesBar { get; set; }

    protected override void PreShow()
    {
        base.PreShow();
        // Until the TUT1E_End tutorial is completed the problem notifications are left as they
        // are; the sales bar and the save below do not depend on it.
        if (_tutorialProgressService.IsCompleted(TutorialIds.TUT1E_End))
        {
            _problemNotificationService.RefreshNotifications();
        }

        _salesBar?.Refresh();
        _saveService.SaveGame();
    }
}
