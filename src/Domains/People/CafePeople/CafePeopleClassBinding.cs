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
    {
        ArgumentException.ThrowIfNullOrEmpty(peopleType);
        ArgumentNullException.ThrowIfNull(requiredModel);
        if (!typeof(CafePeopleModel).IsAssignableFrom(requiredModel))
        {
            throw new ArgumentException(requiredModel.Name + " is not a cafe people model", nameof(requiredModel));
        }

        PeopleType = peopleType;
        RequiredModel = requiredModel;
        CreateController = createController ?? throw new ArgumentNullException(nameof(createController));
    }

    public string PeopleType { get; }

    public Type RequiredModel { get; }

    public Func<IComponentContext, CafePeopleModel, CafePeopleController> CreateController { get; }

    /// <summary>A binding to the plain cafe person.</summary>
    public static CafePeopleClassBinding Default(string peopleType, Type requiredModel) =>
        new(peopleType, requiredModel, static (context, model) => new CafePeopleController(model, context.Resolve<CafePeopleControllerServices>()));
}
