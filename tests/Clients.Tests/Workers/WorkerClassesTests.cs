/*
 * Checks that asking the people domain for a controller by kind gives an object of one exact
 * class, holding a model of one exact class. Each row builds a cafe of its own, creates a single
 * person through the people system and compares runtime types, so a swapped binding fails the row
 * of its own kind.
 */
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.Clients.Workers.Baristas;
using Cafe.Domains.Clients.Workers.Cooks;
using Cafe.Domains.Clients.Workers.Farmers;
using Cafe.Domains.Clients.Workers.OvenCooks;
using Cafe.Domains.Clients.Workers.Waiters;
using Cafe.Domains.People.CafePeople;

namespace Cafe.Domains.Clients.Tests.Workers;

/// <summary>Every kind of person, made by the people domain, is of the controller and model classes the clients' installers bind.</summary>
public sealed class WorkerClassesTests
{
    [Theory]
    [InlineData(eCafePeopleType.CLIENT, typeof(ClientController), typeof(CafePeopleModel))]
    [InlineData(eCafePeopleType.EMPLOYEE, typeof(EmployeeController), typeof(EmployeeModel))]
    [InlineData(eCafePeopleType.BARISTA, typeof(BaristaController), typeof(BaristaModel))]
    [InlineData(eCafePeopleType.COOK, typeof(CookController), typeof(CookModel))]
    [InlineData(eCafePeopleType.FARMER, typeof(FarmerController), typeof(FarmerModel))]
    [InlineData(eCafePeopleType.OVENCOOK, typeof(OvenCookController), typeof(EmployeeModel))]
    [InlineData(eCafePeopleType.WAITER, typeof(WaiterController), typeof(EmployeeModel))]
    public void A_kind_gets_the_controller_and_the_model_its_installer_binds(eCafePeopleType kind, Type controller, Type model)
    {
        using var staff = StaffCafe.Create();

        var person = staff.People.CreateController(kind);

        Assert.NotNull(person);
        // GetType is compared for equality, so a derived class fails too: an OVENCOOK must hold
        // EmployeeModel itself, not a model that inherits from it.
        Assert.Equal(controller, person.GetType());
        Assert.Equal(model, person.Model.GetType());
    }
}
