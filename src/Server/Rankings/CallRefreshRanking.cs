using Autofac;
using Cafe.Server.Calls;

namespace Cafe.Server.Rankings;

/// <summary>"/User/RefreshRanking": the server answers with the rankings it keeps for the session, read into the shared ranking data.</summary>
public sealed class CallRefreshRanking : CallBase
{
    public CallRefreshRanking(IRankingController rankingData)
    {
        this.rankingData = rankingData ?? throw new ArgumentNullException(nameof(rankingData));
    }

    /// <summary>Filled in place by the reply's "rankingData".</summary>
    public IRankingController rankingData;

    protected override void OnInjected()
    {
        command = "/User/RefreshRanking";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallRefreshRanking>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
