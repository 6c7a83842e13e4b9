namespace Cafe.UI.Loading;

/// <summary>The styles of the cafe's loading screen.</summary>
public enum eLoadingScreenType
{
    NORMAL = 0,
    CHRISTMAS = 1,
}
