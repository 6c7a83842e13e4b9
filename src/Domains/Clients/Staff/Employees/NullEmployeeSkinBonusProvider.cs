using System.Diagnostics.CodeAnalysis;

namespace Cafe.Domains.Clients.Staff.Employees;

/// <summary>No skin gives a bonus until the skins service is installed.</summary>
internal sealed class NullEmployeeSkinBonusProvider : IEmployeeSkinBonusProvider
{
    public bool TryGetSkinSetBonus(string skinId, [NotNullWhen(true)] out string? bonusId, out int tier, out float value)
    {
        bonusId = null;
        tier = 0;
        value = 0f;
        return false;
    }
}
