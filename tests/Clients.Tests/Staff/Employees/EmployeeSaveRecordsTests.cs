using System.Collections;
using System.Numerics;
using System.Reflection;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.People.Common;
using Newtonsoft.Json;

namespace Cafe.Domains.Clients.Tests.Staff.Employees;

/// <summary>
/// An employee hands out its last save record, its look's record and its traits' list again while they read as the
/// employee does now. After every change the record must read as one built afresh, or the save would lose the change.
/// </summary>
public sealed class EmployeeSaveRecordsTests
{
    private static readonly (string Name, Action<StaffCafe, EmployeeController, EmployeeController> Change)[] Changes =
    [
        ("nothing", (_, _, _) => { }),
        // A move to another zone makes the employee anew, record and all; the zone's id is checked below.
        ("the waiter walks", (_, _, waiter) => waiter.CafeView!.Position = new Vector3(1.5f, 0, -2)),
        ("the waiter walks to the other zero", (_, _, waiter) => waiter.CafeView!.Position = new Vector3(-0f, 0, 0)),
        ("renamed", (_, free, _) => free.EmployeeModel!.Name = "Renamed \"one\""),
        ("let go", (_, free, _) => free.EmployeeModel!.IsHired = false),
        ("made premium", (_, free, _) => free.EmployeeModel!.PremiumEmployeeId = "PREMIUM_CHEF"),
        ("traits of another", (_, free, waiter) => free.SetTraits(waiter.EmployeeModel!.Traits)),
        ("no traits", (_, free, _) => free.SetTraits([])),
    ];

    public static TheoryData<string> ChangeNames() => [.. Changes.Select(c => c.Name)];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_record_after_a_change_reads_as_one_built_afresh(string name)
    {
        using var staff = StaffCafe.Create();
        var free = staff.Hire("QUICK", "SLOW");
        var waiter = staff.Employees.Find(staff.Employees.AssociateToZone(staff.Hire("STRONG_EPIC").Id, "ROOM"))!;
        var before = (Text(free.Save()), Text(waiter.Save()));

        Changes.Single(c => c.Name == name).Change(staff, free, waiter);
        var after = (Text(free.Save()), Text(waiter.Save()));

        Assert.Equal((Text(Afresh(free)), Text(Afresh(waiter))), after);
        if (name != "nothing")
        {
            Assert.NotEqual(before, after);
        }
    }

    [Fact]
    public void An_unchanged_employee_gives_its_last_record()
    {
        using var staff = StaffCafe.Create();
        var waiter = staff.Employees.Find(staff.Employees.AssociateToZone(staff.Hire("QUICK").Id, "ROOM"))!;
        var first = waiter.Save();

        Assert.Same(first, waiter.Save());
        waiter.CafeView!.Position += Vector3.UnitX;
        var moved = (EmployeeSaveModel)waiter.Save();

        Assert.NotSame(first, moved);
        Assert.Same(first.visualSaveModel, moved.visualSaveModel);
        Assert.Same(((EmployeeSaveModel)first).traits, moved.traits);
    }

    /// <summary>
    /// Each member of the records, changed in the last record handed out, must make the next save a new record as
    /// the employee reads: one member left out of the check would let the record pass for the employee's.
    /// </summary>
    [Fact]
    public void Every_member_of_a_kept_record_takes_part_in_the_check()
    {
        using var staff = StaffCafe.Create();
        var waiter = staff.Employees.Find(staff.Employees.AssociateToZone(staff.Hire("QUICK", "SLOW").Id, "ROOM"))!;
        var expected = Text(waiter.Save());
        var members = Members(typeof(EmployeeSaveModel)).ToList();
        Assert.Contains(members, m => m.Field.Name == "complementIds");

        foreach (var (path, field) in members)
        {
            var kept = (EmployeeSaveModel)waiter.Save();
            var owner = path is null ? (object)kept : path.GetValue(kept)!;
            Change(owner, field);

            var next = waiter.Save();

            Assert.True(!ReferenceEquals(kept, next), field.Name + " is not compared");
            Assert.Equal(expected, Text(next));
        }
    }

    private static IEnumerable<(FieldInfo? Path, FieldInfo Field)> Members(Type type)
    {
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.FieldType == typeof(CafePeopleVisualSaveModel))
            {
                yield return (null, field);
                foreach (var inner in field.FieldType.GetFields(BindingFlags.Instance | BindingFlags.Public))
                {
                    yield return (field, inner);
                }
            }
            else
            {
                yield return (null, field);
            }
        }
    }

    private static void Change(object owner, FieldInfo field)
    {
        var value = field.GetValue(owner);
        switch (value)
        {
            case IList list:
                list.Add("changed");
                break;
            case string text:
                field.SetValue(owner, text + "#");
                break;
            case bool flag:
                field.SetValue(owner, !flag);
                break;
            case int number:
                field.SetValue(owner, number + 1);
                break;
            case SaveVector3 position:
                field.SetValue(owner, new SaveVector3 { x = position.x, y = position.y, z = position.z + 1 });
                break;
            case CafePeopleVisualSaveModel look:
                field.SetValue(owner, JsonConvert.DeserializeObject<CafePeopleVisualSaveModel>(JsonConvert.SerializeObject(look)));
                break;
            case null when field.FieldType == typeof(string):
                field.SetValue(owner, "changed");
                break;
            default:
                throw new InvalidOperationException("no change made for " + field.Name + " of " + field.FieldType.Name);
        }
    }

    /// <summary>A record built afresh: the kept ones are spoiled at every level first, so none of them can be handed out.</summary>
    private static EmployeeSaveModel Afresh(EmployeeController employee)
    {
        var kept = (EmployeeSaveModel)employee.Save();
        kept.peopleType += "#";
        kept.traits.Add("#");
        if (kept.visualSaveModel is { } look)
        {
            look.bodyId += "#";
        }

        return (EmployeeSaveModel)employee.Save();
    }

    private static string Text(object record) => JsonConvert.SerializeObject(record);
}
