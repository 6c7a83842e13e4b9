using Cafe.Server.Users;

namespace Cafe.Domains.LiveOps.Sessions;

public sealed class FirstSessionService(UserModel user) : IFirstSessionService
{
    public long FirstSessionTimeStamp => user.first_session;

    public bool IsFirstSessionOfDay => user.isfirstSessionOfDay;
}
