using Cafe.Desktop.Tests.Support;
using Cafe.Desktop.Tests.Tutorials;
using Cafe.Domains.Cities.Module;
using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Clients.Events;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Domains.LiveOps.Statistics;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Input;
using Cafe.Engine.Physics;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Scroll;
using Cafe.UI.CafeMenus;
using Cafe.UI.Hud;
using Cafe.UI.Models.Quests;
using Cafe.UI.Models.Research;
using Cafe.UI.Screens.Employees.Assign;
using Cafe.UI.Screens.Employees.Hire;
using Cafe.UI.Screens.Employees.Menu;
using Cafe.UI.Screens.Kitchen;
using Cafe.UI.Screens.Quests;
using Cafe.UI.Screens.Research;
using Cafe.UI.Screens.Zones;

namespace Cafe.Desktop.Tests.ScriptedPlayer;

/// <summary>
/// A player with a simple policy, who only taps what the screens show and presses the back key: every few
/// simulated seconds it collects the tips, claims what the quests give, hires into empty posts, builds what the
/// quests ask for, buys seats, starts a research and keeps the suppliers ordering, as far as the money goes; it
/// invites the influencer when the quests are done and opens the next cafe when the quests screen offers it. It
/// reads the game's state to decide and to measure, never to act.
/// </summary>
internal sealed class ScriptedPlayer
{
    public const double TurnEverySeconds = 5;
    private const double QuestsLookEverySeconds = 60;
    private const double SuppliersLookEverySeconds = 120;
    private const double ResearchLookEverySeconds = 30;
    private const int SettleFrames = 30;
    private const string SeatsBonus = "SEATS_AMOUNT";
    private const string NotAssigned = Cafe.UI.Models.Employees.EmployeesUIModelService.NotAssignedCategory;
    private const string LevelGoal = "_LEVEL";
    private const string ShelfZone = "SHELF";

    // What the player keeps in hand before buying what no quest asks for: the next hire and a few deliveries.
    private const double Reserve = 250;

    // Where on the top of a zone's tap collider the player aims, as fractions of its width and depth.
    private static readonly (float X, float Z)[] AimsOnTop = [(0.5f, 0.5f), (0.5f, 0.9f), (0.5f, 0.1f), (0.1f, 0.5f), (0.9f, 0.5f)];

    private readonly InProcessCafe _cafe;
    private readonly TutorialPlayer _screen;
    private readonly PlayWatch _watch;
    private double _nextQuestsLook;
    private double _nextSuppliersLook;
    private double _nextResearchLook;
    private int _unlockedAtRecipeLook = -1;
    private double _startedAt;

    public ScriptedPlayer(InProcessCafe cafe, PlayFigures figures)
    {
        _cafe = cafe ?? throw new ArgumentNullException(nameof(cafe));
        Figures = figures ?? throw new ArgumentNullException(nameof(figures));
        _screen = new TutorialPlayer(cafe);
        _watch = new PlayWatch(cafe, figures, () => Now);
    }

    public PlayFigures Figures { get; }

    private CafeUISystem Ui => _cafe.Resolve<CafeUISystem>();

    private double Now => _cafe.Host.ElapsedSeconds - _startedAt;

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

    /// <summary>Plays turns until the second city plays or the simulated time runs out.</summary>
    public void Play(double maxSeconds)
    {
        while (Now < maxSeconds && Figures.SecondCityAt is null)
        {
            Turn();
            Wait(TurnEverySeconds);
        }

        Figures.End(Now);
        Figures.Frames = (long)Math.Round(Now / _cafe.Host.StepSeconds);
        _watch.End();
    }

    private void Turn()
    {
        if (_cafe.Game is not { IsPlaying: true })
        {
            return;
        }

        CollectTips();
        LookAtQuests();
        if (Figures.SecondCityAt is not null || _cafe.Game is not { IsPlaying: true })
        {
            return;
        }

        // Staff and the recipes first: without them nobody is served; seats only pay once both are in place.
        HireIntoEmptyPosts();
        ChooseRecipes();
        BuildShelves();
        KeepSuppliersOrdering();
        Research();
        BuildForQuests();
        BuySeats();
    }

