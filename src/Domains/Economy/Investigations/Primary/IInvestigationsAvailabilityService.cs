namespace Cafe.Domains.Economy.Investigations.Primary;

/// <summary>Whether an investigation is offered in the loaded city: neither it nor an earlier step of its chain is locked by city.</summary>
public interface IInvestigationsAvailabilityService
{
    bool IsAvailable(IInvestigation investigation);

    void Initialize();

    void Dispose();
}
