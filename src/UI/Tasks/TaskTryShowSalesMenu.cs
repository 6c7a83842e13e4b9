using Cafe.Engine.Composition;
using System.Collections;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Scripting;
using Cafe.Server.Store;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Ports;

namespace Cafe.UI.Tasks;

/// <summary>
/// Offers the first running sale once at start, when the player may see sales. The task ends when the sale's menu
/// has left the menu stack, however it left (its close button, a purchase, the back key, a hide cut short), or at
/// once when the stack refused to show it, so that what waits for it is never held for ever.
/// </summary>
public sealed class TaskTryShowSalesMenu : Core.Tasks.Task
{
    public const string FirstTutorial = "TUT1E_End";
    public const float HideWaitLimit = 2f;

    /// <summary>Injected.</summary>
    [Inject]
    public INativeInAppSystem? NativeInAppSystem { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ISalesUseCases? SalesUseCases { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ITutorialProgressService? TutorialProgressService { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public CafeUISystem? UISystem { get; set; }

    protected override void DoStart()
    {
        if (NativeInAppSystem?.areNativeInAppsLoaded != true
            || TutorialProgressService?.IsCompleted(FirstTutorial) != true
            || SalesUseCases?.ShouldSalesBeVisible() != true)
        {
            Complete();
            return;
        }

        var sales = SalesUseCases.GetActiveSales();
        if (sales.Count == 0 || UISystem?.Controllers.salesMenuController is not { } controller)
        {
            Complete();
            return;
        }

        var saleId = sales[0];
        if (controller is ICafeZoneScreenController forOne)
        {
            forOne.ShowMenu(saleId);
        }
        else
        {
            controller.ShowMenu();
        }

        StartRoutine(WaitUntilClosed(controller));
    }

    private IEnumerator WaitUntilClosed(ICafeScreenController controller)
    {
        while (IsStacked(controller))
        {
            yield return null;
        }

        // Off the stack, the menu may still be playing its hide; a hide cut short never ends, so the wait is capped.
        var waited = 0f;
        while (controller.Menu.IsMoving && waited < HideWaitLimit)
        {
            waited += UISystem!.Services.Clock.DeltaTime;
            yield return null;
        }

        UISystem?.Services.Log.Info(UILog.Tag, "#UI# The sale offered at start has been closed.");
        Complete();
    }

    private bool IsStacked(ICafeScreenController controller)
    {
        var stack = UISystem!.MenusStack;
        for (var i = 0; i < stack.Count; i++)
        {
            if (ReferenceEquals(stack[i], controller.Menu))
            {
                return true;
            }
        }

        return false;
    }
}
