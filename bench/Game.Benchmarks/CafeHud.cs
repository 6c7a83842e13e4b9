using System.Numerics;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Hosting;
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI.Hosting;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Scripting;
using Cafe.UI.Common;
using Cafe.UI.Composition;
using Cafe.UI.Indicators;
using Cafe.UI.Ports;
using Cafe.UI.Services;
using Cafe.UI.UseCases;

namespace Cafe.Game.Benchmarks;

/// <summary>
/// The cafe's HUD over a host's cafe: header, footer with its red dots lit, view-mode selector, main view, every
/// placeholder menu, and two alerts with their icons on the notifications bar, driven as the game starts it.
/// </summary>
public sealed class CafeHud : IDisposable
{
    private readonly CafeUIScene _scene;

    public CafeHud(HeadlessHost host, ILog log)
    {
        ArgumentNullException.ThrowIfNull(host);
        // The loop, the UI host and the scene all get this one instance, so they share a single
        // input state.
        var input = new InputState();
        host.Loop.Add(FramePhase.Input, input);
        var tweens = new TweenManager(log);
        host.Loop.Add(FramePhase.Tweens, tweens);
        var ui = new UIHost(host.Loop, log, input: input);
        ui.Root.ScreenSize = new Vector2(1280f, 720f);
        // The scene's services use the tween manager added to the loop above; a separate one would
        // not be advanced by host steps.
        var services = new UIServices(tweens, host.Loop, log);
        var fakes = new Fakes();
        // One Fakes object fills three different roles here and more in the scene below, told
        // apart by the interface of each parameter.
        var redDots = new FooterIndicatorConditions(fakes, fakes, fakes, null);
        _scene = new CafeUIScene(host.World.AddScene("Hud"), services, input, fakes, fakes, new PrettifierService(fakes), new NullUISaveService(),
            fakes, fakes, new NullTutorialStarter(), new NullUINavigationService(), new UIEventsListener(new NullTxtEventService()), new NullNotificationDismisser(), ui,
            hud: new CafeHudServices { RedDots = redDots });
        var game = new UIGameWithMainMenu(new UIGameUseCases(_scene.System), new UIMainMenuUseCases(_scene.System));
        // The wrapper has no loop registration of its own here, so this callback passes it each
        // frame's DeltaTime in the Update phase.
        host.Loop.Add(FramePhase.Update, new FrameCallbackListener((in FrameTime time) => game.Tick(time.DeltaTime)));
        game.Initialize();
        _ = _scene.NotificationsBar.ShowNotification(new Note(eNotificationSubject.EMPLOYEE, "Generated"));
        _ = _scene.NotificationsBar.ShowNotification(new Note(eNotificationSubject.CAFE_ZONE, "BuildFinished"));
    }

    /// <summary>
    /// True only when at least one alert is shown and each shown alert has a sprite on its icon. An
    /// empty bar gives false, so a HUD that failed to show its alerts does not pass the check.
    /// </summary>
    public bool AlertsHaveIcons
    {
        get
        {
            foreach (var alert in _scene.NotificationsBar.Shown)
            {
                if (alert._icon?.Sprite is null)
                {
                    return false;
                }
            }

            return _scene.NotificationsBar.Shown.Count > 0;
        }
    }

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// A notification whose time stands still: 100 of 120 seconds remain at every read, so the
    /// value itself never reaches zero however many frames run.
    /// </summary>
    private sealed class Note(eNotificationSubject kind, string eventName) : IBarNotification
    {
        public string SourceId => string.Empty;

        public string EventName => eventName;

        public float RemainingSeconds => 100f;

        public float DurationSeconds => 120f;

        public bool IsDismissable => true;

        public eNotificationSubject SourceKind => kind;
    }

    /// <summary>A cafe with a fixed balance, a research under way and a new hiring candidate.</summary>
    private sealed class Fakes : IUICurrencyService, IUIBuildersService, IPrettyNumberSymbolsService, IProblemNotificationsService, ITutorialProgressService,
        IUINewsService, IResearchIndicatorSource, IHiringCandidatesLookup
    {
        public double Money => 12_345;

        public double Gems => 250;

        public int IdleBuilders => 2;

        public IReadOnlyList<string> PendingToSee => [];

        public IReadOnlyCollection<string> AlreadySeen => [];

        public int CandidatesCount => 1;

        /// <summary>
        /// Spending is refused, which keeps the balance fixed; the two checks below still compare
        /// real amounts, so 12,345 is affordable and 12,346 is not.
        /// </summary>
        public bool TrySpendMoney(double amount) => false;

        public bool HasEnoughCurrency(string currency, double amount) => Money >= amount;

        public bool HasEnoughPremiumCurrency(string currency, int amount) => Gems >= amount;

        /// <summary>
        /// A digitCount of 5 gives "K" and a digitCount of 3 gives no symbol.
        /// </summary>
        public string GetSymbolForShortNumber(int digitCount) => digitCount >= 4 ? "K" : string.Empty;

        public void RefreshNotifications()
        {
        }

        public bool IsCompleted(string tutorialId) => false;

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        /// <summary>
        /// Matches the only candidate: CandidatesCount is 1 and GetCandidatePersonId returns 1,
        /// whose text is "1". SetAsSeen does nothing, so the candidate stays new.
        /// </summary>
        public bool IsNew(string id) => id == "1";

        public void RegisterAsNew(string id)
        {
        }

        public void SetAsSeen(string id)
        {
        }

        public void Forget(string id)
        {
        }

        public void FillAvailable(List<ResearchIndicatorState> states)
        {
            // The list belongs to the caller; clearing it first keeps repeated calls from piling
            // up states.
            states.Clear();
            states.Add(new ResearchIndicatorState(IsImproving: true, IsNew: false, CanImprove: false, CanPayImprovement: true));
        }

        public int GetCandidatePersonId(int index) => 1;
    }
}
