/*
 * Passes the save's calls on to the oven system that owns the slots. Loading fills only slots that
 * exist, so the system must be initialized first, and PostLoad follows once they are restored.
 */
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Game.Ports.Production;

namespace Cafe.Domains.Production.Oven;

/// <summary>The oven slots' part of the save.</summary>
internal sealed class OvenSaveUseCases : IOvenSaveService<OvenSlotSaveModel>
{
    private readonly IOvenSystem _oven;

    public OvenSaveUseCases(IOvenSystem oven) => _oven = oven ?? throw new ArgumentNullException(nameof(oven));

    public List<OvenSlotSaveModel> GenerateSaveModel() => _oven.GenerateSaveModel();

    public void LoadSaveModel(IReadOnlyList<OvenSlotSaveModel> saveModel) => _oven.LoadSaveModel(saveModel);

    public void PostLoad() => _oven.PostLoad();
}
