using Cafe.Domains.Zones.Builders.Primary;
using Cafe.Server.Users;
using Cafe.UI.Services;

namespace Cafe.Game.Composition.UI;

/// <summary>The builders read from the cafe's builders and the player's "builder" resource.</summary>
public sealed class UIBuildersService : IUIBuildersService
{
    public const string BuilderResource = "builder";

    // Lazy: the builders' listener holds the UI system, and the UI scene that builds the UI system reads the builders here.
    private readonly Lazy<IBuildersService> _builders;
    private readonly UserModel? _user;

    public UIBuildersService(Lazy<IBuildersService> builders, UserModel? user = null)
    {
        _builders = builders ?? throw new ArgumentNullException(nameof(builders));
        _user = user;
    }

    public int IdleBuilders => _builders.Value.IdleBuildersCount;

    public int MaxBuilders => _builders.Value.MaxBuilders;

    public int TotalMainBuilders => _user is not null && _user.resources.TryGetValue(BuilderResource, out var amount) ? amount.Value : 0;

    public bool HasMaxMainBuilders => TotalMainBuilders >= MaxBuilders;
}
