/*
 * Takes the place of three services at once and writes them into one list, so a test can check the
 * order between them, such as an effect applied before the finish is announced. UnlockAuto leaves
 * a mark in the list and unlocks nothing.
 */
using Cafe.Domains.Economy.Investigations.Primary;

namespace Cafe.Economy.Tests.Investigations;

/// <summary>The research reactions as a list of what happened to which investigation.</summary>
internal sealed class RecordingInvestigationEffects : IInvestigationsEventsEmitter, IInvestigationsApplicatorService, IInvestigationsAutoUnlockService
{
    public List<string> Heard { get; } = [];

    public void OnInvestigationStarted(IInvestigation investigation) => Heard.Add("started " + investigation.Id);

    public void OnInvestigationFinished(IInvestigation investigation) => Heard.Add("finished " + investigation.Id);

    public void Apply(IInvestigation investigation, bool isNewUnlock) => Heard.Add((isNewUnlock ? "applied new " : "applied old ") + investigation.Id);

    public void UnlockAuto() => Heard.Add("auto");
}
