namespace Cafe.UI.Services;

/// <summary>The builders as the screens show them.</summary>
public interface IUIBuildersService
{
    int IdleBuilders { get; }

    int MaxBuilders => 0;

    /// <summary>The player's "builder" resource.</summary>
    int TotalMainBuilders => 0;

    bool HasMaxMainBuilders => TotalMainBuilders >= MaxBuilders;
}
