/*
 * Passes saving and loading straight to the draft system, which must be initialized before a load,
 * or there are no slots to take the records.
 */
using Cafe.Domains.Clients.Staff.Draft.Common;
using Cafe.Game.Ports.Clients;
using IEmployeeDraftSystem = Cafe.Domains.Clients.Staff.Draft.Secondary.IEmployeeDraftSystem;

namespace Cafe.Domains.Clients.Staff.Draft.UseCases;

internal sealed class EmployeeDraftPersistenceUseCases(IEmployeeDraftSystem draft) : IEmployeeDraftPersistenceService<EmployeeDraftSlotSaveModel>
{
    public void LoadSaveModel(IReadOnlyList<EmployeeDraftSlotSaveModel> saveModel) => draft.LoadSaveModel(saveModel);

    public List<EmployeeDraftSlotSaveModel> GenerateSaveModel() => draft.GenerateSaveModel();
}
