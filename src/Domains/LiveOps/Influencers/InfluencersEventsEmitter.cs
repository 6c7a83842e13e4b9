/*
 * Turns influencer life-cycle events into their effects on the rest of the game: dialogs, saves,
 * quest menu refreshes, log lines and analytics. InfluencersSystem raises the set, appear and
 * invited events, and InfluencerController raises the others after changing its model. Dialogs go
 * through RunDialog, whose callback holds the steps that wait for the dialog's end, such as
 * unlocking world selection. The completed event also calls back into InfluencersSystem.Refresh.
 */
using System.Text.RegularExpressions;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.LiveOps.Common;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.LiveOps.Quests.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.MainLoop;
using Cafe.Game.Ports.LiveOps;
using IInfluencersSystem = Cafe.Domains.LiveOps.Influencers.Secondary.IInfluencersSystem;

namespace Cafe.Domains.LiveOps.Influencers;

internal sealed partial class InfluencersEventsEmitter(
    IInfluencersSystem system,
    IInfluencerDialogsService dialogs,
    IQuestsUIService questsUI,
    IInfluencersUIService influencersUI,
    IUpdateQuestsService quests,
    IInvestigationsAutoUnlockService autoUnlock,
    IGameSystem game,
    Analytics.Secondary.IAnalyticsService analytics,
    ILog log) : IInfluencersEventsEmitter
{
    /// <summary>
    /// Joined directly to the dialog name, so the closing slash has to stay.
    /// </summary>
    public const string DIALOGS_FOLDER = "Cafe/Dialogs/";

    public void OnInfluencerSet(InfluencerController? influencer)
    {
        log.Info(LiveOpsLog.INFLUENCERS_TAG, influencer is null
            ? "#INFLUENCERS# no more influencers for this city"
            : "#INFLUENCERS# influencer with id = " + influencer.Id + " set");
        questsUI.TryRefreshQuestsMenu();
    }

    public void OnInfluencerAppears(InfluencerController influencer)
    {
        ArgumentNullException.ThrowIfNull(influencer);
        var dialog = influencer.Model.StaticModel.AppearDialog;
        // Without a dialog the save, the unlock and the analytics event are skipped too, though
        // MakeInfluencerAppear still sets HasAppeared.
        if (string.IsNullOrEmpty(dialog))
        {
            return;
        }

        RunDialog(dialog, () =>
        {
            game.SaveGame(false);
            influencersUI.UnlockWorldSelection();
        });
        analytics.SendInfluencerAnalytic(Analytics.AnalyticsService.INFLUENCER_APPEAR, influencer.Id);
    }

    public void OnInfluencerInvited(InfluencerController influencer)
    {
        ArgumentNullException.ThrowIfNull(influencer);
        // Sets SPAWNED_IN_WORLD and raises OnInfluencerSpawnedInWorld on this class before the
        // dialog starts, so the menu refresh below already sees the new state.
        influencer.Spawn();
        // An influencer with the id chef gets the script Cafe/Dialogs/chef-entry.
        RunDialog(influencer.Id + "-entry", influencersUI.UnlockWorldSelection);
        questsUI.TryRefreshQuestsMenu();
        analytics.SendInfluencerAnalytic(Analytics.AnalyticsService.INFLUENCER_INVITED, influencer.Id);
    }

    public void OnInfluencerSpawnedInWorld(InfluencerController influencer)
    {
        ArgumentNullException.ThrowIfNull(influencer);
        log.Info(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# influencer with id = " + influencer.Id + " spawned in world");
    }

    public void OnInfluencerDespawnedFromWorld(InfluencerController influencer)
    {
        ArgumentNullException.ThrowIfNull(influencer);
        questsUI.TryRefreshQuestsMenu();
        log.Info(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# influencer with id = " + influencer.Id + " despawned from world");
    }

    public void OnInfluencerEnteredTimeout(InfluencerController influencer)
    {
        ArgumentNullException.ThrowIfNull(influencer);
        RunDialog(influencer.Id + "-angry", influencersUI.UnlockWorldSelection);
        // EnterCooldown has already set TIMED_OUT and the time left, so this save contains both.
        game.SaveGame(false);
        questsUI.TryRefreshQuestsMenu();
        log.Info(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# influencer with id = " + influencer.Id + " entered timeout");
        analytics.SendInfluencerAnalytic(Analytics.AnalyticsService.INFLUENCER_ANGRY, influencer.Id);
    }

    public void OnInfluencerExitedTimeout(InfluencerController influencer)
    {
        ArgumentNullException.ThrowIfNull(influencer);
        // The state is IDLE and Timeout is 0 by now, so the saved record no longer has a timeout.
        game.SaveGame(false);
        questsUI.TryRefreshQuestsMenu();
        log.Info(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# influencer with id = " + influencer.Id + " exited timeout");
    }

    public void OnInfluencerCompleted(InfluencerController influencer)
    {
        ArgumentNullException.ThrowIfNull(influencer);
        var id = influencer.Id;
        // The rewards menu waits for the dialog's end and is tried before world selection is
        // unlocked.
        RunDialog(id + "-happy", () =>
        {
            influencersUI.TryShowRewardsMenu(id);
            influencersUI.UnlockWorldSelection();
        });
        game.SaveGame(false);
        // CompletedThisSession is set by now, so Refresh clears CurrentInfluencer. This comes
        // before the quest group and the menu are refreshed, so that they no longer see the
        // finished influencer as current.
        system.Refresh();
        quests.RefreshActiveQuestGroup();
        autoUnlock.UnlockAuto();
        questsUI.TryRefreshQuestsMenu();
        log.Info(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# influencer with id = " + id + " completed");
        analytics.SendInfluencerAnalytic(Analytics.AnalyticsService.INFLUENCER_HAPPY, id);
    }

    /// <summary>
    /// Dialog names come from downloaded game data and end up in a script path, so only plain names are run;
    /// anything else is refused and the visit carries on as if the dialog had ended.
    /// </summary>
    private void RunDialog(string name, Action onFinished)
    {
        if (!DialogName().IsMatch(name))
        {
            log.Error(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# refused dialog name '" + name + "'");
            // Callers put the unlock of world selection and the rewards menu in this callback, so
            // without the call a refused name would lose those steps.
            onFinished();
            return;
        }

        dialogs.RunDialog(DIALOGS_FOLDER + name, onFinished);
    }

    /// <summary>
    /// Allows letters, digits, underscores and hyphens, so a slash or a dot is refused. The suffix
    /// counts towards the 100 characters: -entry takes 6, so an id of 94 characters passes and one
    /// of 95 does not.
    /// </summary>
    [GeneratedRegex("^[A-Za-z0-9_-]{1,100}$", RegexOptions.CultureInvariant, matchTimeoutMilliseconds: 100)]
    private static partial Regex DialogName();
}
