using System.Globalization;
using Cafe.Server.Analytics;
using Cafe.Server.GameData;
using Cafe.Server.Users;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Template.Analytics;

/// <summary>
/// Names the player to the analytics services and, on the player's first start of the day, builds a "SESSION" design
/// event with the player's resource amounts for the attribution adapter, which takes no design events.
/// </summary>
public sealed class TaskTrackAppLaunch : Task
{
    public const string SessionEventName = "SESSION";

    public IAnalyticsProvider? analyticsProvider { get; set; }

    public IGameStaticModel? gameData { get; set; }

    public UserController? userController { get; set; }

    public UserModel? userModel { get; set; }

    public AttributionAnalyticsProvider? attributionAnalytics { get; set; }

    /// <summary>The answer of the attribution adapter to the session event of this run, when one was built.</summary>
    public bool? SessionEventAccepted { get; private set; }

    protected override void DoStart()
    {
        SessionEventAccepted = null;
        if (gameData is not null)
        {
            analyticsProvider?.SetUserId(gameData.LocalUserId);
        }

        if (userModel?.isfirstSessionOfDay == true && attributionAnalytics is not null)
        {
            SessionEventAccepted = attributionAnalytics.SendEvent(SessionEvent());
        }

        Complete();
    }

    private DesignEvent SessionEvent()
    {
        var amounts = new Dictionary<string, string>(StringComparer.Ordinal);
        if (gameData is not null && userController is not null)
        {
            foreach (var resource in gameData.Resources)
            {
                amounts[resource] = userController.GetResourceAmount(resource).ToString(CultureInfo.InvariantCulture);
            }
        }

        return new DesignEvent(SessionEventName, amounts, null, 0f);
    }
}
