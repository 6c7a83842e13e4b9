using Cafe.Core.Utilities;
using Cafe.Server.Authentication;
using Cafe.Server.Calls;

namespace Cafe.UI.Screens.Settings;

/// <summary>What the settings' sign-in, account link, restore and help reach; a missing one leaves its part idle.</summary>
public sealed record SettingsAccountServices
{
    public IAuthenticationSystem? Authentication { get; init; }

    /// <summary>The platform's signed word for the signed-in id, which the server asks before it links the account.</summary>
    public IPlatformIdentityProofs? Proofs { get; init; }

    public CallFactory? Calls { get; init; }

    public DevicePrefsX? Prefs { get; init; }

    /// <summary>The player's game account id.</summary>
    public Func<string> UserId { get; init; } = () => string.Empty;

    /// <summary>Starts the game again, so that the linked account is the one played.</summary>
    public Action? Restart { get; init; }

    public Action? RestorePurchases { get; init; }

    public Action? ShowHelp { get; init; }
}
