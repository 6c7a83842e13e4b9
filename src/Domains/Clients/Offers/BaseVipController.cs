/*
 * Runs an offer as a small state machine driven by Tick: DELAYED counts down, then leads to ACTIVE
 * if the offer may be shown, or to READY, where the condition is asked again about once a second.
 * Claim, Dismiss and an early withdrawal go through Deactivate, which fetches a new delay and
 * starts over. Subclasses supply the conditions, the delay and the reward; exceptions from the
 * delay, calculate and claim hooks are logged here and do not reach the caller. Initialize has to
 * run before the first Tick, since it sets the first delay.
 */
using Cafe.Domains.Clients.Offers.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Offers;

/// <summary>
/// The timer of an offer: it waits a delay, is offered once its condition holds, and goes back to a new delay
/// when claimed, dismissed or no longer worth offering. A failed claim is logged and reported, never dropped.
/// </summary>
internal abstract class BaseVipController(IVipsEventsEmitter events, IVipsDataProvider data, ILog log) : IVipController
{
    public const float CHECK_AGAIN_TIME = 1f;
    public const float FallbackDelay = 5f;

    private float _remainingTime;
    private float _checkAgainRemainingTime;
    private float _delay;

    public abstract string Id { get; }

    public eVipState State { get; private set; } = eVipState.DELAYED;

    public float RemainingTime => _remainingTime;

    public float Delay => _delay;

    public bool IsClaimable => State == eVipState.ACTIVE;

    /// <summary>
    /// CanBeNotified is asked first, so while it is false the subclass's own condition is not
    /// evaluated.
    /// </summary>
    public bool ShouldActivate => data.CanBeNotified && ShouldActivateInternal();

    public abstract bool ShouldDeactivatePrematurely { get; }

    protected ILog Log => log;

    public void Initialize()
    {
        // The delay is fetched before InitializeInternal, so DelayInternal cannot rely on anything
        // a subclass sets up there.
        EnterDelay();
        InitializeInternal();
    }

    public void Dispose() => DisposeInternal();

    public void Tick(float deltaTime)
    {
        switch (State)
        {
            case eVipState.DELAYED:
                // With a delay of 5 and ticks of 2 seconds this goes 3, 1, -1; the third tick
                // leaves the state, and RemainingTime stays at -1 until the next delay.
                _remainingTime -= deltaTime;
                if (_remainingTime > 0f)
                {
                    return;
                }

                if (ShouldActivate)
                {
                    Activate();
                }
                else
                {
                    Ready();
                }

                break;
            case eVipState.ACTIVE:
                // Check stands first so that its countdown runs on every tick and the condition is
                // asked only when it elapses.
                if (Check(deltaTime) && ShouldDeactivatePrematurely)
                {
                    // Raised before Deactivate, so listeners still see the offer as ACTIVE.
                    events.OnVipTimeout(this);
                    Deactivate();
                }

                break;
            case eVipState.READY:
                if (Check(deltaTime) && ShouldActivate)
                {
                    Activate();
                }

                break;
        }
    }

    public void Calculate()
    {
        try
        {
            CalculateInternal();
        }
        catch (Exception exception)
        {
            log.Error(VipIds.Tag, "#VIPS# could not calculate the reward of " + Id + ": " + exception);
        }
    }

    public bool Claim()
    {
        var claimed = true;
        try
        {
            ClaimInternal();
        }
        catch (Exception exception)
        {
            log.Error(VipIds.Tag, "#VIPS# the reward of " + Id + " could not be given: " + exception);
            claimed = false;
        }

        // Reached after a failure too, so a reward that throws still sends the offer back to a new
        // delay.
        Deactivate();
        return claimed;
    }

    public void Dismiss()
    {
        Deactivate();
        // Raised last, unlike the timeout: by now State is DELAYED again and the new delay is set.
        events.OnVipDismissed(this);
    }

    protected abstract bool ShouldActivateInternal();

    protected abstract float DelayInternal();

    protected abstract void CalculateInternal();

    protected abstract void ClaimInternal();

    protected virtual void ActivateInternal()
    {
    }

    protected virtual void InitializeInternal()
    {
    }

    protected virtual void DisposeInternal()
    {
    }

    private float EvaluateDelay()
    {
        try
        {
            return DelayInternal();
        }
        catch (Exception exception)
        {
            log.Error(VipIds.Tag, exception.ToString());
            log.Error(VipIds.Tag, "#VIPS# something went wrong getting the Delay value, using fallback value");
            return FallbackDelay;
        }
    }

    private void EnterDelay()
    {
        _delay = EvaluateDelay();
        _remainingTime = _delay;
        State = eVipState.DELAYED;
        events.OnVipDelayed(this);
    }

    private void Ready()
    {
        State = eVipState.READY;
        events.OnVipReady(this);
        _checkAgainRemainingTime = CHECK_AGAIN_TIME;
    }

    private void Activate()
    {
        State = eVipState.ACTIVE;
        ActivateInternal();
        events.OnVipActivated(this);
        _checkAgainRemainingTime = CHECK_AGAIN_TIME;
    }

    private void Deactivate()
    {
        // INACTIVE lasts only while OnVipDeactivated is raised; EnterDelay replaces it straight
        // after.
        State = eVipState.INACTIVE;
        events.OnVipDeactivated(this);
        EnterDelay();
    }

    /// <summary>True once a second of checks has passed; the next check comes a second later, whatever the frame.</summary>
    private bool Check(float deltaTime)
    {
        _checkAgainRemainingTime -= deltaTime;
        if (_checkAgainRemainingTime > 0f)
        {
            return false;
        }

        // The overshoot is dropped: a frame of 3 seconds gives one check, not three.
        _checkAgainRemainingTime = CHECK_AGAIN_TIME;
        return true;
    }
}
