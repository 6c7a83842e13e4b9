/*
 * Reads through to the user model at each access, caching nothing.
 */
using Cafe.Server.Users;

namespace Cafe.Modules.Save;

public sealed class UserSaveProfile(UserModel user) : ISaveProfile
{
    public long DataSaveTime => user.data_save_time;

    public string UserId => user.id_user;
}
