namespace Cafe.Domains.Economy.Investigations.Primary;

/// <summary>Grants what an unlocked investigation gives; a new unlock first lets the automatic unlock run.</summary>
public interface IInvestigationsApplicatorService
{
    void Apply(IInvestigation investigation, bool isNewUnlock);
}
