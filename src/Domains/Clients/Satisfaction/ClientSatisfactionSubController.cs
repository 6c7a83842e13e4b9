using System.Collections;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Secondary;
using Cafe.Engine.Randomness;
using Cafe.Modules.Bubbles;

namespace Cafe.Domains.Clients.Satisfaction;

/// <summary>
/// A client's mood: a number moved by the road's events and clamped to the city's range. Crossing the happy
/// threshold, entering or leaving the angry range and falling to the minimum show themselves on the client; at
/// the minimum the client is refunded and sent home.
/// </summary>
public sealed class ClientSatisfactionSubController
{
    public const string FORCE_LEAVE = "FORCE_LEAVE";
    public const float ReactionAnimationSeconds = 3f;
    public const string HappySeated = "happy_sit";
    public const string HappyStanding = "happy_up";
    public const string AngrySeated = "frustration_sit";
    public const string AngryStanding = "frustration_up";

    private readonly ClientController _client;
    private readonly ISatisfactionService _satisfaction;
    private readonly IClientsBonusesService _bonuses;
    private readonly IClientsTutorialsService _tutorials;
    private readonly IRandom _random;
    private readonly IClientSatisfactionEventsListener _listener;
    private SatisfactionParametersStaticModel? _parameters;
    private eClientState _state = eClientState.IDLE;
    private SatisfactionEventStaticModel? _periodic;
    private float _timeout = -1f;

    public ClientSatisfactionSubController(
        ClientController client,
        ISatisfactionService satisfaction,
        IClientsBonusesService bonuses,
        IClientsTutorialsService tutorials,
        IRandom random,
        IClientSatisfactionEventsListener listener)
    {
        _client = client ?? throw new ArgumentNullException(nameof(client));
        _satisfaction = satisfaction ?? throw new ArgumentNullException(nameof(satisfaction));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _tutorials = tutorials ?? throw new ArgumentNullException(nameof(tutorials));
        _random = random ?? throw new ArgumentNullException(nameof(random));
        _listener = listener ?? throw new ArgumentNullException(nameof(listener));
    }

    public int Amount { get; private set; }

    public SatisfactionParametersStaticModel Parameters => _parameters ?? throw new InvalidOperationException("the satisfaction was not initialized");

    public bool IsHappy => Amount >= Parameters.HappyThreshold;

    /// <summary>Strictly below the threshold, while the angry range of the indicators includes the threshold itself.</summary>
    public bool IsAngry => Amount < Parameters.AngryThreshold;

    /// <summary>Seconds until the periodic event applies again; -1 without one.</summary>
    public float Timeout => _timeout;

    public string? PeriodicEventId => _periodic?.Id;

    /// <summary>Whether <see cref="SetUpDebugView"/> shows the debugging bar; off unless a developer turns it on.</summary>
    public bool ShowDebug { get; set; }

    /// <summary>The debugging bar found by the last <see cref="SetUpDebugView"/>, if the view has one.</summary>
    public DebugClientSatisfactionView? DebugView { get; private set; }

    /// <summary>
    /// Finds the debugging bar among the view's children, shows or hides it by <see cref="ShowDebug"/> and fills it
    /// with the city's range, thresholds and the current amount. A developer's tool: the game does not call it.
    /// </summary>
    public void SetUpDebugView()
    {
        DebugView = _client.CafeView?.SceneObject.GetComponentInChildren<DebugClientSatisfactionView>(includeInactive: true);
        if (DebugView == null)
        {
            return;
        }

        DebugView.SceneObject.SetActive(ShowDebug);
        DebugView.SetSatisfactionLimits(Parameters.Min, Parameters.Max);
        DebugView.SetSatisfactionThresholds(Parameters.AngryThreshold, Parameters.HappyThreshold);
        DebugView.SetSatisfaction(Amount);
    }

    public void Initialize()
    {
        _parameters = _satisfaction.GetParametersForCurrentCity();

        // The start value is deliberately not clamped: the designers may start clients outside the range.
        Amount = _random.Next(_parameters.MinInitial, Math.Max(_parameters.MinInitial, _parameters.MaxInitial));
    }

    public void Dispose()
    {
    }

    public void SpawnInWorld()
    {
        if (_client.ClientView is { } view)
        {
            view.HideHappyIndicator();
            view.HideAngryIndicator();
        }
    }

    public void Tick(float deltaTime)
    {
        if (_timeout <= 0f)
        {
            return;
        }

        _timeout -= deltaTime;
        if (_timeout > 0f || _periodic == null)
        {
            return;
        }

        _timeout = _periodic.Cycle;
        ModifySatisfaction(_periodic.Id, _periodic.Value);
    }

