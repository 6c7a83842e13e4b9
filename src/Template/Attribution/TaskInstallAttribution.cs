using Cafe.Server.DynamicData;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Template.Attribution;

/// <summary>Starts the attribution loop for a player who has not played a session yet, and completes at once either way.</summary>
public sealed class TaskInstallAttribution : Task
{
    public const string NUM_SESSIONS = "NUM_SESSIONS";

    public InstallAttributionSystem? attributionSystem { get; set; }

    public IGameDynamicModel? gameDynamicModel { get; set; }

    protected override void DoStart()
    {
        var sessions = gameDynamicModel?.GetStatistic(NUM_SESSIONS);
        if (sessions is null || sessions.GetIntValue() == 0)
        {
            attributionSystem?.Initialize();
        }

        Complete();
    }
}
