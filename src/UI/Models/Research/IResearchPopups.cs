namespace Cafe.UI.Models.Research;

/// <summary>The popup shown when a research is asked for while another one runs.</summary>
public interface IResearchPopups
{
    void ShowNotEnoughInvestigators();
}
