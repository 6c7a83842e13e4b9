using Cafe.Engine.Loop;
using Cafe.Server.DynamicData;
using Cafe.Server.Users;
using Cafe.Template.Analytics;

namespace Cafe.Template.Attribution;

/// <summary>
/// For a new player, asks the server every 30 seconds, for as long as the game variable "try_to_attribute" says,
/// to resolve the install's attribution, and stops as soon as the profile carries a campaign.
/// </summary>
public sealed class InstallAttributionSystem : IFrameListener
{
    public const string TRY_TO_ATTRIBUTE_GAME_VARIABLE = "try_to_attribute";
    public const int ROUTINE_WAIT_TIME = 30;

    private UserModel? _userModel;
    private IGameDynamicModel? _gameDynamicModel;
    private IAttributionRequests? _requests;
    private AttributionAnalyticsProvider? _attribution;
    private long _remaining;
    private float _untilNextPass;

    public InstallAttributionSystem(UserModel userModel, IGameDynamicModel gameDynamicModel, IAttributionRequests requests, AttributionAnalyticsProvider attribution)
    {
        InjectDependencies(userModel, gameDynamicModel, requests, attribution);
    }

    /// <summary>Whether the loop is running.</summary>
    public bool IsRunning { get; private set; }

    public int RequestsSent { get; private set; }

    public void InjectDependencies(UserModel userModel, IGameDynamicModel gameDynamicModel, IAttributionRequests requests, AttributionAnalyticsProvider attribution)
    {
        _userModel = userModel ?? throw new ArgumentNullException(nameof(userModel));
        _gameDynamicModel = gameDynamicModel ?? throw new ArgumentNullException(nameof(gameDynamicModel));
        _requests = requests ?? throw new ArgumentNullException(nameof(requests));
        _attribution = attribution ?? throw new ArgumentNullException(nameof(attribution));
    }

    /// <summary>Restarts the loop; its first pass runs at once.</summary>
    public void Initialize()
    {
        Dispose();
        _remaining = _gameDynamicModel!.GetVariableLong(TRY_TO_ATTRIBUTE_GAME_VARIABLE, 0);
        IsRunning = true;
        Pass();
    }

    public void Dispose() => IsRunning = false;

    public void OnFrame(in FrameTime time)
    {
        if (!IsRunning)
        {
            return;
        }

        _untilNextPass -= time.DeltaTime;
        if (_untilNextPass <= 0f)
        {
            Pass();
        }
    }

    private void Pass()
    {
        if (_remaining < 1 || !string.IsNullOrEmpty(_userModel!.Campaign))
        {
            IsRunning = false;
            return;
        }

        // Without an id yet the pass sends nothing, but its 30 seconds still count against the time allowed.
        var id = _attribution!.GetAttributionId();
        if (id.Length > 0)
        {
            _requests!.Resolve(id);
            RequestsSent++;
        }

        _remaining -= ROUTINE_WAIT_TIME;
        _untilNextPass = ROUTINE_WAIT_TIME;
    }
}
