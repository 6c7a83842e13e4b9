using Autofac;

namespace Cafe.Domains.People.CafePeople;

/// <summary>
/// The controller class of one kind of person and the model class it requires. The people domain binds every kind
/// to the plain cafe person; the clients, staff and production domains bind their own controllers after it, and the
/// last binding of a kind wins.
/// </summary>
public sealed class CafePeopleClassBinding
{
    public CafePeopleClassBinding(string peopleType, Type requiredModel, Func<IComponentContext, CafePeopleModel, CafePeopleController> createController)
        : this(peopleType, requiredModel, PreparedEachTime(createController))
    {
    }

    /// <param name="prepareController">
    /// Called once per container with the container, and gives what makes each controller of the kind: services
    /// resolved there are resolved once, not at every spawn.
    /// </param>
    public CafePeopleClassBinding(string peopleType, Type requiredModel, Func<IComponentContext, Func<CafePeopleModel, CafePeopleController>> prepareController)
    {
        ArgumentException.ThrowIfNullOrEmpty(peopleType);
        ArgumentNullException.ThrowIfNull(requiredModel);
        if (!typeof(CafePeopleModel).IsAssignableFrom(requiredModel))
        {
            throw new ArgumentException(requiredModel.Name + " is not a cafe people model", nameof(requiredModel));
        }

        PeopleType = peopleType;
        RequiredModel = requiredModel;
        PrepareController = prepareController ?? throw new ArgumentNullException(nameof(prepareController));
    }

    public string PeopleType { get; }

    public Type RequiredModel { get; }

    public Func<IComponentContext, Func<CafePeopleModel, CafePeopleController>> PrepareController { get; }

    /// <summary>A binding to the plain cafe person.</summary>
    public static CafePeopleClassBinding Default(string peopleType, Type requiredModel) =>
        new(peopleType, requiredModel, static context =>
        {
            var services = context.Resolve<CafePeopleControllerServices>();
            return model => new CafePeopleController(model, services);
        });

    private static Func<IComponentContext, Func<CafePeopleModel, CafePeopleController>> PreparedEachTime(
        Func<IComponentContext, CafePeopleModel, CafePeopleController> createController)
    {
        ArgumentNullException.ThrowIfNull(createController);
        return context => model => createController(context, model);
    }
}
