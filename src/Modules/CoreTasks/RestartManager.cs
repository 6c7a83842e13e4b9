using Cafe.Engine.Composition;
using System.Globalization;
using Cafe.Core.Boot;
using Cafe.Core.Messaging;
using Cafe.Core.Tasks;
using Cafe.Engine.Device;
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Server.Calls;
using Cafe.Server.Time;
using Cafe.Server.Users;

namespace Cafe.Modules.CoreTasks;

/// <summary>
/// Restarts the game after too long a time in the background (by the server clock) and on a
/// synchronisation error, and starts the inactivity set after too long a time without a touch.
/// What a restart does is the restart task set.
/// </summary>
public class RestartManager : Component, IApplicationEventsListener
{
    public const string LogTag = "#Kernel#";

    private readonly Action<SyncErrorEvent> _onSyncError;
    private IDisposable? _pauseSubscription;
    private IMessageBusGlobalSubscriber? _subscribedBus;
    private readonly Action _restartAfterNotice;
    private bool _inactivityCheckDisabled = true;
    private bool _waitingForNotice;
    private bool _paused;
    private DateTime _pauseTime;
    private double _lastTouchTime;

    public RestartManager()
    {
        _onSyncError = OnSyncError;
        _restartAfterNotice = RestartAfterNotice;
    }

    public TaskManager? restartTasks { get; set; }

    public TaskManager? inactivityTasks { get; set; }

    /// <summary>The restart set's file under the content root, built into <see cref="restartTasks"/> when that is not set.</summary>
    public string? restartTaskSet { get; set; }

    /// <summary>The inactivity set's file under the content root, built into <see cref="inactivityTasks"/> when that is not set.</summary>
    public string? inactivityTaskSet { get; set; }

    /// <summary>Injected; builds the sets named by file.</summary>
    [Inject]
    public TaskSetLoader? TaskSets { get; set; }

    /// <summary>Injected; hands this manager to the tasks.</summary>
    [Inject]
    public RestartManagerHolder? Holder { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IMessageBusGlobalSubscriber? Bus { get; set; }

    /// <summary>Injected; the notice the running scene's user interface offers, told before a restart after a synchronisation error.</summary>
    [Inject]
    public SyncErrorNotices? Notices { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public KernelSettings? KernelSettings { get; set; }

    /// <summary>Injected.</summary>
    [Inject(Optional = true)]
    public ServerTimeController? ServerTime { get; set; }

    /// <summary>Injected.</summary>
    [Inject(Optional = true)]
    public UserModel? User { get; set; }

    /// <summary>Injected.</summary>
    [Inject(Optional = true)]
    public IInput? Input { get; set; }

    /// <summary>Injected.</summary>
    [Inject(Optional = true)]
    public IApplicationEvents? ApplicationEvents { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ILog? Log { get; set; }

    /// <summary>When true, time in the background never restarts the game.</summary>
    public bool isMinimizedCheckDisabled { get; set; }

    /// <summary>Starts true. Turning it off restarts the idle timer from now.</summary>
    public bool isInactivityCheckDisabled
    {
        get => _inactivityCheckDisabled;
        set
        {
            _inactivityCheckDisabled = value;
            if (!value)
            {
                _lastTouchTime = Now;
            }
        }
    }

    public double LastTouchTime => _lastTouchTime;

    private double Now => SceneObject?.World.Loop.Time ?? 0d;

    public void Restart()
    {
        isMinimizedCheckDisabled = false;
        isInactivityCheckDisabled = true;
        // A restart begins a fresh game at normal speed; setting it first lets the restart sequence's own
        // dependency checks, which wait in game time, move on when the game was paused at time scale 0.
        if (SceneObject is { } owner)
        {
            owner.World.Loop.TimeScale = 1f;
        }

        restartTasks?.StartTasks();
    }

    public virtual void OnSyncError(SyncErrorEvent syncError)
    {
        Log?.Error(LogTag, "Sync Error event received");
        if (_waitingForNotice)
        {
            return;
        }

        if (Notices?.Current is not { } notice)
        {
            Restart();
            return;
        }

        // The player reads why first; more errors while the notice is up would only restart the same game again.
        _waitingForNotice = true;
        notice.Tell(syncError, _restartAfterNotice);
    }

    private void RestartAfterNotice()
    {
        if (!_waitingForNotice)
        {
            return;
        }

        _waitingForNotice = false;
        Restart();
    }

    public void OnPauseChanged(bool paused)
    {
        if (ServerTime == null || paused == _paused)
        {
            return;
        }

        _paused = paused;
        var now = ServerTime.GetServerTime();
        if (paused)
        {
            _pauseTime = now;
            Log?.Debug(LogTag, Describe("Application paused", now));
            return;
        }

        if (!isMinimizedCheckDisabled && _pauseTime != default && (now - _pauseTime).TotalSeconds >= (KernelSettings?.maxMinimizedDuration ?? float.PositiveInfinity))
        {
            Log?.Debug(LogTag, Describe("Application minimized too long; restarting", now));
            Restart();
            return;
        }

        _lastTouchTime = Now;
    }

    /// <summary>Subscribes what was injected; the scene's injector fills the services before the object wakes.</summary>
    protected override void Awake()
    {
        restartTasks ??= BuildSet(restartTaskSet, "RestartTasks");
        inactivityTasks ??= BuildSet(inactivityTaskSet, "InactivityTasks");
        if (inactivityTasks != null)
        {
            // The save after a while without a touch runs in the background of play: no loading starts or ends.
            inactivityTasks.announcesLoading = false;
        }

        if (Holder != null)
        {
            Holder.Manager = this;
        }

        _pauseSubscription = ApplicationEvents?.Subscribe(this);
        _subscribedBus = Bus;
        _subscribedBus?.SubscribeToGlobalBus(_onSyncError);
    }

    protected override void OnDestroy()
    {
        _pauseSubscription?.Dispose();
        _pauseSubscription = null;
        _subscribedBus?.UnSubscribeFromGlobalBus(_onSyncError);
        _subscribedBus = null;
        if (Holder != null && ReferenceEquals(Holder.Manager, this))
        {
            Holder.Manager = null;
        }
    }

    protected override void Update(float deltaTime)
    {
        if (User == null || KernelSettings == null || _inactivityCheckDisabled)
        {
            return;
        }

        var input = Input;
        if (input != null && (input.PointerDown || input.PointerUp))
        {
            _lastTouchTime = Now;
            return;
        }

        if ((input != null && input.PointerHeld) || User.isTutorialRunning)
        {
            return;
        }

        if (Now - _lastTouchTime >= KernelSettings.maxInactivityDuration)
        {
            _inactivityCheckDisabled = true;
            inactivityTasks?.StartTasks();
        }
    }

    private TaskManager? BuildSet(string? path, string name)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        var loader = TaskSets ?? throw new InvalidOperationException($"The restart manager names the task set '{path}' but has no task set loader.");
        return loader.Build(path, new SceneObject(SceneObject, name));
    }

    private string Describe(string what, DateTime now) =>
        string.Create(CultureInfo.InvariantCulture, $"#Debug# {what}. Now: {now:O} Pause time: {_pauseTime:O} Max minimized duration: {KernelSettings?.maxMinimizedDuration}");
}
