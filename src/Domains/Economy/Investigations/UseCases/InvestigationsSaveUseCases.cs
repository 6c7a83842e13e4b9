/*
 * Hands saving and loading to the same investigations system that runs the game, so the model is
 * built from and applied to live state. Nothing is validated or copied on the way through.
 */
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.Investigations.UseCases;

internal sealed class InvestigationsSaveUseCases(IInvestigationsSystem investigations) : IInvestigationsSaveService<InvestigationsSaveModel>
{
    public InvestigationsSaveModel GenerateSaveModel() => investigations.GenerateSaveModel();

    public void LoadSaveModel(InvestigationsSaveModel saveModel) => investigations.LoadSaveModel(saveModel);

    public void PostLoad() => investigations.PostLoad();
}
