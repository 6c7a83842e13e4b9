using System.Globalization;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;
using Cafe.Scripting.Commands;
using Cafe.Scripting.StateTutorials.Actions;
using Cafe.Server.Analytics;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Networking;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Cafe.UI.Input;

namespace Cafe.Scripting.StateTutorials;

/// <summary>
/// A tutorial whose steps are the states of a graph and whose progress the game server keeps in two of the player's
/// progress records: how far it went, and the last step already sent to analytics. It resumes where its graph's
/// steps say the player still has something to do, and completes at once when there is nothing left.
/// </summary>
public class TutorialController : Component
{
    public const int COMPLETED_PROGRESS_LEVEL = 100000;

    private const string ProgressPrefix = "tutorial_";
    private const string TrackingPrefix = "tutorial_track_";

    private Action? _finishHandler;

    /// <summary>The machine that holds the tutorial's graph; the one on the same object when not set.</summary>
    public StateMachineComponent? fsm { get; set; }

    public string tutorialId { get; set; } = string.Empty;

    [Inject(Optional = true)]
    public UserModel? userModel { get; set; }

    [Inject(Optional = true)]
    public FilteredInputModule? inputModule { get; set; }

    [Inject(Optional = true)]
    public IAnalyticsProvider? analyticsProvider { get; set; }

    [Inject(Optional = true)]
    public IGameDynamicModel? gameDynamicModel { get; set; }

    [Inject(Optional = true)]
    public CallFactory? callFactory { get; set; }

    [Inject(Optional = true)]
    public GameSettings? gameSettings { get; set; }

    /// <summary>Tells a development build, in which the tutorials' debug switch counts.</summary>
    [Inject(Optional = true)]
    public CoreServerSettings? serverSettings { get; set; }

    [Inject(Optional = true)]
    public ILog? Log { get; set; }

    public bool isRunning { get; private set; }

    /// <summary>Run when the tutorial ends, whether it played or found nothing left to do.</summary>
    public Action? finishCallback { get; set; }

    public string progressId => ProgressIdOf(tutorialId);

    public string trackingProgressId => TrackingPrefix + tutorialId;

    public static string ProgressIdOf(string tutorialId) => ProgressPrefix + tutorialId;

    public bool CanBeEnabled
    {
        get
        {
            if (Machine?.Initialize() is null)
            {
                return false;
            }

            if (serverSettings?.isDevelopmentBuild == true && gameSettings?.TUTORIAL_DISABLED == true)
            {
                return false;
            }

            if (SceneObject.GetComponent<ITutorialCondition>() is { CanEnableTutorial: false })
            {
                return false;
            }

            return !IsTutorialCompleted;
        }
    }

    public bool IsTutorialCompleted => GetProgress() == COMPLETED_PROGRESS_LEVEL;

    private StateMachineComponent? Machine => fsm ??= SceneObject.GetComponent<StateMachineComponent>();

    public int GetProgress() => gameDynamicModel?.GetProgressLevel(progressId) ?? -1;

    public int GetTrackingProgress() => gameDynamicModel?.GetProgressLevel(trackingProgressId) ?? -1;

    /// <summary>A level only rises, and completion is always accepted until it is stored; true when a call was sent.</summary>
    public bool SetProgress(int level)
    {
        var record = gameDynamicModel?.GetProgressByTemplateId(progressId);
        if (record is not null && (record.currentLevel == COMPLETED_PROGRESS_LEVEL || (level != COMPLETED_PROGRESS_LEVEL && record.currentLevel >= level)))
        {
            return false;
        }

        return SendProgress(progressId, level);
    }

    public bool SetTrackingProgress(int level)
    {
        var record = gameDynamicModel?.GetProgressByTemplateId(trackingProgressId);
        if (record is not null && record.currentLevel >= level)
        {
            return false;
        }

        return SendProgress(trackingProgressId, level);
    }

    /// <summary>One design event per step from the one after the last tracked up to <paramref name="step"/>, then the new tracking level.</summary>
    public void TrackTutorialStep(int step)
    {
        var tracked = GetTrackingProgress();
        if (tracked >= step)
        {
            return;
        }

        if (analyticsProvider is { } analytics)
        {
            string[] categories = ["Tutorial", tutorialId];
            for (var n = tracked + 1; n <= step; n++)
            {
                analytics.SendEvent(new DesignEvent(n.ToString(CultureInfo.InvariantCulture), null, categories, 0f));
            }
        }

        SetTrackingProgress(step);
    }

    public void TrackTutorialCompletion() => analyticsProvider?.SendEvent(new TutorialCompletionEvent { tutorialId = tutorialId });

    public void Enable()
    {
        if (isRunning)
        {
            return;
        }

        var component = Machine;
        var machine = component?.Initialize();
        if (component is null || machine is null)
        {
            // A tutorial without its graph is a content fault, not a tutorial with nothing left to do: it is not
            // recorded as completed, so that it plays once its graph is there.
            Log?.Error(ScriptLog.TutorialTag, "The tutorial " + tutorialId + " has no state machine with a graph; it ends without recording progress");
            finishCallback?.Invoke();
            return;
        }

        AdoptActions(machine);
        var resumeState = FindResumeState(machine);
        if (resumeState is not null)
        {
            isRunning = true;
            if (userModel is { } user)
            {
                user.currentTutorialId = tutorialId;
                user.isTutorialRunning = true;
            }

            // Entering the resume state first keeps the start state's steps from running on the way there; a graph
            // that finished on the way in stays stopped rather than starting over with its component.
            machine.SwitchState(resumeState);
            if (isRunning)
            {
                component.Enabled = true;
            }

            return;
        }

        if (SetProgress(COMPLETED_PROGRESS_LEVEL))
        {
            TrackTutorialCompletion();
        }

        finishCallback?.Invoke();
    }

