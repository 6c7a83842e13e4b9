/*
 * Offers a rewarded video and keeps the button's look in step with the video service. Refresh
 * works out a state from the watched flag and the service, and touches the scene only when it
 * differs from _state. A click, once SubscribeToEvents has run, starts a video with this button as
 * listener; the service's answer comes back through OnVideoWatched, OnVideoCanceled or
 * OnVideoError and goes on to the matching event.
 */
using Cafe.Engine.Scene;
using Cafe.UI.Common;
using Cafe.UI.Services;

namespace Cafe.UI.Buttons.Cafe;

/// <summary>
/// Plays a rewarded video on click and follows whether one can be played. Its holder calls <see cref="Tick"/> every
/// frame; the look changes only when the state does.
/// </summary>
public sealed class VideoButton : CafeButtonBase, IUIVideoEventsListener
{
    private readonly IUIVideosService _videoService;
    private readonly Action _onClicked;

    public VideoButton(
        UIServices services,
        IUIEventsListener uiEventsListener,
        IButtonShouldSendEventsService shouldSendEventsService,
        IUIVideosService videoService)
        : base(services, uiEventsListener, shouldSendEventsService)
    {
        _videoService = videoService ?? throw new ArgumentNullException(nameof(videoService));
        // Kept in a field so that subscribing and unsubscribing pass the same delegate.
        _onClicked = OnClicked;
    }

    public enum eState
    {
        /// <summary>
        /// Refresh never picks this value, so storing it in _state makes the next Refresh apply a
        /// look whatever the service says.
        /// </summary>
        NONE = 0,
        VIDEO_WATCHED = 1,
        NO_ADS_UNLOCKED = 2,
        NO_VIDEO_AVAILABLE = 3,
        VIDEO_AVAILABLE = 4,
    }

    public SceneObject? _videoAvailableGroup { get; set; }

    public SceneObject? _noAdsUnLockedGroup { get; set; }

    public SceneObject? _videoWatchedGroup { get; set; }

    public SceneObject? _videoIcon { get; set; }

    public SceneObject? _loadingIcon { get; set; }

    /// <summary>Whether a successful video leaves the button in a watched, unusable look.</summary>
    public bool _hasVideoWatchedState { get; set; }

    public UIEvent onVideoWatched { get; } = new();

    public UIEvent onVideoCanceled { get; } = new();

    public UIEvent onVideoError { get; } = new();

    public string _context { get; set; } = string.Empty;

    public eState _state { get; private set; }

    public bool VideoWatched { get; private set; }

    /// <summary>How many times a state's look was applied; a steady state applies nothing.</summary>
    public int LooksApplied { get; private set; }

    public void SetContext(string context) => _context = context ?? string.Empty;

    public void Tick(float deltaTime) => Refresh();

    public void Refresh()
    {
        // The first match wins: a watched video outranks the no-ads state, which outranks
        // availability. With _hasVideoWatchedState false, a watched video is ignored here and the
        // button can be used again as soon as the service allows.
        var state = _hasVideoWatchedState && VideoWatched ? eState.VIDEO_WATCHED
            : _videoService.HasNoAds ? eState.NO_ADS_UNLOCKED
            : _videoService.HasVideo ? eState.VIDEO_AVAILABLE
            : eState.NO_VIDEO_AVAILABLE;
        if (state == _state)
        {
            return;
        }

        _state = state;
        LooksApplied++;
        switch (state)
        {
            case eState.VIDEO_WATCHED:
                Interactable = false;
                _videoWatchedGroup?.SetActive(true);
                _videoAvailableGroup?.SetActive(false);
                _noAdsUnLockedGroup?.SetActive(false);
                break;
            // Both states share one look: the button is usable even when HasVideo is false, as
            // long as HasNoAds is true.
            case eState.NO_ADS_UNLOCKED:
            case eState.VIDEO_AVAILABLE:
                Interactable = true;
                _videoIcon?.SetActive(true);
                _loadingIcon?.SetActive(false);
                break;
            default:
                Interactable = false;
                _loadingIcon?.SetActive(true);
                _videoIcon?.SetActive(false);
                break;
        }
    }

    public void SubscribeToEvents() => onClick.Add(_onClicked);

    public void UnSubscribeToEvents() => onClick.Remove(_onClicked);

    /// <summary>
    /// Only forgets the applied look; VideoWatched and the groups stay as they are until the next
    /// Refresh.
    /// </summary>
    public void ResetState() => _state = eState.NONE;

    public void SetVideoAsNoWatchedYet()
    {
        VideoWatched = false;
        // Restores the groups only. Interactable and the icons follow at the next Refresh, which
        // no longer finds the video watched and so sees a new state.
        ResetWatchedLook();
    }

    public void OnVideoWatched()
    {
        VideoWatched = true;
        onVideoWatched.Invoke();
        // Runs before Refresh because it hides the watched group; in the other order it would undo
        // the watched look that Refresh has just applied.
        ResetWatchedLook();
        Refresh();
    }

    public void OnVideoCanceled() => onVideoCanceled.Invoke();

    public void OnVideoError() => onVideoError.Invoke();

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        VideoWatched = false;
        ResetWatchedLook();
        // Makes the first Refresh after initializing apply its look, even if the state is the one
        // held before.
        _state = eState.NONE;
    }

    private void ResetWatchedLook()
    {
        if (_hasVideoWatchedState)
        {
            _videoWatchedGroup?.SetActive(false);
        }

        _videoAvailableGroup?.SetActive(true);
        _noAdsUnLockedGroup?.SetActive(false);
    }

    private void OnClicked() => _videoService.WatchVideo(_context, this);
}
