using Cafe.Desktop.Tests.Support;
using Cafe.Desktop.Tests.Tutorials;
using Cafe.Domains.Cities.Suppliers.Primary;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Domains.LiveOps.Quests.Primary;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.UI.CafeMenus;
using Cafe.UI.Hud;
using Cafe.UI.Models.Quests;
using Cafe.UI.Models.Research;
using Cafe.UI.Models.Zones.Improvements;
using Cafe.UI.Screens.Employees.Assign;
using Cafe.UI.Screens.Employees.Hire;
using Cafe.UI.Screens.Employees.Info;
using Cafe.UI.Screens.Employees.Menu;
using Cafe.UI.Screens.Kitchen;
using Cafe.UI.Screens.Quests;
using Cafe.UI.Screens.Research;
using Cafe.UI.Screens.Zones;

namespace Cafe.Desktop.Tests.ScriptedPlayer;

/// <summary>
/// A player with a simple policy, who only taps what the screens show and presses the back key: every few
/// simulated seconds it collects the tips, claims what the quests give, hires into empty posts, builds what the
/// quests ask for and the shelves the deliveries need, sets each kitchen machine's recipe, keeps the suppliers
/// ordering, starts a research and buys seats, as far as the money goes; it
/// invites the influencer when the quests are done and opens the next cafe when the quests screen offers it. It
/// reads the game's state to decide and to measure, never to act.
/// </summary>
internal sealed partial class ScriptedPlayer
{
    public const double TurnEverySeconds = 5;
    private const double QuestsLookEverySeconds = 60;

    // When a new player, the first staff in place, looks at the screens that buy nothing yet.
    private const double TourAtSeconds = 90;

    // How long the player stays in the second city once there: a first look, a hire, a research.
    private const double SecondCitySeconds = 3 * 60;
    private const double SuppliersLookEverySeconds = 120;
    private const double ResearchLookEverySeconds = 30;
    private const double RefusedLookAgainSeconds = 120;
    private const string SeatsBonus = "SEATS_AMOUNT";
    private const string NotAssigned = Cafe.UI.Models.Employees.EmployeesUIModelService.NotAssignedCategory;
    private const string LevelGoal = "_LEVEL";
    private const string ShelfZone = "SHELF";

    // What the player keeps in hand before buying what no quest asks for: the next hire and a few deliveries.
    private const double Reserve = 250;

    private readonly PlayWatch _watch;
    private InProcessCafe _cafe;
    private TutorialPlayer _screen;
    private PlayerHands _hands;
    private double _nextQuestsLook;
    private double _nextSuppliersLook;
    private double _nextResearchLook;
    private int _unlockedAtRecipeLook = -1;
    private double _startedAt;

    // The simulated seconds played in the sessions before this one.
    private double _playedBefore;
    private bool _savingForTheNextCafe;
    private bool _toured;
    private bool _inSecondCity;
    private readonly Dictionary<string, double> _refusedUntil = new(StringComparer.Ordinal);

    // An improvement the screen would not sell at its level does not count as something to buy, however cheap.
    private readonly HashSet<(string Id, int Level)> _refusedAtLevel = [];

    public ScriptedPlayer(InProcessCafe cafe, PlayFigures figures)
    {
        _cafe = cafe ?? throw new ArgumentNullException(nameof(cafe));
        Figures = figures ?? throw new ArgumentNullException(nameof(figures));
        _screen = new TutorialPlayer(cafe);
        _watch = new PlayWatch(cafe, figures, () => Now);
        _hands = new PlayerHands(cafe, _watch, () => Now);
    }

    public PlayFigures Figures { get; }

    /// <summary>Whether the player comes back after the second city's first look, for the later sittings.</summary>
    public bool PlaysOnLater { get; set; }

    private CafeUISystem Ui => _cafe.Resolve<CafeUISystem>();

    private double Now => _playedBefore + _cafe.Host.ElapsedSeconds - _startedAt;

    private double Money => _cafe.Resolve<ICurrencyService>().MoneyController.GetAmount();

    /// <summary>Marks the start of the measured run: the first frame after the cafe began to play.</summary>
    public void Begin()
    {
        _startedAt = _cafe.Host.ElapsedSeconds;
        _watch.Begin();
    }

