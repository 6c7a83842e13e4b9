using System.Diagnostics.CodeAnalysis;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Skins.Secondary;

namespace Cafe.Domains.Clients.Staff.Skins;

/// <summary>The bonus a worn skin gives its wearer: its set bonus at the highest tier its category's wearers reach.</summary>
internal sealed class SkinsSetBonusProvider(ISkinsService skins) : IEmployeeSkinBonusProvider
{
    public bool TryGetSkinSetBonus(string skinId, [NotNullWhen(true)] out string? bonusId, out int tier, out float value)
    {
        bonusId = null;
        value = 0f;
        tier = -1;
        var skin = skins.GetSkin(skinId);
        if (skin is null || string.IsNullOrEmpty(skin.SetBonus))
        {
            return false;
        }

        tier = skins.GetHighestUnlockedTierForSkin(skinId);
        if (tier < 0)
        {
            return false;
        }

        bonusId = skin.SetBonus;
        value = skin.Tiers[tier].SetBonusValue;
        return true;
    }
}
