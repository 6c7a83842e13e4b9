using System.Globalization;
using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.Time;

namespace Cafe.Template.CombatLog;

/// <summary>
/// "CombatLog/RefreshData". The call carries the session, and the server answers with the log of the session's
/// player: a player id in the request would let anyone read anyone's log.
/// </summary>
public sealed class CallRefreshCombatLog : CallSessionBinded
{
    private readonly ServerTimeController _time;

    public CallRefreshCombatLog(ServerTimeController time)
    {
        _time = time;
    }

    /// <summary>The player's fights, newest first, as the reply lists them.</summary>
    public List<CombatLogEntryDynamicModel> entries = new();

    protected override void OnInjected()
    {
        command = "CombatLog/RefreshData";
        AddParameter("time", _time.GetServerTimestamp().ToString(CultureInfo.InvariantCulture));
    }

    public sealed class Factory : CallCreator<CallRefreshCombatLog>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