    private void CollectTips()
    {
        var jars = _cafe.Resolve<ITipJarSystem>();
        foreach (var id in jars.TipJarIds)
        {
            if (jars.GetTipJar(id) is { HasToCollect: true, View: { } view })
            {
                Tap(_cafe.ScreenPointOf(view.Transform.Position));
                Figures.Count("tips collected", Now, Money);
            }
        }
    }

    private void LookAtQuests()
    {
        var quests = _cafe.Resolve<CafeQuestSystem>();
        if (quests.IsAnyQuestCompleted() is null && Now < _nextQuestsLook)
        {
            return;
        }

        _nextQuestsLook = Now + QuestsLookEverySeconds;
        if (!OpenFooter(FooterContexts.QUESTS) || Ui.TopMostMenu is not QuestsMenu menu)
        {
            BackToCafe();
            return;
        }

        if (menu.UIModel?.ShowState == eQuestsMenuShowState.NEW_CAFETERIA)
        {
            if (menu._newCafeteriaWidget?._inaugurateButton is { Interactable: true } inaugurate)
            {
                Tap(inaugurate.SceneObject);
                Figures.Count("cafe opened", Now, Money);
                WaitFor(() => _cafe.Game is { IsPlaying: true } && _watch.InSecondCity, 180);
                return;
            }

            BackToCafe();
            return;
        }

        var display = menu._influencerDisplayWidget;
        for (var tries = 0; tries < 6 && display?._questsProgressWidget?.Rows.FirstOrDefault(static r => r._claimButton?.SceneObject.ActiveInHierarchy == true) is { } row; tries++)
        {
            Tap(row._claimButton!.SceneObject);
            Figures.Count("quests claimed", Now, Money);
            Wait(1);
        }

        if (display is { CurrentState: eQuestInfluencerDisplayState.INVITATION, _invitationWidget: { CurrentState: eQuestInvitationState.PENDING, _inviteButton: { } invite } })
        {
            Tap(invite.SceneObject);
            Figures.Count("influencers invited", Now, Money);
        }

        BackToCafe();
    }