    /// <summary>Plays the first tutorial through its own taps, when the game runs it, and notes when it ended.</summary>
    public void PlayTutorial()
    {
        if (FirstTutorialScript.Play(_cafe))
        {
            Figures.TutorialEndedAt = Now;
            _watch.Observe();
        }
    }

    /// <summary>
    /// Plays turns until the second city plays, the simulated time runs out, or the session has nothing more to
    /// give: every quest of the group claimed and its influencer come, the next one only coming once the game starts
    /// again.
    /// </summary>
    /// <param name="endAtTimeUp">False when the player quits at the time's end and comes back later.</param>
    public PlayStop Play(double maxSeconds, bool endAtTimeUp = true)
    {
        var stop = PlayStop.TimeUp;
        while (Now < maxSeconds)
        {
            Turn();
            if (Figures.SecondCityAt is { } arrived && Now >= arrived + SecondCitySeconds)
            {
                stop = PlayStop.SecondCity;
                break;
            }

            if (SessionIsOver())
            {
                // The influencer's last words and rewards come as the visit ends.
                ReadDialogs();
                stop = PlayStop.SessionOver;
                break;
            }

            _hands.Wait(TurnEverySeconds);
        }

        EndSession(comesBack: stop == PlayStop.SessionOver || (stop == PlayStop.TimeUp && !endAtTimeUp) || (stop == PlayStop.SecondCity && PlaysOnLater));
        return stop;
    }

    /// <summary>Counts the session's frames; a player who comes back leaves the game, else the run ends here.</summary>
    private void EndSession(bool comesBack)
    {
        Figures.End(Now);
        Figures.Frames += (long)Math.Round((_cafe.Host.ElapsedSeconds - _startedAt) / _cafe.Host.StepSeconds);
        if (comesBack)
        {
            _watch.Leave();
            _playedBefore = Now;
            _startedAt = _cafe.Host.ElapsedSeconds;
        }
        else
        {
            _watch.End();
        }
    }

    /// <summary>
    /// Takes up the game again after it was closed and started anew on the same save: the welcome-back pay
    /// collected, the start-up sale closed, then the turns go on where the last session left them.
    /// </summary>
    public void Resume(InProcessCafe cafe)
    {
        _cafe = cafe ?? throw new ArgumentNullException(nameof(cafe));
        _screen = new TutorialPlayer(cafe);
        _hands = new PlayerHands(cafe, _watch, () => Now);
        _startedAt = _cafe.Host.ElapsedSeconds;
        cafe.RunUntil("the cafe or the welcome-back screen shows", () => cafe.Game is { IsPlaying: true } || WelcomeShown() is not null);
        if (WelcomeShown() is { } welcome)
        {
            Figures.ScreensOpened.Add(welcome.SceneObject.Name);
        }

        ReturningPlayer.CollectTheWelcomeBackPay(cafe);
        if (Ui.Controllers.salesMenuController is Cafe.UI.Screens.Sales.SalesMenuController { View.IsVisible: true } sale)
        {
            // The start-up sale the game shows on its own, which the player closes.
            Figures.ScreensOpened.Add(sale.View.SceneObject.Name);
        }

        ReturningPlayer.CloseTheStartUpSale(cafe);
        _playedBefore -= _cafe.Host.ElapsedSeconds - _startedAt;
        _watch.Rebind(cafe);
        _unlockedAtRecipeLook = -1;
        _nextQuestsLook = 0;
        Figures.Count("sessions begun", Now, Money);
    }

    private Cafe.UI.Screens.Welcome.WelcomeMenu? WelcomeShown()
    {
        try
        {
            return Ui.TopMostMenu is Cafe.UI.Screens.Welcome.WelcomeMenu { IsVisible: true } welcome ? welcome : null;
        }
        catch (InvalidOperationException)
        {
            // The cafe scene is still loading.
            return null;
        }
    }

    /// <summary>Nothing left to claim or invite in this city's quests until the game is started again.</summary>
    private bool SessionIsOver()
    {
        var influencers = _cafe.Resolve<IInfluencersSystem>();
        return _cafe.Game is { IsPlaying: true }
            && influencers is { AnyInfluencerCompletedThisSession: true, CurrentInfluencer: null, AreAllInfluencersForThisCafeteriaCompleted: false };
    }