    public void UpdateState()
    {
        var state = _client.State;
        if (state == _state)
        {
            return;
        }

        if (_state == eClientState.MAKING_ORDER)
        {
            Apply(SatisfactionEvents.ON_ATTENDED_ON_COUNTER);
        }

        switch (state)
        {
            case eClientState.WAITING_QUEUE:
                _periodic = _satisfaction.GetEvent(SatisfactionEvents.ON_TIMEOUT_ON_COUNTER);
                break;
            case eClientState.WAITING_PRODUCTS:
                Apply(SatisfactionEvents.ON_SIT_ON_TABLE);
                _periodic = _satisfaction.GetEvent(SatisfactionEvents.ON_TIMEOUT_ON_TABLE);
                break;
            default:
                _periodic = null;
                break;
        }

        _timeout = _periodic?.Cycle ?? -1f;
        _state = state;
    }

    public void OnConsumedProducts() => Apply(SatisfactionEvents.ON_CONSUME_PRODUCT);

    public void OnProductReceived(float productSatisfactionMultiplier)
    {
        if (_satisfaction.GetEvent(SatisfactionEvents.ON_RECEIVE_ORDER) is not { } received)
        {
            return;
        }

        ModifySatisfaction(received.Id, RoundHalfToEven(received.Value * productSatisfactionMultiplier));
    }

    /// <summary>A gain is scaled by the place's and the staff's bonuses; a loss is applied as it stands.</summary>
    public void ModifySatisfaction(string eventId, int amount)
    {
        if (amount >= 1)
        {
            amount = RoundHalfToEven(_bonuses.GetSatisfactionEventMultiplier(eventId, _client) * amount);
        }

        ModifySatisfactionRaw(amount);
    }

    public void ModifySatisfactionRaw(int delta)
    {
        if (delta == 0 || _tutorials.IsAnyTutorialRunning)
        {
            return;
        }

        var parameters = Parameters;
        var old = Amount;
        var now = old + delta;
        if (now < parameters.Min)
        {
            now = parameters.Min;
        }
        else if (now >= parameters.Max)
        {
            now = parameters.Max;
        }

        Amount = now;
        _listener.OnSatisfactionChanged(_client);

        var happy = parameters.HappyThreshold;
        if (old < happy && happy <= now)
        {
            _client.RunReaction(BecomeHappy());
        }
        else if (now < happy && happy <= old)
        {
            NoLongerHappy();
        }

        var wasAngry = InAngryRange(old);
        var isAngry = InAngryRange(now);
        if (!wasAngry && isAngry)
        {
            _client.RunReaction(BecomeAngry());
        }
        else if (wasAngry && !isAngry)
        {
            NoLongerAngry();
        }

        if (old > parameters.Min && now <= parameters.Min)
        {
            _client.RunReaction(BecomeVeryAngry());
        }
    }

    /// <summary>Single-precision product, rounded half to even, as the tuning tables were balanced with.</summary>
    public static int RoundHalfToEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    private bool InAngryRange(int value) => Parameters.Min < value && value <= Parameters.AngryThreshold;

    private void Apply(string eventId)
    {
        if (_satisfaction.GetEvent(eventId) is { } found)
        {
            ModifySatisfaction(found.Id, found.Value);
        }
    }

    private IEnumerator BecomeHappy()
    {
        _client.ClientView?.ShowHappyIndicator();
        _client.ShowStateBubble(eBubbleAlert.HAPPY);
        yield return MoodAnimation(HappySeated, HappyStanding);
        _listener.OnBecomesHappy(_client);
    }

    private void NoLongerHappy()
    {
        _client.ClientView?.HideHappyIndicator();
        _listener.OnNoLongerHappy(_client);
    }

    private IEnumerator BecomeAngry()
    {
        _client.ClientView?.ShowAngryIndicator();
        _client.ShowStateBubble(eBubbleAlert.ANGRY);
        yield return MoodAnimation(AngrySeated, AngryStanding);
        _listener.OnBecomesAngry(_client);
    }

    private void NoLongerAngry()
    {
        _client.ClientView?.HideAngryIndicator();
        _listener.OnNoLongerAngry(_client);
    }

    private IEnumerator BecomeVeryAngry()
    {
        _client.ClientView?.ShowAngryIndicator();
        _client.ShowStateBubble(eBubbleAlert.VERY_ANGRY);
        yield return MoodAnimation(AngrySeated, AngryStanding);
        if (_client.Order is { HasOrder: true } order)
        {
            order.RequestRefund();
        }

        _listener.OnBecomesVeryAngry(_client);
        _client.OnClientLeaves();
        if (_client.IsInWorld)
        {
            _client.SendEvent(FORCE_LEAVE);
        }
    }

    private IEnumerator MoodAnimation(string seated, string standing)
    {
        if (!_client.IsInWorld)
        {
            return Empty();
        }

        var name = _client.State == eClientState.WAITING_PRODUCTS ? seated : standing;
        return _client.LockMovementAndPlayAnimation(name, ReactionAnimationSeconds);
    }

    private static IEnumerator Empty()
    {
        yield break;
    }
}
