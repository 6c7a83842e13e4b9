namespace Cafe.UI.Services;

/// <summary>The builders as the screens show them.</summary>
public interface IUIBuildersService
{
    int IdleBuilders { get; }
}
