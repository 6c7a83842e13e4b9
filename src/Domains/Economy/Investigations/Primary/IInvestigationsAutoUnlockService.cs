namespace Cafe.Domains.Economy.Investigations.Primary;

/// <summary>Finishes every initial investigation and builds every initial zone whose requirements are met, until nothing more opens.</summary>
public interface IInvestigationsAutoUnlockService
{
    void UnlockAuto();
}
