using Cafe.Engine.Logging;
using Cafe.Engine.Tweens;
using Cafe.Modules.Selection;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Screens.Employees.Hire;
using Cafe.UI.Screens.Employees.Menu;
using Cafe.UI.Screens.Oven;
using Cafe.UI.Screens.Research;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Services;
using static Cafe.UI.Navigation.NavigationTargets;

namespace Cafe.UI.Navigation;

/// <summary>
/// Carries out a navigation over the next frames: world taps and UI clicks are ignored from its start to its end,
/// the open menus close one after the other, and the target's screen opens or the camera goes to it. Each routine
/// reports whether it handled the target; one that did not leaves the next matching row to try. The waits are
/// game-time delays of the UI's tweens, so that navigation runs inside the frame loop like everything else.
/// </summary>
public sealed class NavigationService : INavigationService
{
    public const string Tag = "#NAVIGATION#";
    public const float ShortWait = 0.2f;
    public const float MenuShowWait = 0.5f;
    public const float DetailHideWait = 0.6f;
    public const float DetailWait = 0.25f;

    // Lazy: the UI scene builds the navigation (CafeUIScene -> UINavigationService -> this -> CafeUISystem).
    private readonly Lazy<CafeUISystem> _ui;
    private readonly IUICameraService _camera;
    private readonly INavigationWorld _world;
    private readonly Lazy<ISelectService>? _select;
    private readonly ILog _log;

