using Cafe.Domains.People.Randomizer.Views;

namespace Cafe.Domains.People.Randomizer;

public interface IPeopleRandomizerSkinsService
{
    void Initialize();

    void Dispose();

    /// <summary>A new look: the base look with the skin's overrides; the base look itself when the skin is unknown.</summary>
    IPeopleRandomizerViewData GetSkinViewData(IPeopleRandomizerViewData baseViewData, string skinId);
}
