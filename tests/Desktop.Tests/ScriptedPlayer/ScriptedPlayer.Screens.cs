using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Engine.Scene;
using Cafe.UI.CafeMenus;
using Cafe.UI.Models.Research;
using Cafe.UI.Screens.Research;

namespace Cafe.Desktop.Tests.ScriptedPlayer;

/// <summary>
/// The screens a curious player opens once without buying anything: each kind of research's detail, the refusals
/// of a second research and of a premium hire beyond the gems held, the alerts at the side, an influencer's rewards.
/// </summary>
internal sealed partial class ScriptedPlayer
{
    /// <summary>The detail menu's panels, named after the kind of research they show.</summary>
    public const string MaterialPanel = "InvestigationDetailMenu.Material";
    public const string InnovationPanel = "InvestigationDetailMenu.Innovation";

    private const string VideoOfferIcon = "icon_alert_video";
    private const string StaffAlertIcon = "icon_alert_employees";
    private const string MissingWorkerPopup = "EmployeeMissingFromZonePopup";

    private bool _refusedWhileResearching;
    private readonly HashSet<string> _alertsLookedAt = new(StringComparer.Ordinal);

    /// <summary>
    /// In the shop already open: a premium employee priced above the gems held, which the game answers with its
    /// not-enough-gems popup; the back key closes it.
    /// </summary>
    private void AskForAPremiumEmployee()
    {
        if (Ui.TopMostMenu is not Cafe.UI.Screens.Shop.ShopMenu shop)
        {
            return;
        }

        var gems = _cafe.Resolve<ICurrencyService>().GemsController.GetAmount();
        var offers = new List<Cafe.UI.Screens.Shop.PremiumEmployeeWidget>();
        shop.SceneObject.GetComponentsInChildren(offers);
        if (offers.Find(o => o is { Model: { } m, _gemsButton: { } b } && m.GemsCost > gems && b.SceneObject.ActiveInHierarchy) is { _gemsButton: { } buy })
        {
            _hands.ScrollIntoView(buy.SceneObject);
            _hands.Tap(buy.SceneObject);
            Figures.Count("screens looked at", Now, Money, chore: true);
            _hands.Back();
        }
    }

    /// <summary>The first card of the raw materials' and the innovations' tabs, whatever its state, shows its detail.</summary>
    private void LookAtResearchPanels()
    {
        if (!_hands.OpenFooter(Cafe.UI.Hud.FooterContexts.INVESTIGATIONS) || Ui.TopMostMenu is not InvestigationsMenu menu)
        {
            _hands.BackToCafe();
            return;
        }

        foreach (var (type, panel) in new[] { (CafeUIConstants.INV_TYPE_MATERIAL, MaterialPanel), (CafeUIConstants.INV_TYPE_INNOVATION, InnovationPanel) })
        {
            if (menu.Tabs.FirstOrDefault(t => t.Type == type).Button is not { } tab)
            {
                continue;
            }

            _hands.Tap(tab.SceneObject);
            if (menu.ShownCards.FirstOrDefault(static c => c.Button.SceneObject.ActiveInHierarchy) is { } card)
            {
                _hands.ScrollIntoView(card.Button.SceneObject);
                _hands.Tap(card.Button.SceneObject);
                if (Ui.TopMostMenu is InvestigationDetailMenu { IsVisible: true, Shown: not null })
                {
                    Figures.ScreensOpened.Add(panel);
                    Figures.Count("screens looked at", Now, Money, chore: true);
                }

                // Back to the research menu's cards, not out of it.
                _hands.Back();
            }
        }

        _hands.BackToCafe();
    }

    /// <summary>
    /// Right after a research has started, until it once worked: the research button of another card whose detail
    /// offers one the money pays for, which the game refuses for want of investigators; the back key closes the
    /// refusal.
    /// </summary>
    private void AskForASecondResearch(InvestigationsMenu menu)
    {
        if (_refusedWhileResearching || _cafe.Resolve<IInvestigationsSystem>().CurrentInvestigation is null)
        {
            return;
        }

        _hands.Back();
        for (var tab = 0; tab < menu.Tabs.Count && !_refusedWhileResearching && Ui.TopMostMenu == menu; tab++)
        {
            _hands.Tap(menu.Tabs[tab].Button.SceneObject);
            foreach (var card in menu.ShownCards.Where(static c => c.Model?.State is eInvestigationCardState.UNLOCKED_UNLOCKEABLE or eInvestigationCardState.UNLOCKED_UPGRADEABLE).ToList())
            {
                _hands.ScrollIntoView(card.Button.SceneObject);
                _hands.Tap(card.Button.SceneObject);
                if (Ui.TopMostMenu is InvestigationDetailMenu { Shown.Investigate: { IsInvestigating: false } investigate } detail
                    && investigate.Cost <= Money && detail.InvestigateButton is { Interactable: true } start && start.SceneObject.ActiveInHierarchy)
                {
                    _hands.Tap(start.SceneObject);
                    _refusedWhileResearching = true;
                    Figures.Count("screens looked at", Now, Money, chore: true);
                    _hands.Back();
                }

                // Back from the detail to the research menu's cards.
                if (Ui.TopMostMenu is InvestigationDetailMenu)
                {
                    _hands.Back();
                }

                if (_refusedWhileResearching)
                {
                    break;
                }
            }
        }
    }

    /// <summary>
    /// A dialog the game plays, such as an influencer's at the end of a visit, read to its end by tapping it; then
    /// the rewards it brings, shown one after the other until the last closes the menu.
    /// </summary>
    private void ReadDialogs()
    {
        for (var line = 0; line < 20 && _screen.Find(Cafe.Scripting.Dialogs.DialogPopup.BackgroundButtonName) is { ActiveInHierarchy: true } dialog; line++)
        {
            _hands.Tap(dialog);
        }

        for (var reward = 0; reward < 10 && Ui.TopMostMenu is Cafe.UI.Screens.Rewards.RewardsMenu { _nextButton: { } next } && next.SceneObject.ActiveInHierarchy; reward++)
        {
            _hands.Tap(next.SceneObject);
            Figures.Count("rewards seen", Now, Money, chore: true);
        }
    }

    /// <summary>
    /// An alert at the side of the cafe, tapped once for each kind the player has not looked into yet: a staff
    /// alert until one turns out to be a zone left without its worker, and a video offer.
    /// </summary>
    private void TapAlerts()
    {
        if (Ui.notificationsBar is not Cafe.UI.Hud.NotificationsBar bar || Ui.TopMostMenu is not null)
        {
            return;
        }

        foreach (var alert in bar.Shown.ToList())
        {
            var kind = alert.IconName.StartsWith(VideoOfferIcon, StringComparison.Ordinal) ? VideoOfferIcon : alert.IconName;
            var wanted = kind == VideoOfferIcon ? !_alertsLookedAt.Contains(kind) : kind == StaffAlertIcon && !Figures.ScreensOpened.Contains(MissingWorkerPopup);
            if (!wanted || !alert.IsVisible || !alert.SceneObject.ActiveInHierarchy)
            {
                continue;
            }

            _alertsLookedAt.Add(kind);
            _hands.Tap(alert.SceneObject);
            Figures.Count("alerts looked at", Now, Money, chore: true);
            _hands.BackToCafe();
            return;
        }
    }
}