    /// <param name="select">The world's tap selection, locked while a navigation runs; none in a scene without taps.</param>
    public NavigationService(Lazy<CafeUISystem> ui, IUICameraService camera, INavigationWorld world, Lazy<ISelectService>? select, ILog log)
    {
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _camera = camera ?? throw new ArgumentNullException(nameof(camera));
        _world = world ?? throw new ArgumentNullException(nameof(world));
        _select = select;
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public bool IsNavigating { get; private set; }

    private CafeUISystem Ui => _ui.Value;

    private CafeMenuControllers Controllers => Ui.Controllers;

    public void Navigate(string srcId, string targetId, string srcType, string targetType)
    {
        _select?.Value.Lock(TapBlockingName);
        try
        {
            Try(0, srcId ?? string.Empty, targetId ?? string.Empty, srcType ?? string.Empty, targetType ?? string.Empty);
        }
        catch (Exception e)
        {
            _log.Error(UILog.Tag, Tag + " navigation to " + targetType + " " + targetId + " failed", e);
            End();
        }
    }

    /// <summary>Tests the rows from <paramref name="row"/> on; the first that holds runs, and one that handles nothing goes on below it.</summary>
    private void Try(int row, string srcId, string targetId, string srcType, string targetType)
    {
        Action<bool> next = handled =>
        {
            if (handled)
            {
                End();
            }
            else
            {
                Try(NextRow(row), srcId, targetId, srcType, targetType);
            }
        };

        for (; row < 11; row++)
        {
            switch (row)
            {
                case 0 when targetType == InfluencerTarget:
                    Row(0, next, NavigateToInfluencer);
                    return;
                case 1 when targetType == Zone:
                    Row(1, next, done => NavigateToZone(srcId, targetId, srcType, done));
                    return;
                case 2 when targetType == Research:
                    Row(2, next, done => NavigateToInvestigation(srcId, targetId, srcType, done));
                    return;
                case 3 when targetType == ZoneFocus:
                    Row(3, next, done => FocusOnZone(targetId, done));
                    return;
                case 4 when targetType == HireEmployee:
                    Row(4, next, NavigateToHireEmployee);
                    return;
                case 5 when targetId == Oven:
                    Row(5, next, NavigateToOven);
                    return;
                case 6 when targetType == Employee:
                    Row(6, next, done => NavigateToEmployee(targetId, done));
                    return;
                case 7 when targetType == ImprovementTarget:
                    Row(7, next, done => NavigateToImprovement(targetId, done));
                    return;
                case 8 when targetType == TipJar:
                    Row(8, next, done => NavigateToTipJar(ROOM_TIP_JAR_ID, done));
                    return;
                case 9 when targetType == ParkingJar:
                    Row(9, next, done => NavigateToTipJar(PARKING_TIP_JAR_ID, done));
                    return;
                case 10 when targetType == Reviews:
                    End();
                    return;
            }
        }

        _log.Error(UILog.Tag, Tag + " Navigation for srcType = " + srcType + ", targetType = " + targetType + " not implemented");
        End();
    }

    private static int NextRow(int row) => row + 1;

    private void Row(int row, Action<bool> next, Action<Action<bool>> routine)
    {
        try
        {
            routine(next);
        }
        catch (Exception e)
        {
            _log.Error(UILog.Tag, Tag + " navigation routine " + row + " failed", e);
            End();
        }
    }

    private void End() => _select?.Value.Unlock();

    private void NavigateToInfluencer(Action<bool> done) =>
        CloseAllMenus(false, () => Wait(ShortWait, () =>
        {
            Controllers.questsMenuController?.ShowMenu();
            done(true);
        }));

    private void NavigateToZone(string srcId, string targetId, string srcType, Action<bool> done)
    {
        if (srcType is Build or Investigation or Quest or Notification)
        {
            CloseAllMenus(false, () => done(OpenZone(targetId)));
            return;
        }

        if (srcType != Improvement)
        {
            done(false);
            return;
        }

        if (_world.ZoneOfImprovement(srcId) != targetId)
        {
            CloseAllMenus(false, () => done(OpenZone(targetId)));
            return;
        }

        if (Ui.TopMostMenu is ImprovementsZoneMenu improvements)
        {
            improvements.SelectFirstImprovement();
            done(true);
            return;
        }

        _log.Error(UILog.Tag, Tag + " current menu is not an improvement menu, aborting");
        done(false);
    }

    /// <summary>
    /// From another research's detail only that detail hides; from anywhere else every menu closes and the research
    /// menu opens. Either way the menu focuses the research's card before its detail opens over it. A chip for the
    /// research already shown ends at once.
    /// </summary>
    private void NavigateToInvestigation(string srcId, string targetId, string srcType, Action<bool> done)
    {
        if (Controllers.investigationDetailMenuController is not InvestigationDetailMenuController detail
            || Controllers.investigationsMenuController is not InvestigationsMenuController menu)
        {
            _log.Error(UILog.Tag, Tag + " the research screens are not there");
            done(false);
            return;
        }

        var type = detail.TypeOf(targetId) ?? string.Empty;
        Action focusThenDetail = () => menu.FocusOnInvestigation(targetId, type, _ => Wait(DetailWait, () =>
        {
            detail.ShowMenu(targetId);
            done(true);
        }));
        if (srcType == Investigation)
        {
            if (srcId == targetId)
            {
                done(true);
                return;
            }

            HideDetail(detail, () => Wait(DetailHideWait, focusThenDetail));
            return;
        }

        CloseAllMenus(false, () =>
        {
            menu.ShowMenu();
            Wait(MenuShowWait, focusThenDetail);
        });
    }

    /// <summary>The detail's hide lets taps through when it ends, so they are shut again for the rest of the navigation.</summary>
    private void HideDetail(InvestigationDetailMenuController detail, Action then)
    {
        if (!ReferenceEquals(Ui.TopMostMenu, detail.View))
        {
            then();
            return;
        }

        Ui.HideTopMostMenu(() =>
        {
            _select?.Value.Lock(TapBlockingName);
            then();
        });
    }

    private void FocusOnZone(string targetId, Action<bool> done) =>
        CloseAllMenus(true, () => Wait(ShortWait, () =>
        {
            _camera.CenterOnZone(targetId);
            done(true);
        }));

    private void NavigateToHireEmployee(Action<bool> done) =>
        CloseAllMenus(false, () => Wait(ShortWait, () =>
        {
            Controllers.employeesMenuController?.ShowMenu();
            Wait(ShortWait, () =>
            {
                (Controllers.hireMenuController as HireMenuController)?.ShowMenu(null);
                done(true);
            });
        }));

    private void NavigateToOven(Action<bool> done) =>
        CloseAllMenus(false, () => Wait(ShortWait, () =>
        {
            // The oven's menu is opened for the oven zone, so that its camera and improvements have a zone to show.
            if (Controllers.ovenMenuController is OvenMenuController oven && OvenId() is { Length: > 0 } ovenId)
            {
                oven.ShowMenu(ovenId);
            }
            else
            {
                Controllers.ovenMenuController?.ShowMenu();
            }

            if (_world.HasActiveOvenRecipe)
            {
                done(true);
                return;
            }

            Wait(ShortWait, () =>
            {
                Controllers.ovenChangeRecipePopupController?.ShowMenu();
                done(true);
            });
        }));

    private void NavigateToEmployee(string targetId, Action<bool> done) =>
        CloseAllMenus(false, () =>
        {
            var zoneId = targetId switch
            {
                "Farmer" => _world.FirstGarden(),
                "Cook" => _world.FirstConverterWithoutCook(),
                "Barista" => _world.FirstCounter(),
                "Waiter" => _world.FirstZoneOfType("Cafeteria"),
                "OvenCook" => OvenId(),
                _ => targetId,
            };
            Wait(ShortWait, () =>
            {
                if (Controllers.employeesMenuController is EmployeesMenuController employees)
                {
                    employees.ShowMenu(zoneId);
                }

                done(true);
            });
        });

    private void NavigateToImprovement(string targetId, Action<bool> done) =>
        CloseAllMenus(false, () => Wait(ShortWait, () =>
        {
            var zoneId = _world.ZoneOfImprovement(targetId) ?? string.Empty;
            OpenZone(zoneId);
            Wait(ShortWait, () =>
            {
                if (_world.IsZoneBuilt(zoneId))
                {
                    if (Ui.TopMostMenu is ImprovementsZoneMenu menu)
                    {
                        menu.SelectImprovement(targetId);
                    }
                    else
                    {
                        _log.Warning(UILog.Tag, Tag + " current menu is not an improvement menu. This might not be an error");
                    }
                }

                done(true);
            });
        }));

    private void NavigateToTipJar(string tipJarId, Action<bool> done)
    {
        if (!_world.HasTipJar(tipJarId))
        {
            done(false);
            return;
        }

        CloseAllMenus(true, () => Wait(ShortWait, () =>
        {
            if (_world.TipJarPosition(tipJarId) is { } position)
            {
                _camera.CenterOnPosition(position, 0.1f);
            }

            done(true);
        }));
    }

    private bool OpenZone(string zoneId)
    {
        if (!_world.TapZone(zoneId))
        {
            _log.Error(UILog.Tag, Tag + " zone " + zoneId + " not found");
            return false;
        }

        return true;
    }

    /// <summary>
    /// Hides the menus from the top down. To bring the main menu back, the flag drops before the last one hides,
    /// so that the menu stack shows the HUD again; otherwise the HUD stays hidden for the menu about to open.
    /// </summary>
    private void CloseAllMenus(bool showMainMenu, Action then)
    {
        IsNavigating = true;
        CloseNext(showMainMenu, then);
    }

    private void CloseNext(bool showMainMenu, Action then)
    {
        if (Ui.StackCount == 0)
        {
            IsNavigating = false;
            then();
            return;
        }

        if (showMainMenu && Ui.StackCount == 1)
        {
            IsNavigating = false;
        }

        Ui.HideTopMostMenu(() => CloseNext(showMainMenu, then));
    }

    private void Wait(float seconds, Action then) => Ui.Services.Tweens.DelayedCall(seconds, then).SetTarget(this);

    private string OvenId() => _world.FirstZoneOfType("Oven");
}
