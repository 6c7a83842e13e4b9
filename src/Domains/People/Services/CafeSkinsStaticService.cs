using Cafe.Domains.People.Secondary;
using Cafe.Game.StaticData;

namespace Cafe.Domains.People.Services;

/// <summary>The skin records of the cafe's static data, until the staff domain binds its own skins service.</summary>
internal sealed class CafeSkinsStaticService : ISkinsService
{
    private readonly CafeGameStaticModel _staticModel;

    public CafeSkinsStaticService(CafeGameStaticModel staticModel)
    {
        _staticModel = staticModel ?? throw new ArgumentNullException(nameof(staticModel));
    }

    public SkinGameStaticModel? GetSkin(string skinId) =>
        skinId != null && _staticModel.skins.TryGetValue(skinId, out var skin) ? skin : null;
}
