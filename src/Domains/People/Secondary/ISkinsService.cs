using Cafe.Game.StaticData;

namespace Cafe.Domains.People.Secondary;

/// <summary>The skin records of the game data, by id; the staff domain implements it with its inventory.</summary>
public interface ISkinsService
{
    /// <summary>The skin, or none; its <c>category</c> is the id of its category.</summary>
    SkinGameStaticModel? GetSkin(string skinId);
}
