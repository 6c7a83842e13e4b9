/*
 * Asks the people system for a person of the requested type, then fills in its model, visuals and
 * traits on one of two paths. With a base employee, the identity is copied and the look comes from
 * LookFor. Without one, the look, name and unique id are made in that order, since the name
 * depends on the look's gender and the id on the name. A premium look takes precedence on both
 * paths, a premium name only on the second.
 */
using Cafe.Core.Ids;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Names;
using Cafe.Domains.Clients.Staff.Traits;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Randomizer.Views;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Staff.Services;

/// <summary>
/// Makes employees: a new one gets a look, a name, a unique id and traits; a clone keeps its base's name, unique id,
/// traits and skin, and a look re-drawn for its new kind that keeps the base's group, gender, skin colour and parts.
/// </summary>
internal sealed class EmployeesCreatorService(
    ICafePeopleSystem people,
    IEmployeesPremiumEmployeesService premium,
    IEmployeeTraitsService traits,
    INamesService names,
    EmployeeNameCulture cultures,
    RandomizeUseCases randomize,
    DynamicIdsGeneratorUseCases ids,
    ILog log) : IEmployeesCreatorService
{
    public EmployeeController? CreateEmployee(EmployeeCreationData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var person = people.CreateController(data.employeeType);
        // A person of the wrong kind or without an employee model is removed again, so a failed
        // creation leaves nobody behind in the people system.
        if (person is not EmployeeController employee || employee.EmployeeModel is not { } model)
        {
            log.Error(StaffLog.Tag, "could not create an employee of people type = " + data.employeeType);
            if (person != null)
            {
                people.RemovePerson(person);
            }

            return null;
        }

        // Stored before IsPremiumEmployee is read below; an ordinary employee gets an empty id,
        // not null.
        model.PremiumEmployeeId = data.premiumEmployeeId ?? string.Empty;
        IPeopleRandomizerViewData? premiumLook = null;
        string? premiumName = null;
        if (model.IsPremiumEmployee)
        {
            // The results of both lookups go unchecked, because a look or name left null falls
            // through to the ordinary choice further down.
            premium.TryGetPremiumEmployeeVisualData(model.PremiumEmployeeId, out premiumLook);
            premium.TryGetPremiumEmployeeName(model.PremiumEmployeeId, out premiumName);
        }

        var visuals = employee.Visuals;
        if (data.baseEmployee is { } source)
        {
            var sourceModel = source.EmployeeModel;
            visuals?.SetBaseVisualData(premiumLook ?? LookFor(data.employeeVisualType, source.Visuals?.BaseVisualData));
            if (source.Visuals is { HasSkin: true, SkinId: { } skin })
            {
                visuals?.SetSkin(skin, false);
            }

            model.Name = sourceModel?.Name ?? string.Empty;
            // Sharing the unique id keeps whatever is stored under it, such as bonuses, attached
            // to the clone, so no new id is generated on this path.
            model.UniqueId = sourceModel?.UniqueId ?? string.Empty;
            employee.SetTraits(sourceModel?.Traits ?? []);
            return employee;
        }

        visuals?.SetBaseVisualData(premiumLook ?? randomize.Randomize(new RandomizeData(data.employeeVisualType)));
        // Without visuals or a look the gender is ANY, which GenderOf turns into Both, and
        // GenerateName then draws which first-name list to use.
        var gender = visuals?.BaseVisualData?.Gender ?? eGender.ANY;
        model.Name = premiumName ?? names.GenerateName(EmployeeNameCulture.GenderOf(gender), cultures.PickCulture());
        model.UniqueId = ids.GenerateId(model.Name);
        employee.SetTraits(traits.GenerateTraits());
        return employee;
    }

    private IPeopleRandomizerViewData? LookFor(string visualType, IPeopleRandomizerViewData? baseLook)
    {
        // With no base look there is nothing to match, so only the visual type limits the draw.
        if (baseLook == null)
        {
            return randomize.Randomize(new RandomizeData(visualType));
        }

        var complements = new List<string>(baseLook.Complements.Count);
        foreach (var complement in baseLook.Complements)
        {
            complements.Add(complement.Id);
        }

        return randomize.Randomize(new RandomizeData(visualType)
        {
            groupId = baseLook.GroupId,
            gender = baseLook.Gender,
            skinColor = baseLook.SkinColor,
            complementIds = complements,
        });
    }
}
