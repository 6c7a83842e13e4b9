namespace Cafe.UI.Indicators;

/// <summary>A component that follows one investigation; the card showing it hands it the id.</summary>
public interface IInvestigationRelated
{
    string InvestigationID { get; set; }
}
