/*
 * Checks that a person's controller gets its members marked with Inject when the people service
 * creates it. Both tests bind the client kind to MarkedPerson, whose constructor leaves the marked
 * property alone, so a value there can only come from the injection step. They differ in whether
 * the container has an IUnprovided to give.
 */
using Autofac;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Engine.Composition;

namespace Cafe.Domains.People.Tests.CafePeople;

/// <summary>A person's controller gets its marked members when it is made, or the making fails naming person and member.</summary>
public class PeopleInjectionTests
{
    public interface IUnprovided
    {
    }

    [Fact]
    public void A_person_whose_marked_member_nothing_provides_fails_naming_the_person_and_the_member()
    {
        using var cafe = PeopleCafe.Create(builder => builder.RegisterInstance(CafePeopleClassBinding.Of(
            nameof(eCafePeopleType.CLIENT), CafePeopleClassTable.NewPlainModel, static (context, model) => new MarkedPerson(model, context.Resolve<CafePeopleControllerServices>()))));

        // Throws asks for this exact exception type, so it must arrive without being wrapped in
        // one from Autofac.
        var error = Assert.Throws<InjectionException>(() => cafe.People.CreateController(eCafePeopleType.CLIENT));

        // Only the start and end of the text are compared; what lies between them is left open.
        Assert.StartsWith("the controller of person ", error.Owner, StringComparison.Ordinal);
        Assert.EndsWith(" (CLIENT)", error.Owner, StringComparison.Ordinal);
        Assert.Equal(nameof(MarkedPerson.Unprovided), error.Member);
    }

    [Fact]
    public void A_person_whose_marked_member_the_scope_provides_gets_it()
    {
        var provided = new Provided();
        using var cafe = PeopleCafe.Create(builder =>
        {
            builder.RegisterInstance(provided).As<IUnprovided>();
            builder.RegisterInstance(CafePeopleClassBinding.Of(
                nameof(eCafePeopleType.CLIENT), CafePeopleClassTable.NewPlainModel, static (context, model) => new MarkedPerson(model, context.Resolve<CafePeopleControllerServices>())));
        });

        var person = Assert.IsType<MarkedPerson>(cafe.People.CreateController(eCafePeopleType.CLIENT));

        Assert.Same(provided, person.Unprovided);
    }

    public sealed class MarkedPerson(CafePeopleModel model, CafePeopleControllerServices services) : CafePeopleController(model, services)
    {
        /// <summary>
        /// The mark makes the member required: although its type is nullable, a missing service is
        /// an error and the property is not left null.
        /// </summary>
        [Inject]
        public IUnprovided? Unprovided { get; set; }
    }

    private sealed class Provided : IUnprovided
    {
    }
}
