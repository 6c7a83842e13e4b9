/*
 * Reads the player's first-session facts from the server's user model on each access, keeping no
 * copy.
 */
using Cafe.Server.Users;

namespace Cafe.Domains.LiveOps.Sessions;

internal sealed class FirstSessionService(UserModel user) : IFirstSessionService
{
    public long FirstSessionTimeStamp => user.first_session;

    public bool IsFirstSessionOfDay => user.isfirstSessionOfDay;
}
