
namespace Cafe.Server.GameData;

/// <summary>The bundles the static game data defines, read through the one static model at each request, so that a new bundle of game data applies at once.</summary>
public sealed class GameDataBundleCatalog : Cafe.Core.Assets.IBundleCatalog
{
    private readonly IGameStaticModel _gameData;

    public GameDataBundleCatalog(IGameStaticModel gameData)
    {
        _gameData = gameData ?? throw new ArgumentNullException(nameof(gameData));
    }

    public Cafe.Core.Assets.BundleModel? GetBundleModel(string bundleName)
    {
        if (string.IsNullOrEmpty(bundleName) || _gameData.GetBundleModel(bundleName) is not { } defined)
        {
            return null;
        }

        return new Cafe.Core.Assets.BundleModel(defined.name, defined.URL, defined.HASH, defined.CRC);
    }
}
