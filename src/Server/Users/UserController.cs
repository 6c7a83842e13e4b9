using Cafe.Core.Messaging;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue;
using Cafe.Server.Reactive;

namespace Cafe.Server.Users;

/// <summary>
/// The game's access to the profile: resource amounts, local subscriptions, premium conversion through the server,
/// and the player's ids. It works on the profile its view shows; before login has shown one there is none.
/// </summary>
public sealed class UserController : IDisposable
{
    private readonly IMessageBusGlobalSubscriber _bus;
    private readonly UserView _view;
    private readonly CallFactory _calls;
    private readonly IPremiumPriceProvider? _premiumPrices;
    private readonly ICharacterLevelSource? _characters;
    private readonly List<IDisposable> _localSubscriptions = new();

    public UserController(
        IMessageBusGlobalSubscriber bus,
        UserView view,
        CallFactory calls,
        IPremiumPriceProvider? premiumPrices = null,
        ICharacterLevelSource? characters = null)
    {
        _bus = bus;
        _view = view;
        _calls = calls;
        _premiumPrices = premiumPrices;
        _characters = characters;
    }

    public UserModel? Model => _view.Model;

    public IReadOnlyList<IDisposable> localSubscriptions => _localSubscriptions;

    public void Initialize()
    {
        if (_view.Model != null)
        {
            _view.Show(_view.Model);
        }
    }

    public void Show(UserModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        _view.Show(model);
    }

    /// <summary>Kept subscriptions stay until released explicitly.</summary>
    public void Dispose()
    {
    }

    public int GetResourceAmount(string resourceName) =>
        Find(resourceName) is { } amount ? amount.Value : 0;

    public int AddResourceAmount(string resourceName, int amount)
    {
        if (Find(resourceName) is not { } value)
        {
            return 0;
        }

        value.Value += amount;
        return value.Value;
    }

    /// <summary>No lower bound: callers check that the amount is affordable first.</summary>
    public int SpendResource(string resourceName, int amount)
    {
        if (Find(resourceName) is not { } value)
        {
            return 0;
        }

        value.Value -= amount;
        return value.Value;
    }

    /// <summary>
    /// Converts premium currency into <paramref name="resourceName"/> at once and tells the server; a refusal by the
    /// server raises the synchronisation error, after which the game restarts and reloads the profile.
    /// </summary>
    public bool ConvertResourcesFromPremium(string premiumResource, string resourceName, int amount)
    {
        var premium = Find(premiumResource);
        var target = Find(resourceName);
        if (premium is null || target is null || _premiumPrices is null)
        {
            return false;
        }

        var cost = _premiumPrices.GetPremiumForResource(resourceName, amount);

        // An exactly equal balance pays the cost in full, so it is enough.
        if (premium.Value < cost)
        {
            return false;
        }

        var call = _calls.Create<CallUserConvertResource>();
        if (call is null)
        {
            return false;
        }

        call.resource = resourceName;
        call.amount = amount;
        call.Call(null, failed => _bus.Notify(new SyncErrorEvent(failed.errorCode)));
        premium.Value -= cost;
        target.Value += amount;
        return true;
    }

    public IDisposable? SubscribeLocal(string resourceName, Action<int> callback)
    {
        if (Find(resourceName) is not { } value)
        {
            return null;
        }

        return Keep(value.Subscribe(callback));
    }

    public IDisposable? SubscribeElo(Action<int> callback) =>
        Model is { } model ? Keep(model.elo.Subscribe(callback)) : null;

    public void UnSubscribeLocal(IDisposable subscription)
    {
        ArgumentNullException.ThrowIfNull(subscription);
        _localSubscriptions.Remove(subscription);
        subscription.Dispose();
    }

    public void UnSubscribeLocalAll()
    {
        foreach (var subscription in _localSubscriptions)
        {
            subscription.Dispose();
        }

        _localSubscriptions.Clear();
    }

    public string GetIdUser() => Model?.id_user ?? string.Empty;

    public string GetNick() => Model?.nick.Value ?? string.Empty;

    public int GetElo() => Model?.elo.Value ?? 0;

    public string GetShieldUntil() => Model?.shield_until ?? string.Empty;

    public string GetLastAttackRecieved() => Model?.last_attack_recieved ?? string.Empty;

    public IReadOnlyDictionary<string, SocialNetworkData> GetSocialNetworkData() =>
        Model?.social_network_data ?? new Dictionary<string, SocialNetworkData>();

    public SocialNetworkData? GetSocialNetworkDataByName(string network) =>
        Model is { } model && model.social_network_data.TryGetValue(network, out var data) ? data : null;

    public int GetUserCurrentLevel() =>
        Model is { } model && _characters?.GetLevel("MAIN_PLAYER-" + model.id_user) is { } level ? level : -1;

    private IntReactiveProperty? Find(string resourceName) =>
        Model is { } model && model.resources.TryGetValue(resourceName, out var value) ? value : null;

    private IDisposable Keep(IDisposable subscription)
    {
        _localSubscriptions.Add(subscription);
        return subscription;
    }
}
