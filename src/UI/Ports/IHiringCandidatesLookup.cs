namespace Cafe.UI.Ports;

/// <summary>The hiring draft's current candidates, in order, as the employees' red dot reads them.</summary>
public interface IHiringCandidatesLookup
{
    int CandidatesCount { get; }

    /// <summary>The numeric id of the candidate's person at the index, or -1 when the candidate has no person.</summary>
    int GetCandidatePersonId(int index);
}
