using Cafe.Domains.Clients.Staff.Draft.Common;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Staff.Draft;

/// <summary>
/// One place of the draft: it shows a candidate for a while, then waits a delay drawn from a deck, then shows a new
/// one. A candidate that leaves the slot, for whatever reason, leaves the people registry too: candidates are
/// people that only the draft knows of, and nobody else would ever release them.
/// </summary>
public sealed class EmployeeDraftSlot(
    IEmployeeDraftDataProvider data,
    IEmployeesSystem employees,
    ICafePeopleSystem people,
    IEmployeeDraftEventEmitter events,
    ILog log)
{
    public eEmployeeDraftSlotState State { get; private set; } = eEmployeeDraftSlotState.EMPTY;

    public EmployeeController? Employee { get; private set; }

    public bool HasEmployee => Employee is not null;

    public float RemainingTime { get; private set; }

    public void Tick(float deltaTime)
    {
        switch (State)
        {
            case eEmployeeDraftSlotState.EMPTY:
                FillSlot();
                break;
            case eEmployeeDraftSlotState.WITH_CANDIDATE:
                if (data.ShouldRefreshSlot())
                {
                    RemainingTime -= deltaTime;
                    if (RemainingTime <= 0f)
                    {
                        RemoveCandidateByTimeOut();
                    }
                }

                break;
            case eEmployeeDraftSlotState.TIMEOUT:
                RemainingTime -= deltaTime;
                if (RemainingTime <= 0f)
                {
                    State = eEmployeeDraftSlotState.EMPTY;
                }

                break;
        }
    }

    public void FillSlot()
    {
        if (HasEmployee)
        {
            log.Error(EmployeeDraftLog.Tag, "cant fill an employee slot when theres an assigned employee");
            return;
        }

        var candidate = employees.CreateEmployee();
        if (candidate is null)
        {
            // Trying again every frame would only repeat the failure; the slot waits as if a candidate had left.
            log.Error(EmployeeDraftLog.Tag, "could not create a candidate; the slot waits for its next one");
            StartTimeout();
            return;
        }

        Employee = candidate;
        events.OnCandidateGenerated(candidate);
        State = eEmployeeDraftSlotState.WITH_CANDIDATE;
        RemainingTime = data.GetSlotTimeout();
    }

    public void RemoveCandidateByTimeOut()
    {
        if (State != eEmployeeDraftSlotState.WITH_CANDIDATE)
        {
            return;
        }

        var candidate = Drop();
        if (candidate is not null)
        {
            events.OnCandidateTimeOut(candidate);
        }

        StartTimeout();
    }

    public void RemoveCandidate()
    {
        if (State != eEmployeeDraftSlotState.WITH_CANDIDATE)
        {
            return;
        }

        var candidate = Drop();
        if (candidate is not null)
        {
            events.OnCandidateRejected(candidate);
        }

        StartTimeout();
    }

    public void ForceRefresh()
    {
        RemoveCandidate();
        FillSlot();
    }

    public void FinishTimeout()
    {
        if (State != eEmployeeDraftSlotState.TIMEOUT)
        {
            return;
        }

        State = eEmployeeDraftSlotState.EMPTY;
        Tick(0f);
    }

    public EmployeeDraftSlotSaveModel GenerateSaveModel() => new()
    {
        state = State,
        remainingTime = RemainingTime,
        employee = State == eEmployeeDraftSlotState.WITH_CANDIDATE ? Employee?.Save() as EmployeeSaveModel : null,
    };

    /// <summary>A saved candidate that cannot be made again leaves the slot empty, to be filled at its next tick.</summary>
    public void LoadSaveModel(EmployeeDraftSlotSaveModel saveModel)
    {
        ArgumentNullException.ThrowIfNull(saveModel);
        Drop();
        State = Enum.IsDefined(saveModel.state) ? saveModel.state : eEmployeeDraftSlotState.EMPTY;
        RemainingTime = saveModel.remainingTime;
        if (State != eEmployeeDraftSlotState.WITH_CANDIDATE)
        {
            return;
        }

        if (saveModel.employee is null)
        {
            log.Warning(EmployeeDraftLog.Tag, "a saved slot with a candidate holds no employee; it gets a new candidate");
            State = eEmployeeDraftSlotState.EMPTY;
            return;
        }

        var candidate = employees.CreateEmployee();
        if (candidate is null)
        {
            log.Error(EmployeeDraftLog.Tag, "could not create the saved candidate; the slot gets a new one");
            State = eEmployeeDraftSlotState.EMPTY;
            return;
        }

        candidate.Load(saveModel.employee);
        Employee = candidate;
    }

    /// <summary>
    /// Lets go of the candidate and of its person. The people registry carries the removal out at its next tick, so
    /// a hire made right after still clones the candidate.
    /// </summary>
    public EmployeeController? Drop()
    {
        var candidate = Employee;
        Employee = null;
        if (candidate is not null)
        {
            people.RemovePerson(candidate);
        }

        return candidate;
    }

    private void StartTimeout()
    {
        State = eEmployeeDraftSlotState.TIMEOUT;
        RemainingTime = data.GetSlotRefreshTime();
    }
}
