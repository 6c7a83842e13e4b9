using System.Diagnostics.CodeAnalysis;

namespace Cafe.Domains.Clients.Staff.Employees;

/// <summary>The set bonus a worn skin gives at its highest unlocked tier; the skins service implements it.</summary>
internal interface IEmployeeSkinBonusProvider
{
    /// <summary>False when the skin is unknown or has no unlocked tier.</summary>
    bool TryGetSkinSetBonus(string skinId, [NotNullWhen(true)] out string? bonusId, out int tier, out float value);
}