    private void Turn()
    {
        if (_cafe.Game is not { IsPlaying: true })
        {
            return;
        }

        Figures.Afford(Now, AnythingAffordable());
        if (!_toured && Now >= TourAtSeconds)
        {
            _toured = true;
            LookAround();
        }

        ReadDialogs();
        TapAlerts();
        CollectTips();
        if (Figures.SecondCityAt is null)
        {
            LookAtQuests();
        }
        else if (!_inSecondCity)
        {
            // A new cafe with its own money: nothing is kept for a next one yet.
            _inSecondCity = true;
            _savingForTheNextCafe = false;
        }

        if (_cafe.Game is not { IsPlaying: true })
        {
            return;
        }

        // The deliveries and the recipes keep the cafe selling, also while the money is kept for the next cafe.
        KeepSuppliersOrdering();
        ChooseRecipes();
        if (_savingForTheNextCafe)
        {
            return;
        }

        // Staff first: without them nobody is served; seats only pay once the staff is in place.
        HireIntoEmptyPosts();
        BuildShelves();
        Research();
        BuildZones();
        UpgradeZones();
        BuyImprovements();
    }

    /// <summary>
    /// Once, what a new player opens out of curiosity: a zone not built yet, the shop, the settings, the record
    /// of the quests, and a hired employee's card with its skins.
    /// </summary>
    private void LookAround()
    {
        if (_cafe.Resolve<IZonesSystem>().Zones.OfType<CafeZoneController>().FirstOrDefault(static z => z is { IsBuilt: false, IsUnlocked: true } && !z.Build.IsBuilding) is { } notBuilt
            && _hands.TapZone(notBuilt))
        {
            Figures.Count("screens looked at", Now, Money, chore: true);
        }

        _hands.BackToCafe();
        LookAtResearchPanels();
        if (_hands.OpenFooter(FooterContexts.SHOP))
        {
            Figures.Count("screens looked at", Now, Money, chore: true);
            AskForAPremiumEmployee();
        }

        _hands.BackToCafe();
        if (_screen.Find("SettingsButton") is { } settings)
        {
            _hands.Tap(settings);
            Figures.Count("screens looked at", Now, Money, chore: true);
        }

        _hands.BackToCafe();
        if (_hands.OpenFooter(FooterContexts.QUESTS) && Ui.TopMostMenu is QuestsMenu { _recordButton: { } record })
        {
            _hands.Tap(record.SceneObject);
            Figures.Count("screens looked at", Now, Money, chore: true);
        }

        _hands.BackToCafe();
        LookAtAnEmployeesCard();
    }

    /// <summary>A hired employee's card from the staff screen, and its skins when the player owns any.</summary>
    private void LookAtAnEmployeesCard()
    {
        if (_hands.OpenFooter(FooterContexts.EMPLOYEES) && Ui.Controllers.employeesMenuController is EmployeesMenuController staff
            && staff.View._categoriesPoolWidget?.Rows.SelectMany(static r => r.Slots).FirstOrDefault(static s => s is { _uiModel.HasEmployee: true, _button: not null } && s.SceneObject.ActiveInHierarchy) is { } hired)
        {
            _hands.ScrollIntoView(hired.SceneObject);
            _hands.Tap(hired._button!.SceneObject);
            if (Ui.TopMostMenu is EmployeesInfoPopup { _skinsButton: { } skins } && skins.SceneObject.ActiveInHierarchy)
            {
                _hands.Tap(skins.SceneObject);
            }

            Figures.Count("screens looked at", Now, Money, chore: true);
        }

        _hands.BackToCafe();
    }

    private void CollectTips()
    {
        var jars = _cafe.Resolve<ITipJarSystem>();
        foreach (var id in jars.TipJarIds)
        {
            if (jars.GetTipJar(id) is { HasToCollect: true, View: { } view })
            {
                _hands.Tap(_cafe.ScreenPointOf(view.Transform.Position));
                Figures.Count("tips collected", Now, Money, chore: true);
            }
        }
    }

