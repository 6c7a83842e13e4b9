using Cafe.Server.Users;

namespace Cafe.Modules.HelpDesk;

/// <summary>The help desk's player: the id of the profile the server link keeps.</summary>
public sealed class ProfileHelpDeskPlayer : IHelpDeskPlayer
{
    private readonly UserModel _profile;

    public ProfileHelpDeskPlayer(UserModel profile)
    {
        _profile = profile ?? throw new ArgumentNullException(nameof(profile));
    }

    public string id_user => _profile.id_user;
}
