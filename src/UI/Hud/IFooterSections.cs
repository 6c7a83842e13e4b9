namespace Cafe.UI.Hud;

/// <summary>The section menus that the footer's buttons open.</summary>
public interface IFooterSections
{
    void OpenInvestigations();

    void OpenEmployees();

    void OpenQuests();

    void OpenShopSales();
}
