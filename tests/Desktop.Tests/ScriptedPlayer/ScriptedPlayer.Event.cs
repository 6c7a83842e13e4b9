using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Engine.Physics;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Cities;
using Cafe.Game.ViewModes;
using Cafe.UI.Hud;
using Cafe.UI.Screens.Decorations;
using Cafe.UI.Screens.Rewards;
using Cafe.UI.Screens.RotatingEvents;

namespace Cafe.Desktop.Tests.ScriptedPlayer;

/// <summary>
/// The later sittings: back after days away, the player joins the rotating event from the footer's badge and runs
/// the event city with the same policy, looking in every hour for a few minutes; it claims each reward the points
/// reach, puts a won decoration up, looks at a won skin, goes back to its own cafe once it has both, and builds the
/// kinds of zone it has not had yet.
/// </summary>
internal sealed partial class ScriptedPlayer
{
    /// <summary>The screens of the later sittings, by their objects' names, in the order the sittings reach them.</summary>
    public static readonly string[] LaterScreens =
        ["RotatingEventsMenu", "DecorationMenu", "SkinsMenu", "PlotMenu", "CropSelectPopup", "OvenMenu", "OvenChangeRecipePopup"];

    private const double EventLookEverySeconds = 60;
    private const string SkinsMenuName = "SkinsMenu";
    private const string DecorationMenuName = "DecorationMenu";
    private const string SkinItems = Cafe.Domains.Clients.Staff.Items.Primary.InventoryItemTypes.Skin;

    private double _nextEventLook;

    private bool InEventCity => _cafe.Game is { IsPlaying: true } && _cafe.Resolve<ICityEventService>().IsEvent;

    private bool LaterScreensAllOpened => LaterScreens.All(Figures.ScreensOpened.Contains);

    /// <summary>
    /// Plays one later sitting: until every screen of the later sittings has been opened, the sitting's time is up
    /// (the player quits and comes back later), or the whole time runs out.
    /// </summary>
    public PlayStop PlayTheEvent(double sittingSeconds, double maxSeconds)
    {
        var stop = PlayStop.TimeUp;
        var sittingEnds = Now + sittingSeconds;
        _nextEventLook = 0;
        while (Now < maxSeconds)
        {
            Turn();
            LookAtTheEvent();
            Decorate();
            LookAtTheSkins();
            BuildTheLaterZones();
            LookAtTheLaterZones();
            NoteTheLaterScreens();
            if (LaterScreensAllOpened)
            {
                stop = PlayStop.AllSeen;
                break;
            }

            if (Now >= sittingEnds)
            {
                stop = PlayStop.SessionOver;
                break;
            }

            _hands.Wait(TurnEverySeconds);
        }

        EndSession(comesBack: stop == PlayStop.SessionOver);
        return stop;
    }

    private void NoteTheLaterScreens()
    {
        foreach (var screen in LaterScreens.Where(Figures.ScreensOpened.Contains))
        {
            Figures.Reach(screen + " opened", Now);
        }
    }

    /// <summary>Every minute: the event menu from the footer's badge, its city entered, its reached rewards claimed.</summary>
    private void LookAtTheEvent()
    {
        if (Now < _nextEventLook || _cafe.Game is not { IsPlaying: true })
        {
            return;
        }

        _nextEventLook = Now + EventLookEverySeconds;
        if (Ui.Footer?._rotatingEventWidget is not { IsShown: true, _button: { } badge } || !badge.SceneObject.ActiveInHierarchy)
        {
            return;
        }

        _hands.Tap(badge.SceneObject);
        if (Ui.TopMostMenu is not RotatingEventsMenu menu)
        {
            _hands.BackToCafe();
            return;
        }

        if (!InEventCity && !HasWonWhatTheEventIsPlayedFor() && menu._enterEventButton is { Interactable: true } enter && enter.SceneObject.ActiveInHierarchy)
        {
            _hands.Tap(enter.SceneObject);
            _hands.WaitFor(() => InEventCity, 120);
            Figures.Count("event city entered", Now, Money);
            Figures.Reach("event city entered", Now);
            return;
        }

        for (var tries = 0; tries < 5 && menu._rewardsWidget?.Widgets.FirstOrDefault(static w => w._claimButton?.SceneObject.ActiveInHierarchy == true) is { } reward; tries++)
        {
            var points = menu._rewardsWidget.UIModel?.PointsAmount ?? 0;
            _hands.ScrollIntoView(reward._claimButton!.SceneObject);
            _hands.Tap(reward._claimButton.SceneObject);
            // A decoration or a skin is revealed in the rewards menu; gems go to the purse and the goal shows claimed.
            _hands.WaitFor(() => Ui.TopMostMenu is RewardsMenu { IsRewardVisible: true } || !reward._claimButton.SceneObject.ActiveInHierarchy, 30);
            if (Ui.TopMostMenu is not RewardsMenu && reward._claimButton.SceneObject.ActiveInHierarchy)
            {
                // The claim was refused: the player tries again at the next look.
                break;
            }

            Figures.Count("event rewards claimed", Now, Money);
            Figures.Reach($"event reward {reward.UIModel?.Id} claimed at {points:F0} points", Now);
            ReadDialogs();
            if (Ui.TopMostMenu is not RotatingEventsMenu)
            {
                break;
            }
        }

        _hands.BackToCafe();
        if (InEventCity && HasWonWhatTheEventIsPlayedFor())
        {
            // With a decoration and a skin won, the player goes back to its own cafe.
            LeaveTheEventCity();
        }
    }

