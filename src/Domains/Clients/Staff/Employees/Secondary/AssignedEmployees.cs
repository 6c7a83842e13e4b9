using System.Collections;
using Cafe.Domains.Clients.Staff.Employees;

namespace Cafe.Domains.Clients.Staff.Employees.Secondary;

/// <summary>
/// The hired employees who work in a zone, in hiring order, read from the staff in place: the problems, the zones'
/// production bonuses and the time away ask for them often, and a list per ask was garbage each time. Walk it with
/// foreach; it follows the staff as it is when walked.
/// </summary>
public readonly struct AssignedEmployees(IReadOnlyList<EmployeeController> staff) : IEnumerable<EmployeeController>
{
    /// <summary>How many work in a zone now; walks the staff.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            foreach (var _ in this)
            {
                count++;
            }

            return count;
        }
    }

    /// <summary>Whether anyone works in a zone now; stops at the first.</summary>
    public bool Any => GetEnumerator().MoveNext();

    public Enumerator GetEnumerator() => new(staff);

    IEnumerator<EmployeeController> IEnumerable<EmployeeController>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(IReadOnlyList<EmployeeController> staff) : IEnumerator<EmployeeController>
    {
        private int _index = -1;

        public readonly EmployeeController Current => staff[_index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++_index < staff.Count)
            {
                if (staff[_index].HasZone)
                {
                    return true;
                }
            }

            return false;
        }

        public void Reset() => _index = -1;

        public readonly void Dispose()
        {
        }
    }
}
