/*
 * Passes saving and loading of the day's offer straight to the system. Null stands for no offer in
 * both directions, and generating a save may first renew the offer.
 */
using Cafe.Domains.Clients.Staff.Premium.Common;
using Cafe.Domains.Clients.Staff.Premium.Primary;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.Staff.Premium.UseCases;

internal sealed class PremiumEmployeesSaveUseCases(IPremiumEmployeesSystem system) : IPremiumEmployeesSaveService<PremiumEmployeesSystemSaveModel>
{
    public PremiumEmployeesSystemSaveModel? GenerateSaveModel() => system.GenerateSaveModel();

    public void LoadSaveModel(PremiumEmployeesSystemSaveModel? saveModel) => system.LoadSaveModel(saveModel);
}