    private bool HasWonWhatTheEventIsPlayedFor() =>
        _cafe.Resolve<IItemInventorySystem>().HasAnyOfType(SkinItems) && _cafe.Resolve<IDecorationSystem>().UnlockedDecorations.Count > 0;

    /// <summary>
    /// Once a decoration is owned: the view selector's decoration mode, a tap on the first exhibition point's
    /// marker, the decoration put there from the menu, and the selector back to play.
    /// </summary>
    private void Decorate()
    {
        if (Figures.ScreensOpened.Contains(DecorationMenuName) || _cafe.Game is not { IsPlaying: true }
            || _cafe.Resolve<IDecorationSystem>().UnlockedDecorations.Count == 0
            || Ui._modeSelectorWidget is not { _mainButton: { } selector } modes)
        {
            return;
        }

        Figures.Reach("decoration owned", Now);

        // The view selector shows once the decorations tutorial has played, and that plays in a main city only:
        // the player leaves the event city through the event menu's exit and reads the tutorial's words.
        if (!selector.SceneObject.ActiveInHierarchy && InEventCity)
        {
            LeaveTheEventCity();
            ReadDialogs();
            return;
        }

        if (!selector.SceneObject.ActiveInHierarchy)
        {
            ReadDialogs();
            return;
        }
        if (!SelectViewMode(modes, selector, eViewMode.Decoration))
        {
            return;
        }

        ReadDialogs();

        // The markers are tried in turn, as a player looks for a spot the won decoration fits: a menu that offers
        // nothing owned is closed with the back key and the next marker tapped.
        foreach (var marker in _cafe.Resolve<IDecorationIndicatorsService>().SpawnedIndicators.OfType<Component>().ToList())
        {
            if (!marker.SceneObject.ActiveInHierarchy)
            {
                continue;
            }

            _hands.Tap(_cafe.ScreenPointOf(Aim(marker.SceneObject)));
            if (Ui.TopMostMenu is DecorationMenu menu && PutUpAnOwnedDecoration(menu))
            {
                break;
            }

            _hands.BackToCafe();
        }

        _hands.BackToCafe();
        SelectViewMode(modes, selector, eViewMode.Normal);
    }

    private bool PutUpAnOwnedDecoration(DecorationMenu menu)
    {
        if (menu.Buttons.FirstOrDefault(static b => b is { IsRemoveButton: false, IsUnlocked: true, _button: not null } && b.SceneObject.ActiveInHierarchy) is not { } decoration)
        {
            return false;
        }

        _hands.Tap(decoration._button!.SceneObject);
        if (menu._acceptButton is not { Interactable: true } accept || !accept.SceneObject.ActiveInHierarchy)
        {
            return false;
        }

        _hands.Tap(accept.SceneObject);
        if (_cafe.Resolve<IDecorationSystem>().UnlockedDecorations.Any(static d => d.Model.IsExhibited))
        {
            Figures.Count("decorations put up", Now, Money);
        }

        return true;
    }

    private void LeaveTheEventCity()
    {
        if (Ui.Footer?._rotatingEventWidget is not { IsShown: true, _button: { } badge } || !badge.SceneObject.ActiveInHierarchy)
        {
            return;
        }

        _hands.Tap(badge.SceneObject);
        if (Ui.TopMostMenu is RotatingEventsMenu { _exitEventButton: { Interactable: true } exit } && exit.SceneObject.ActiveInHierarchy)
        {
            _hands.Tap(exit.SceneObject);
            _hands.WaitFor(() => _cafe.Game is { IsPlaying: true } && !_cafe.Resolve<ICityEventService>().IsEvent, 120);
            Figures.Count("event city left", Now, Money);
            _hands.Wait(3);
            return;
        }

        _hands.BackToCafe();
    }

    private bool SelectViewMode(ModeSelectorWidget modes, Cafe.UI.Buttons.ButtonBase selector, eViewMode mode)
    {
        if (!modes.isExpanded)
        {
            _hands.Tap(selector.SceneObject);
            _hands.WaitFor(() => !modes.isTransitioning, 3);
        }

        if (modes._modes.Find(m => m.mode == mode)?.button is not { Interactable: true } button || !button.SceneObject.ActiveInHierarchy)
        {
            return false;
        }

        _hands.Tap(button.SceneObject);
        return true;
    }

    /// <summary>The top of a world object's tap collider, or its place when it has none.</summary>
    private static System.Numerics.Vector3 Aim(SceneObject target)
    {
        if (target.GetComponentInChildren<Collider>() is not { } collider)
        {
            return target.Transform.Position;
        }

        var bounds = collider.Bounds;
        return new System.Numerics.Vector3((bounds.Min.X + bounds.Max.X) / 2, bounds.Max.Y, (bounds.Min.Z + bounds.Max.Z) / 2);
    }

    /// <summary>Once a skin is owned: an employee's card and its skins.</summary>
    private void LookAtTheSkins()
    {
        if (Figures.ScreensOpened.Contains(SkinsMenuName) || _cafe.Game is not { IsPlaying: true }
            || !_cafe.Resolve<IItemInventorySystem>().HasAnyOfType(SkinItems))
        {
            return;
        }

        Figures.Reach("skin owned", Now);
        LookAtAnEmployeesCard();
    }
}
