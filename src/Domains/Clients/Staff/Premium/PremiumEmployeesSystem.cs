/*
 * Holds the current offer in _daily and renews it lazily: a read of PremiumEmployee compares the
 * offer's day with the server day and, when it is out of date, generates a successor and swaps it
 * in through Replace. Initialize has to copy the ids before a new offer can be made. LoadSaveModel
 * can put a saved offer in place, and the rotation goes on from there. Whether an offer is hired
 * is not stored here but looked up in the staff list by premium id.
 */
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Clients.Staff.Premium.Common;
using Cafe.Domains.Clients.Staff.Premium.Primary;
using Cafe.Domains.Clients.Staff.Traits;
using Cafe.Domains.Clients.Staff.Traits.Primary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Domains.People.CafePeople.Secondary;
using Cafe.Domains.People.Runtime.Primary;
using Cafe.Engine.Logging;
using Cafe.Modules.Time;

namespace Cafe.Domains.Clients.Staff.Premium;

/// <summary>
/// One premium employee on offer per server day. A new day's offer walks the definitions in data order from the one
/// after the last offer, skipping those already on the staff; in an event city no new offer is made. The offered
/// employee is an unhired employee until bought; an offer that is replaced unsold leaves the people registry.
/// </summary>
internal sealed class PremiumEmployeesSystem(
    IPremiumEmployeesRepository repository,
    IPremiumEmployeesAvailabilityService availability,
    IEmployeesSystem employees,
    IEmployeeTraitRepository traits,
    IServerTimeService serverTime,
    ICafePeopleSystem cafePeople,
    IPeopleSystem people,
    ILog log) : IPremiumEmployeesSystem
{
    /// <summary>
    /// A copy of the ids in data order. It is empty before Initialize and after Dispose, and then
    /// ChooseNext finds nothing to offer.
    /// </summary>
    private List<string> _ids = [];
    /// <summary>
    /// An expired offer stays here until the next read, because ChooseNext takes its place in the
    /// rotation from it.
    /// </summary>
    private PremiumEmployeeController? _daily;

    public PremiumEmployeeController? PremiumEmployee
    {
        get
        {
            var today = PremiumDay.Of(serverTime.ServerTimeStamp);
            // An offer dated today or later is kept, so a server clock that steps back does not
            // replace it. An offer of day 100 is returned on days 99 and 100, and day 101 asks for
            // a new one.
            if (_daily != null && _daily.Model.Day >= today)
            {
                return _daily;
            }

            // This must run before Replace, while _daily still names the last offer. A null result
            // is stored too, so the next read tries again from the first id.
            var next = GenerateNext(today);
            Replace(next);
            return _daily;
        }
    }

    public void Initialize() => _ids = [.. repository.PremiumEmployeeIds];

    public void Dispose()
    {
        // Goes through Replace instead of just clearing the field, so that an unsold offer also
        // leaves the people registry.
        Replace(null);
        _ids = [];
    }

    public bool IsPremiumEmployeeHired(string premiumEmployeeId)
    {
        if (string.IsNullOrEmpty(premiumEmployeeId))
        {
            return false;
        }

        var staff = employees.Employees;
        for (var i = 0; i < staff.Count; i++)
        {
            // Matched by premium id and not by reference, because the hired person is a clone of
            // the offered one.
            if (string.Equals(staff[i].EmployeeModel?.PremiumEmployeeId, premiumEmployeeId, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    public PremiumEmployeesSystemSaveModel? GenerateSaveModel()
    {
        // This read can itself make the new day's offer, so saving may change the state, and the
        // record holds the offer as it stands after that.
        var daily = PremiumEmployee;
        if (daily == null || daily.Employee.Save() is not EmployeeSaveModel employee)
        {
            return null;
        }

        return new PremiumEmployeesSystemSaveModel
        {
            lastDayAccessed = daily.Model.Day,
            lastGeneratedEmployee = daily.Model.StaticModel.Id,
            dailyEmployee = employee,
        };
    }

    public void LoadSaveModel(PremiumEmployeesSystemSaveModel? saveModel)
    {
        // A save without an employee record leaves the current offer untouched.
        if (saveModel?.dailyEmployee is not { } record)
        {
            return;
        }

        var definition = repository.GetPremiumEmployee(saveModel.lastGeneratedEmployee);
        if (definition == null)
        {
            // The data no longer holds the saved offer: the next read makes a new one.
            return;
        }

        var employee = employees.CreatePremiumEmployee(record.premiumEmployeeeId);
        if (employee == null)
        {
            log.Error(PremiumEmployeesLog.Tag, PremiumEmployeesLog.Tag + " could not recreate the saved premium employee " + definition.Id);
            return;
        }

        // The saved day is kept as it was. An offer from an earlier day is therefore replaced on
        // the next read, but it still tells the rotation where to continue.
        employee.Load(record);
        Replace(new PremiumEmployeeController(new PremiumEmployeeModel(definition, saveModel.lastDayAccessed, employee), serverTime));
    }

    private PremiumEmployeeController? GenerateNext(int today)
    {
        var definition = ChooseNext();
        if (definition == null)
        {
            return null;
        }

        var employee = employees.CreatePremiumEmployee(definition.Id);
        if (employee == null)
        {
            log.Error(PremiumEmployeesLog.Tag, PremiumEmployeesLog.Tag + " could not create premium employee with id = " + definition.Id);
            return null;
        }

        employee.SetTraits(ResolveTraits(definition));
        var controller = new PremiumEmployeeController(new PremiumEmployeeModel(definition, today, employee), serverTime);
        log.Info(PremiumEmployeesLog.Tag, PremiumEmployeesLog.Tag + " generated premium employee with id = " + definition.Id);
        return controller;
    }

    private PremiumEmployeeStaticModel? ChooseNext()
    {
        if (!availability.IsAvailable || _ids.Count == 0)
        {
            return null;
        }

        var start = 0;
        if (_daily != null)
        {
            // With three ids and the last offer at index 2, (2 + 1) % 3 wraps to 0. An id no
            // longer in the list gives -1 from IndexOf, which also starts at 0.
            start = (_ids.IndexOf(_daily.Model.StaticModel.Id) + 1) % _ids.Count;
        }

        // Makes at most one full lap. The last offer's own id is tried last, so it can come up
        // again when the others are already hired.
        for (var step = 0; step < _ids.Count; step++)
        {
            var id = _ids[(start + step) % _ids.Count];
            if (!IsPremiumEmployeeHired(id) && repository.GetPremiumEmployee(id) is { } definition)
            {
                return definition;
            }
        }

        return null;
    }

    // A trait id the data no longer holds is logged by the lookup and left out.
    private List<IEmployeeTrait> ResolveTraits(PremiumEmployeeStaticModel definition)
    {
        var resolved = new List<IEmployeeTrait>(definition.Traits.Count);
        foreach (var id in definition.Traits)
        {
            if (traits.GetTrait(id) is { } trait)
            {
                resolved.Add(trait);
            }
        }

        return resolved;
    }

    private void Replace(PremiumEmployeeController? next)
    {
        // A hired employee must stay in the registry, so only an unhired one is removed. The
        // reference check makes sure the registry still holds this very object under that id, and
        // not another person or nobody.
        if (_daily is { } old && !ReferenceEquals(old, next) && !old.Employee.IsHired
            && ReferenceEquals(people.Find(old.Employee.Id), old.Employee))
        {
            cafePeople.RemovePerson(old.Employee);
        }

        _daily = next;
    }
}
