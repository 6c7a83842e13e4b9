namespace Cafe.Domains.Clients.Staff.Skins;

/// <summary>The skin worn by each hired employee, assigned or not; an employee without a skin is not listed.</summary>
internal interface IWornSkinsSource
{
    IReadOnlyList<string> GetWornSkins();
}
