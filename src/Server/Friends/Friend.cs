/*
 * Plain mutable data of one friend; texts start empty, not null.
 */
namespace Cafe.Server.Friends;

public sealed class Friend
{
    public string Nick = string.Empty;
    public string Avatar = string.Empty;
    public int Level;
    public int LastConnection;
    public bool todayGifted;
}