    private void HireIntoEmptyPosts()
    {
        if (!OpenFooter(FooterContexts.EMPLOYEES) || Ui.Controllers.employeesMenuController is not EmployeesMenuController staff)
        {
            BackToCafe();
            return;
        }

        var slot = EmptyPost(staff);
        if (slot is null)
        {
            BackToCafe();
            return;
        }

        ScrollIntoView(slot.SceneObject);
        Tap(slot._button!.SceneObject);
        if (Ui.Controllers.assignEmployeesMenuController is AssignEmployeeMenuController { View._hireButton: { } hire } assign && assign.View.IsVisible)
        {
            Tap(hire.SceneObject);
            if (Ui.Controllers.hireMenuController is HireMenuController { View: { IsVisible: true } hireMenu }
                && hireMenu._listHireWidget?.Cards.FirstOrDefault() is HireEmployeeWidget { _uiModel: { } candidate, _hireButton: { } pay }
                && candidate.HirePrice <= Money)
            {
                var before = _cafe.Resolve<Cafe.Domains.Clients.Staff.Employees.IEmployeesSystem>().Employees.Count;
                Tap(pay.SceneObject);
                if (_cafe.Resolve<Cafe.Domains.Clients.Staff.Employees.IEmployeesSystem>().Employees.Count > before)
                {
                    Figures.Count("hires", Now, Money);
                }
            }
        }

        BackToCafe();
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
            if (zone is not KitchenConverterZoneController { IsBuilt: true } converter)
            {
                continue;
            }

            if (TapZone(converter) && Ui.TopMostMenu is KitchenConverterMenu { _recipeWidget._changeButton: { } change } && change.SceneObject.ActiveInHierarchy)
            {
                Tap(change.SceneObject);
                if (Ui.TopMostMenu is KitchenConverterChangeRecipePopup { Buttons: [{ Model: { } model, _button: { } first }, ..] } popup
                    && model.ItemId != converter.ConverterZoneModel.ItemId)
                {
                    Tap(first.SceneObject);
                    if (popup._prepareButton is { } prepare)
                    {
                        Tap(prepare.SceneObject);
                    }

                    if (converter.ConverterZoneModel.ItemId == model.ItemId)
                    {
                        Figures.Count("recipes chosen", Now, Money);
                    }
                }
            }

            BackToCafe();
        }
    }

    private void BuildForQuests()
    {
        var wanted = WantedZones();
        var zones = _cafe.Resolve<IZonesSystem>();
        foreach (var zone in zones.Zones)
        {
            if (zone is CafeZoneController { IsBuilt: false, IsUnlocked: true } cafeZone && !zone.Build.IsBuilding
                && cafeZone.Cost <= Money && wanted.Exists(w => zone.Model.id.StartsWith(w, StringComparison.Ordinal)))
            {
                Build(cafeZone);
                return;
            }
        }
    }

    /// <summary>A shelf not built yet: the truck brings a good only where a shelf holds it.</summary>
    private void BuildShelves()
    {
        foreach (var zone in _cafe.Resolve<IZonesSystem>().Zones)
        {
            if (zone is CafeZoneController { IsBuilt: false, IsUnlocked: true } shelf && !zone.Build.IsBuilding
                && zone.Model.id.StartsWith(ShelfZone, StringComparison.Ordinal) && shelf.Cost <= Money)
            {
                Build(shelf);
                return;
            }
        }
    }

    private void Build(CafeZoneController zone)
    {
        if (TapZone(zone) && Ui.TopMostMenu is NotBuiltZoneMenu { _moneyButton: { Interactable: true } pay })
        {
            Tap(pay.SceneObject);
            if (zone.Build.IsBuilding || zone.IsBuilt)
            {
                Figures.Count("zones built", Now, Money);
            }
        }

        BackToCafe();
    }

    /// <summary>The zones that the active quests ask to build and that are not yet claimed.</summary>
    private List<string> WantedZones()
    {
        var wanted = new List<string>();
        if (_cafe.Resolve<CafeQuestSystem>().ActiveQuestGroup is { } group)
        {
            foreach (var quest in group.Quests.Values)
            {
                if (quest.IsCompleted || quest.Definition is not { } definition)
                {
                    continue;
                }

                // A quest to build a zone counts the level of the zone's kind.
                foreach (var parameter in definition.goal_parameter)
                {
                    if (parameter.EndsWith(LevelGoal, StringComparison.Ordinal))
                    {
                        wanted.Add(parameter[..^LevelGoal.Length]);
                    }
                }
            }
        }

        return wanted;
    }

    private void BuySeats()
    {
        var improvements = _cafe.Resolve<IImprovementsSystem>();
        foreach (var improvement in improvements.Improvements)
        {
            var model = improvement.Model;
            if (model.StaticModel.BonusId != SeatsBonus || model.Level >= model.StaticModel.MaxLevel || improvement.Cost + Reserve > Money
                || _cafe.Resolve<IZonesSystem>().Find(model.StaticModel.ZoneId) is not CafeZoneController { IsBuilt: true } zone)
            {
                continue;
            }

            var level = model.Level;
            if (TapZone(zone) && _screen.Find(improvement.Id) is { } tile)
            {
                _screen.TapAt(tile, null);
                _watch.Observe();
                if (_screen.Find("UpgradeButton") is { } upgrade)
                {
                    Tap(upgrade);
                }
            }

            if (model.Level > level)
            {
                Figures.Count("seats bought", Now, Money);
            }

            BackToCafe();
            return;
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
        if (!OpenFooter(FooterContexts.INVESTIGATIONS) || Ui.TopMostMenu is not InvestigationsMenu menu)
        {
            BackToCafe();
            return;
        }

        for (var tab = 0; tab < menu.Tabs.Count && research.CurrentInvestigation is null; tab++)
        {
            Tap(menu.Tabs[tab].Button.SceneObject);
            var card = menu.ShownCards.FirstOrDefault(static c => c.Model?.State is eInvestigationCardState.UNLOCKED_UNLOCKEABLE or eInvestigationCardState.UNLOCKED_UPGRADEABLE);
            if (card is null)
            {
                continue;
            }

            Tap(card.Button.SceneObject);
            if (Ui.TopMostMenu is InvestigationDetailMenu { _investigateButton: { Interactable: true } investigate })
            {
                Tap(investigate.SceneObject);
                if (research.CurrentInvestigation is not null)
                {
                    Figures.Count("research started", Now, Money);
                }
            }

            break;
        }

        BackToCafe();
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

        if (!TapZone(zone))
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

        BackToCafe();
    }

    private bool OpenFooter(string context)
    {
        if (Ui.Footer?.Buttons.FirstOrDefault(b => b.Context == context) is not { SceneObject.ActiveInHierarchy: true } button)
        {
            return false;
        }

        Tap(button.SceneObject);
        WaitFor(() => Ui.TopMostMenu is { IsVisible: true, IsTransitioning: false }, 3);
        return Ui.TopMostMenu is not null;
    }

    /// <summary>
    /// Taps the zone's tap collider until the zone's own menu opens: first the middle of its top, then nearer its
    /// edges, as a player taps again beside a neighbour that stands in front of it. True once its menu shows.
    /// </summary>
    private bool TapZone(ZoneController zone)
    {
        if (zone.baseView is not Component view || view.SceneObject.GetComponentInChildren<Collider>() is not { } collider)
        {
            return false;
        }

        var bounds = collider.Bounds;
        foreach (var (x, z) in AimsOnTop)
        {
            var point = new System.Numerics.Vector3(
                bounds.Min.X + ((bounds.Max.X - bounds.Min.X) * x),
                bounds.Max.Y,
                bounds.Min.Z + ((bounds.Max.Z - bounds.Min.Z) * z));
            Tap(_cafe.ScreenPointOf(point));
            WaitFor(() => Ui.TopMostMenu is { IsVisible: true, IsTransitioning: false }, 3);
            if (Ui.TopMostMenu is CafeZoneMenu menu && menu.ZoneId == zone.Model.id)
            {
                return true;
            }

            BackToCafe();
        }

        return false;
    }

    /// <summary>The back key until the cafe shows no menu; a few presses at most, as a player gives up on a stuck one.</summary>
    private void BackToCafe()
    {
        for (var i = 0; i < 6 && Ui.TopMostMenu is not null; i++)
        {
            _cafe.Input.PressKey(Key.Escape);
            Step();
            _cafe.Input.ReleaseKey(Key.Escape);
            for (var f = 0; f < SettleFrames; f++)
            {
                Step();
            }
        }
    }

    private void ScrollIntoView(SceneObject target)
    {
        if (target.GetComponentInParent<ScrollRect>() is not { } scroll)
        {
            return;
        }

        var view = RectTransform.Require(scroll.SceneObject).WorldRect;
        for (var i = 0; i < 40 && !Inside(view, RectTransform.Require(target).WorldRect); i++)
        {
            _cafe.Input.SetPointerPosition(view.Center);
            _cafe.Input.AddWheel(-1f);
            Step();
            Step();
            Step();
        }
    }

    private static bool Inside(UIRect outer, UIRect inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    private void Tap(SceneObject target) => Tap(RectTransform.Require(target).WorldRect.Center);

    private void Tap(System.Numerics.Vector2 point)
    {
        _cafe.Input.SetPointerPosition(point);
        Step();
        _cafe.Input.PressPointer();
        Step();
        _cafe.Input.ReleasePointer();
        for (var i = 0; i < SettleFrames; i++)
        {
            Step();
        }
    }

    private void Wait(double seconds)
    {
        var until = Now + seconds;
        while (Now < until)
        {
            Step();
        }
    }

    private void WaitFor(Func<bool> condition, double seconds)
    {
        var until = Now + seconds;
        while (Now < until && !condition())
        {
            Step();
        }
    }

    private void Step()
    {
        _cafe.Step();
        _watch.Observe();
    }
}
