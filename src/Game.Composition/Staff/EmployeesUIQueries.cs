using Cafe.Domains.Clients.Staff.Draft.Secondary;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Clients.Staff.Premium.Primary;
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Randomizer.Views;
using Cafe.Game.Ports.UIModels;

namespace Cafe.Game.Composition.Staff;

/// <summary>
/// The staff and the hiring draft as the employee screens read them. The staff is reached lazily: the screens are
/// built with the cafe's UI, which the staff itself tells of hires and fires. The day's premium employee, not yet
/// hired, is a person of the cafe too: its card draws its look.
/// </summary>
// Lazy: the screens and the navigation read this, and the staff's events reach UI listeners that hold the UI system (CafeUIScene -> NavigationWorld -> this -> EmployeesSystem -> UIEmployeesEventsListener -> CafeUISystem).
public sealed class EmployeesUIQueries(
    Lazy<IEmployeesSystem> staff,
    Lazy<IEmployeeDraftSystem> hiringDraft,
    Lazy<RandomizeUseCases> randomizer,
    Lazy<IPremiumEmployeesSystem>? premium = null,
    LookTints? tints = null) : IEmployeesUIQueries
{
    private IEmployeesSystem Staff => staff.Value;

    private IEmployeeDraftSystem Draft => hiringDraft.Value;

    private RandomizeUseCases Randomizer => randomizer.Value;

    public IReadOnlyList<IEmployeeUIView> Employees => Views(Staff.Employees);

    public IReadOnlyList<IEmployeeUIView> Candidates => Views(Draft.Candidates);

    public IEmployeeUIView? FindEmployee(int employeeId) => Staff.Find(employeeId) is { } employee ? new EmployeeUIView(employee) : null;

    public double GetHireCost(int candidateId) => Draft.GetHireCost(candidateId);

    public EmployeeLookRecord? GetLook(int peopleId, string? skinId, bool baseLookOnly)
    {
        var person = Staff.Find(peopleId) ?? PremiumCandidate(peopleId) ?? Draft.Find(peopleId);
        if (person?.Visuals is not { } visuals)
        {
            return null;
        }

        if (string.IsNullOrEmpty(skinId))
        {
            return Record(baseLookOnly ? visuals.BaseVisualData : visuals.VisualData);
        }

        if (visuals.BaseVisualData is not { } baseLook)
        {
            return null;
        }

        // The dressed look is made only to be read here; it is let go at once unless it is the base look itself.
        var dressed = Randomizer.GetSkinData(baseLook, skinId);
        try
        {
            return Record(dressed);
        }
        finally
        {
            if (!ReferenceEquals(dressed, baseLook))
            {
                dressed.Dispose();
            }
        }
    }

    private EmployeeController? PremiumCandidate(int peopleId) =>
        premium?.Value.PremiumEmployee?.Employee is { } offered && offered.Id == peopleId ? offered : null;

    private static List<IEmployeeUIView> Views(IReadOnlyList<EmployeeController> people)
    {
        var views = new List<IEmployeeUIView>(people.Count);
        foreach (var person in people)
        {
            views.Add(new EmployeeUIView(person));
        }

        return views;
    }

    private EmployeeLookRecord? Record(IPeopleRandomizerViewData? look)
    {
        if (look is null)
        {
            return null;
        }

        var parts = new List<EmployeeLookPartRecord>(look.Complements.Count);
        foreach (var part in look.Complements)
        {
            parts.Add(new EmployeeLookPartRecord(part.Sprite ?? string.Empty, part.Layer, part.Slot ?? string.Empty, tints?.Part(part.Id)));
        }

        return new EmployeeLookRecord(
            look.SkinColor ?? string.Empty, look.Color, look.Body?.BodySprite ?? string.Empty, look.Body?.ClothesSprite ?? string.Empty, parts, tints?.Clothes(look.Body?.Id));
    }
}