    private void LookAtQuests()
    {
        var quests = _cafe.Resolve<ICafeQuests>();
        if (quests.IsAnyQuestCompleted() is null && Now < _nextQuestsLook)
        {
            return;
        }

        _nextQuestsLook = Now + QuestsLookEverySeconds;
        if (!_hands.OpenFooter(FooterContexts.QUESTS) || Ui.TopMostMenu is not QuestsMenu menu)
        {
            _hands.BackToCafe();
            return;
        }

        if (menu.UIModel?.ShowState == eQuestsMenuShowState.NEW_CAFETERIA)
        {
            // The next cafe is all that is left to buy here: the money goes to it.
            _savingForTheNextCafe = true;
            if (menu._newCafeteriaWidget?._inaugurateButton is { Interactable: true } inaugurate)
            {
                _hands.Tap(inaugurate.SceneObject);
                Figures.Count("cafe opened", Now, Money);
                _hands.WaitFor(() => _cafe.Game is { IsPlaying: true } && _watch.InSecondCity, 180);
                return;
            }

            _hands.BackToCafe();
            return;
        }

        var display = menu._influencerDisplayWidget;
        for (var tries = 0; tries < 6 && display?._questsProgressWidget?.Rows.FirstOrDefault(static r => r._claimButton?.SceneObject.ActiveInHierarchy == true) is { } row; tries++)
        {
            _hands.Tap(row._claimButton!.SceneObject);
            Figures.Count("quests claimed", Now, Money);
            _hands.Wait(1);
        }

        if (display is { CurrentState: eQuestInfluencerDisplayState.INVITATION, _invitationWidget: { CurrentState: eQuestInvitationState.PENDING, _inviteButton: { } invite } })
        {
            _hands.Tap(invite.SceneObject);
            Figures.Count("influencers invited", Now, Money);
        }

        _hands.BackToCafe();
    }

    private void HireIntoEmptyPosts()
    {
        if (!_hands.OpenFooter(FooterContexts.EMPLOYEES) || Ui.Controllers.employeesMenuController is not EmployeesMenuController staff)
        {
            _hands.BackToCafe();
            return;
        }

        var slot = EmptyPost(staff);
        if (slot is null)
        {
            _hands.BackToCafe();
            return;
        }

        _hands.ScrollIntoView(slot.SceneObject);
        _hands.Tap(slot._button!.SceneObject);
        if (Ui.Controllers.assignEmployeesMenuController is AssignEmployeeMenuController { View._hireButton: { } hire } assign && assign.View.IsVisible)
        {
            _hands.Tap(hire.SceneObject);
            if (Ui.Controllers.hireMenuController is HireMenuController { View: { IsVisible: true } hireMenu }
                && hireMenu._listHireWidget?.Cards.FirstOrDefault() is HireEmployeeWidget { _uiModel: { } candidate, _hireButton: { } pay }
                && candidate.HirePrice <= Money)
            {
                var before = _cafe.Resolve<Cafe.Domains.Clients.Staff.Employees.Secondary.IEmployeesSystem>().Employees.Count;
                _hands.Tap(pay.SceneObject);
                if (_cafe.Resolve<Cafe.Domains.Clients.Staff.Employees.Secondary.IEmployeesSystem>().Employees.Count > before)
                {
                    Figures.Count("hires", Now, Money);
                }
            }
        }

        _hands.BackToCafe();
    }

