/*
 * Watches for touches each frame and for pauses through OnPauseChanged, and starts one of two task
 * sets. Both Restart and the inactivity set switch the inactivity check off; it stays off until
 * isInactivityCheckDisabled is set to false, as TaskEnableInactivityCheck does. Idle time is
 * measured on the frame clock, time in the background on the server clock.
 */
using System.Globalization;
using Cafe.Core.Boot;
using Cafe.Core.Messaging;
using Cafe.Core.Tasks;
using Cafe.Engine.Device;
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Modules.Time;
using Cafe.Server.Calls;

namespace Cafe.Modules.Restart;

/// <summary>
/// Starts the inactivity set after too long without a touch, and the restart set after too long in
/// the background (by the server clock) or on a synchronisation error.
/// </summary>
public sealed class RestartManager : Component, IApplicationEventsListener
{
    private const string TAG = "#Kernel#";

    private IMessageBusGlobalSubscriber? bus;
    /// <summary>
    /// The check starts switched off and has to be enabled.
    /// </summary>
    private bool inactivityCheckDisabled = true;
    private bool paused;
    private int? pauseTime;

    public TaskManager? restartTasks { get; set; }

    public TaskManager? inactivityTasks { get; set; }

    public KernelSettings? Settings { get; set; }

    public IServerTimeService? ServerTime { get; set; }

    public ITutorialState? Tutorial { get; set; }

    public IInput? Input { get; set; }

    public IFrameClock? Clock { get; set; }

    public ILog? Log { get; set; }

    /// <summary>Injected; the manager listens for sync errors on its global channel until destroyed.</summary>
    public IMessageBusGlobalSubscriber? Bus
    {
        get => bus;
        set
        {
            // The old bus is left before the new one is joined, so a sync error never arrives
            // twice; OnDestroy sets null to unsubscribe.
            bus?.UnSubscribeFromGlobalBus<SyncErrorEvent>(OnSyncError);
            bus = value;
            bus?.SubscribeToGlobalBus<SyncErrorEvent>(OnSyncError);
        }
    }

    public bool isMinimizedCheckDisabled { get; set; }

    public bool isInactivityCheckDisabled
    {
        get => inactivityCheckDisabled;
        set
        {
            inactivityCheckDisabled = value;
            if (!value)
            {
                // Enabling starts the idle time from now; otherwise the time spent switched off
                // would count at once.
                LastTouchTime = Now;
            }
        }
    }

    public double LastTouchTime { get; private set; }

    public int Restarts { get; private set; }

    private double Now => Clock?.Time ?? 0d;

    public void Restart()
    {
        isMinimizedCheckDisabled = false;
        inactivityCheckDisabled = true;
        Restarts++;
        restartTasks?.StartTasks();
    }

    public void OnSyncError(SyncErrorEvent syncError)
    {
        Log?.Error(TAG, "Sync Error event received");
        Restart();
    }

    public void OnPauseChanged(bool isPaused)
    {
        // A repeated notice of the same state is dropped, so a second pause cannot overwrite the
        // time of the first.
        if (ServerTime is null || isPaused == paused)
        {
            return;
        }

        paused = isPaused;
        var now = ServerTime.ServerTimeStamp;
        var limit = Settings?.maxMinimizedDuration ?? 60f;
        if (isPaused)
        {
            pauseTime = now;
            Log?.Debug(TAG, string.Format(CultureInfo.InvariantCulture, "Paused at {0}; pause time {1}, restart after {2} s", now, pauseTime, limit));
            return;
        }

        // Paused at 1000 with a limit of 60, a resume at 1060 restarts and one at 1059 does not.
        if (!isMinimizedCheckDisabled && pauseTime is { } since && now - since >= limit)
        {
            Log?.Debug(TAG, string.Format(CultureInfo.InvariantCulture, "Resumed at {0}; pause time {1}, restart after {2} s", now, since, limit));
            Restart();
            return;
        }

        // A short absence counts as a touch, so the time away does not lead to the inactivity set.
        LastTouchTime = Now;
    }

    protected override void Update(float deltaTime) => CheckInactivity();

    protected override void OnDestroy() => Bus = null;

    /// <summary>
    /// Does nothing without a tutorial state or settings; without an input, no touch is ever seen.
    /// </summary>
    public void CheckInactivity()
    {
        if (Tutorial is null || Settings is null || inactivityCheckDisabled)
        {
            return;
        }

        if (Input is { } input && (input.PointerDown || input.PointerUp))
        {
            LastTouchTime = Now;
            return;
        }

        // A held pointer or a running tutorial only holds the check back. LastTouchTime stays as
        // it was, and releasing the pointer then renews it.
        if (Input is { PointerHeld: true } || Tutorial.IsTutorialRunning)
        {
            return;
        }

        if (Now - LastTouchTime >= Settings.maxInactivityDuration)
        {
            // Switched off first, so the set starts once and not again on each following frame.
            inactivityCheckDisabled = true;
            inactivityTasks?.StartTasks();
        }
    }
}
