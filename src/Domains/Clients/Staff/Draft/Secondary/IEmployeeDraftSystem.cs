using Cafe.Domains.Clients.Staff.Draft;
using Cafe.Domains.Clients.Staff.Draft.Common;
using Cafe.Domains.Clients.Staff.Employees;

namespace Cafe.Domains.Clients.Staff.Draft.Secondary;

/// <summary>The row of candidates the player can hire from, each shown for a limited time.</summary>
public interface IEmployeeDraftSystem : Cafe.Game.Ports.Clients.IEmployeeDraftSystem
{
    int SlotCount { get; }

    int EmptySlotCount { get; }

    IReadOnlyList<EmployeeController> Candidates { get; }

    /// <summary>The slots in order, as saved.</summary>
    IReadOnlyList<EmployeeDraftSlot> Slots { get; }

    EmployeeController? Find(int candidateId);

    double GetHireCost(int candidateId);

    void Initialize();

    void Tick(float deltaTime);

    void Dispose();

    void RemoveCandidate(int candidateId);

    void ReloadAllSlots();

    List<EmployeeDraftSlotSaveModel> GenerateSaveModel();

    void LoadSaveModel(IReadOnlyList<EmployeeDraftSlotSaveModel> saveModel);
}
