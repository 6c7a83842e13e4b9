namespace Cafe.Server.Users;

/// <summary>Turns the profile's funnel index into the funnel's name for analytics.</summary>
public sealed class FunnelSystem : IFunnelSystem
{
    private readonly FunnelSettings _settings;
    private readonly UserModel _user;

    public FunnelSystem(FunnelSettings settings, UserModel user)
    {
        _settings = settings;
        _user = user;
    }

    public bool HasFunnel => _user.funnel >= 0 && _user.funnel < _settings.funnelNames.Count;

    public string FunnelId => HasFunnel ? _settings.funnelNames[_user.funnel] : string.Empty;
}