    public void Disable()
    {
        isRunning = false;
        if (userModel is { } user && string.Equals(user.currentTutorialId, tutorialId, StringComparison.Ordinal))
        {
            ClearUserTutorial();
        }

        StopMachine();
    }

    /// <summary>Skips every step from the earliest one still to do, then finishes through the graph's finish step.</summary>
    public virtual void SkipTutorial()
    {
        var machine = Machine?.Initialize();
        if (machine is null)
        {
            Log?.Warning(ScriptLog.TutorialTag, "The tutorial " + tutorialId + " has no state machine to skip");
            return;
        }

        AdoptActions(machine);
        ResumableTutorialStep? earliest = null;
        FinishTutorial? finish = null;
        for (var s = 0; s < machine.StateCount; s++)
        {
            var actions = machine.GetActions(s);
            for (var a = 0; a < actions.Count; a++)
            {
                if (actions[a] is ResumableTutorialStep step && IsResumable(step, earliest))
                {
                    earliest = step;
                    break;
                }

                if (finish is null && actions[a] is FinishTutorial found)
                {
                    finish = found;
                }
            }
        }

        if (earliest is not null)
        {
            var from = earliest.tutorialStep.Value;
            for (var s = 0; s < machine.StateCount; s++)
            {
                var actions = machine.GetActions(s);
                for (var a = 0; a < actions.Count; a++)
                {
                    if (actions[a] is ResumableTutorialStep step && step.tutorialStep.Value >= from)
                    {
                        step.SkipTutorialStep();
                    }
                }
            }
        }

        if (finish is null)
        {
            Log?.Warning(ScriptLog.TutorialTag, "The tutorial " + tutorialId + " has no finish step; skipping it does not finish it");
            return;
        }

        finish.DoFinishTutorial(this);
    }

    public virtual void ResetTutorial()
    {
    }

    public void ClearInputFilter()
    {
        if (inputModule is { } input)
        {
            input.clickableObject = null;
            input.clickableWithoutCallbackObjects = null;
            input.onTouchHandled = null;
            input.onTouchUnhandled = null;
        }
    }

    internal void ClearUserTutorial()
    {
        if (userModel is { } user)
        {
            user.currentTutorialId = null;
            user.isTutorialRunning = false;
        }
    }

    private static bool IsResumable(ResumableTutorialStep step, ResumableTutorialStep? current) =>
        step.ShouldResume() && (current is null || step.tutorialStep.Value < current.tutorialStep.Value);

    /// <summary>
    /// The state to resume from: the last, in the graph's order, whose every step asks to resume below the resume step
    /// found so far. A state with a finish step only receives the tutorial's finish handler.
    /// </summary>
    private string? FindResumeState(StateMachine machine)
    {
        string? resumeState = null;
        ResumableTutorialStep? resumeStep = null;
        for (var s = 0; s < machine.StateCount; s++)
        {
            var actions = machine.GetActions(s);
            var accepted = true;
            for (var a = 0; a < actions.Count; a++)
            {
                if (actions[a] is FinishTutorial finish)
                {
                    finish.FinishHandler = _finishHandler ??= OnFinished;
                    accepted = false;
                    break;
                }

                if (actions[a] is not ResumableTutorialStep step || !IsResumable(step, resumeStep))
                {
                    accepted = false;
                    break;
                }
            }

            if (accepted)
            {
                resumeState = machine.GetStateName(s);
                resumeStep = actions.Count > 0 ? (ResumableTutorialStep)actions[^1] : null;
            }
        }

        return resumeState;
    }

    private void AdoptActions(StateMachine machine)
    {
        for (var s = 0; s < machine.StateCount; s++)
        {
            var actions = machine.GetActions(s);
            for (var a = 0; a < actions.Count; a++)
            {
                if (actions[a] is TutorialStateAction action)
                {
                    action.Owner = this;
                }
            }
        }
    }

    private void OnFinished()
    {
        StopMachine();
        isRunning = false;
        finishCallback?.Invoke();
    }

    private void StopMachine()
    {
        if (Machine is { } component)
        {
            component.Machine?.Stop();
            component.Enabled = false;
        }
    }

    /// <summary>
    /// Sends the level and writes it into the player's record at once: the reply is not awaited, and a record that
    /// stayed behind until then would let the same steps be sent to analytics and the same level to the server again.
    /// </summary>
    private bool SendProgress(string chapter, int level)
    {
        var call = callFactory?.Create<CallProgressSet>();
        if (call is null)
        {
            Log?.Error(ScriptLog.TutorialTag, "The progress " + chapter + " of tutorial " + tutorialId + " cannot be sent: no server call is available");
            return false;
        }

        call.chapter = chapter;
        call.currentLevel = level;
        call.Call(null, null);
        if (gameDynamicModel is { } model)
        {
            if (model.GetProgressByTemplateId(chapter) is { } record)
            {
                record.currentLevel = level;
            }
            else
            {
                model.SetProgress(chapter, new ProgressDynamicModel { id = chapter, currentLevel = level });
            }
        }

        return true;
    }
}
