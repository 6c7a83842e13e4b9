namespace Cafe.Domains.Clients.Staff.Skins;

/// <summary>The skin worn by each hired employee, assigned or not; an employee without a skin is not listed.</summary>
public interface IWornSkinsSource
{
    IReadOnlyList<string> GetWornSkins();
}