    /// <summary>An empty place on the staff screen: the cooks' row first, since nothing sells before a drink is made.</summary>
    private static EmployeeSmallPortraitWidget? EmptyPost(EmployeesMenuController staff)
    {
        foreach (var slot in staff.View._categoriesPoolWidget?._cookCategoryWidget?.Slots ?? [])
        {
            if (slot is { _uiModel.HasEmployee: false, _button: not null } && slot.SceneObject.ActiveInHierarchy)
            {
                return slot;
            }
        }

        foreach (var row in staff.View._categoriesPoolWidget?.Rows ?? [])
        {
            if (row.Model?.CategoryId == NotAssigned)
            {
                continue;
            }

            foreach (var slot in row.Slots)
            {
                if (slot is { _uiModel.HasEmployee: false, _button: not null } && slot.SceneObject.ActiveInHierarchy)
                {
                    return slot;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Each kitchen machine makes the first recipe its recipe choice offers, the one with the fewest goods to
    /// stock; the player looks again whenever a research has unlocked something new.
    /// </summary>
    private void ChooseRecipes()
    {
        var research = _cafe.Resolve<IInvestigationsSystem>();
        var unlocked = research.AllInvestigations.Count(i => research.IsUnlocked(i.Id));
        if (unlocked == _unlockedAtRecipeLook)
        {
            return;
        }

        _unlockedAtRecipeLook = unlocked;
        foreach (var zone in _cafe.Resolve<IZonesSystem>().Zones)
        {
            if (zone is not IKitchenConverterZone { IsBuilt: true } converter)
            {
                continue;
            }

            if (_hands.TapZone(zone) && Ui.TopMostMenu is KitchenConverterMenu { _recipeWidget._changeButton: { } change } && change.SceneObject.ActiveInHierarchy)
            {
                _hands.Tap(change.SceneObject);
                if (Ui.TopMostMenu is KitchenConverterChangeRecipePopup { Buttons: [{ Model: { } model, _button: { } first }, ..] } popup
                    && model.ItemId != converter.ConverterZoneModel.ItemId)
                {
                    _hands.Tap(first.SceneObject);
                    if (popup._prepareButton is { } prepare)
                    {
                        _hands.Tap(prepare.SceneObject);
                    }

                    if (converter.ConverterZoneModel.ItemId == model.ItemId)
                    {
                        Figures.Count("recipes chosen", Now, Money);
                    }
                }
            }

            _hands.BackToCafe();
        }
    }

    /// <summary>A research the money pays for, found on the research menu's tabs by its card's look.</summary>
    private void Research()
    {
        var research = _cafe.Resolve<IInvestigationsSystem>();
        if (research.CurrentInvestigation is not null || Now < _nextResearchLook || !research.AvailableInvestigations.Any(i => i.Cost <= Money))
        {
            return;
        }

        _nextResearchLook = Now + ResearchLookEverySeconds;
        if (!_hands.OpenFooter(FooterContexts.INVESTIGATIONS) || Ui.TopMostMenu is not InvestigationsMenu menu)
        {
            _hands.BackToCafe();
            return;
        }

        for (var tab = 0; tab < menu.Tabs.Count && research.CurrentInvestigation is null; tab++)
        {
            _hands.Tap(menu.Tabs[tab].Button.SceneObject);
            var card = menu.ShownCards.FirstOrDefault(static c => c.Model?.State is eInvestigationCardState.UNLOCKED_UNLOCKEABLE or eInvestigationCardState.UNLOCKED_UPGRADEABLE);
            if (card is null)
            {
                continue;
            }

            _hands.Tap(card.Button.SceneObject);
            if (Ui.TopMostMenu is InvestigationDetailMenu { InvestigateButton: { Interactable: true } investigate })
            {
                _hands.Tap(investigate.SceneObject);
                if (research.CurrentInvestigation is not null)
                {
                    Figures.Count("research started", Now, Money);
                    AskForASecondResearch(menu);
                }
            }

            break;
        }

        _hands.BackToCafe();
    }

    private void KeepSuppliersOrdering()
    {
        if (Now < _nextSuppliersLook)
        {
            return;
        }

        _nextSuppliersLook = Now + SuppliersLookEverySeconds;
        var suppliers = _cafe.Resolve<ISuppliersSystem>();
        if (!suppliers.Suppliers.Any(static s => s is { IsAvailable: true, Amount: 0 }) || _cafe.Resolve<IZonesSystem>().Find("SUPPLIERS") is not { } zone)
        {
            return;
        }

        if (!_hands.TapZone(zone))
        {
            return;
        }

        var sliders = _screen.FindAll("AmountSlider");
        foreach (var slider in sliders)
        {
            _screen.TapAt(slider, new System.Numerics.Vector2(0.5f, 0.5f));
            _watch.Observe();
        }

        if (sliders.Count > 0)
        {
            Figures.Count("supplier orders set", Now, Money);
        }

        _hands.BackToCafe();
    }
}
