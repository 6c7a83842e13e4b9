/*
 * Forwards saving and loading to the improvements system; the generated list may be the previous
 * save's again, so callers must only read it.
 */
using Cafe.Domains.Economy.Improvements.Common;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.Improvements.UseCases;

internal sealed class ImprovementsSaveUseCases(IImprovementsSystem improvements) : IImprovementsSaveService<ImprovementSaveModel>
{
    public List<ImprovementSaveModel> GenerateSaveModel() => improvements.GenerateSaveModel();

    public void LoadSaveModel(IReadOnlyList<ImprovementSaveModel> saveModel) => improvements.LoadSaveModel(saveModel);
}
