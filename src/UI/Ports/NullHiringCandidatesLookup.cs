namespace Cafe.UI.Ports;

/// <summary>No candidates until the staff is installed.</summary>
public sealed class NullHiringCandidatesLookup : IHiringCandidatesLookup
{
    public int CandidatesCount => 0;

    public int GetCandidatePersonId(int index) => -1;
}
