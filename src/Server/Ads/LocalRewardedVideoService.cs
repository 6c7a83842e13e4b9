/*
 * Stands in for a mediation service by playing a timed routine instead of a video. Initialize
 * makes it available, and ShowRewardedVideo takes the next queued outcome and either fails at once
 * or starts Play, which raises the events in order. The _playing flag spans the routine, so one
 * video runs at a time.
 */
using System.Collections;
using Cafe.Engine.Loop;

namespace Cafe.Server.Ads;

/// <summary>
/// The desktop's rewarded-video service: a "video" that lasts a few seconds of game time and then rewards, or is
/// closed before its end, or fails to play, as told. A video is always available once started.
/// </summary>
public sealed class LocalRewardedVideoService : IRewardedVideoService
{
    private readonly RoutineOwner _routines;
    private readonly Queue<LocalVideoOutcome> _outcomes = new();
    private bool _started;
    private bool _playing;

    public LocalRewardedVideoService(RoutineScheduler scheduler)
    {
        _routines = new RoutineOwner(scheduler, nameof(LocalRewardedVideoService));
    }

    public event Action<bool>? AvailabilityChanged;

    public event Action? Opened;

    public event Action? Closed;

    public event Action? Rewarded;

    public event Action<int>? ShowFailed;

    public event Action<AdImpression>? Impression;

    public string Name => "LocalAds";

    public float VideoSeconds { get; set; } = 3f;

    public bool IsAvailable => _started && !_playing;

    public bool IsPlaying => _playing;

    public void EnqueueOutcome(LocalVideoOutcome outcome) => _outcomes.Enqueue(outcome);

    public void Initialize(string gameId, string userId)
    {
        _started = true;
        AvailabilityChanged?.Invoke(true);
    }

    public void ShowRewardedVideo()
    {
        // A refused request leaves the queue untouched, so the queued outcome still applies to the
        // next accepted one.
        if (!IsAvailable)
        {
            ShowFailed?.Invoke((int)EError.NoAdsToShow);
            return;
        }

        // An empty queue means a rewarded video, so outcomes need queuing only to force the other
        // endings.
        var outcome = _outcomes.Count > 0 ? _outcomes.Dequeue() : LocalVideoOutcome.Rewarded;
        if (outcome == LocalVideoOutcome.Failed)
        {
            ShowFailed?.Invoke((int)EError.NoAdsToShow);
            return;
        }

        // Set before the routine starts, so a show request made from an Opened handler is refused.
        _playing = true;
        _routines.StartRoutine(Play(outcome));
    }

    private IEnumerator Play(LocalVideoOutcome outcome)
    {
        Opened?.Invoke();
        // With the default 3 seconds, ClosedEarly waits 1.5 and Rewarded waits 3.
        yield return new WaitForSeconds(outcome == LocalVideoOutcome.ClosedEarly ? VideoSeconds / 2 : VideoSeconds);
        if (outcome == LocalVideoOutcome.Rewarded)
        {
            Rewarded?.Invoke();
            Impression?.Invoke(new AdImpression(0.01, "estimated", Name, "rewarded", "local", "ND"));
        }

        // Cleared before Closed is raised, so a handler of it can start the next video.
        _playing = false;
        Closed?.Invoke();
        AvailabilityChanged?.Invoke(true);
    }
}
