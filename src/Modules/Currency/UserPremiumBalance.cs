using Cafe.Server.Users;

namespace Cafe.Modules.Currency;

/// <summary>The profile's "gems"; a profile without them holds none.</summary>
public sealed class UserPremiumBalance(UserModel user) : IPremiumBalance
{
    public int Gems => user.resources.TryGetValue(GemsController.GEMS, out var gems) ? gems.Value : 0;
}
