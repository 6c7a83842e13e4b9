/*
 * Acts as a visible menu that writes improvement and research news to a list owned by the caller.
 * Passing in a list that another recorder also writes to puts both in one order, so a test can see
 * when the menu was told relative to other events.
 */
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.OperationsScreens;
using Cafe.Game.Ports.ProgressionScreens;
using Cafe.Game.Ports.UI;

namespace Cafe.Economy.Tests.Progression;

/// <summary>An open menu that hears improvements and research, and writes what it heard.</summary>
internal sealed class RefreshingMenu(TweenManager tweens, List<string> heard) : IMenu, IImprovementsRefreshMenu, IInvestigationsRefreshMenu
{
    public bool IsVisible => true;

    public bool IsMoving => false;

    public void Initialize()
    {
    }

    /// <summary>
    /// Each call hands out a new sequence with nothing added to it, so showing has no animation of
    /// its own.
    /// </summary>
    public Sequence Show() => tweens.Sequence();

    public Sequence Hide() => tweens.Sequence();

    public void HideInstantly()
    {
    }

    public void GainFocus()
    {
    }

    public void OnImprovementLevelUp(string improvementId) => heard.Add("menu improvement " + improvementId);

    public void OnInvestigationStarted(string investigationId) => heard.Add("menu started " + investigationId);

    public void OnInvestigationFinished(string investigationId, string investigationType) => heard.Add("menu finished " + investigationId + " " + investigationType);
}
