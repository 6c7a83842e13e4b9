using Autofac;

namespace Cafe.Domains.People.CafePeople.Primary;

/// <summary>
/// The model class of one kind of person, how to make it, and the controller class built on it. The people domain
/// binds every kind to the plain cafe person; the clients, staff and production domains bind their own classes after
/// it, and the last binding of a kind wins.
/// </summary>
public sealed class CafePeopleClassBinding
{
    private CafePeopleClassBinding(
        string peopleType,
        Type requiredModel,
        Func<int, CafePeopleStaticModel, CafePeopleModel> createModel,
        Func<IComponentContext, Func<CafePeopleModel, CafePeopleController>> prepareController)
    {
        ArgumentException.ThrowIfNullOrEmpty(peopleType);
        PeopleType = peopleType;
        RequiredModel = requiredModel;
        CreateModel = createModel ?? throw new ArgumentNullException(nameof(createModel));
        PrepareController = prepareController ?? throw new ArgumentNullException(nameof(prepareController));
    }

    public string PeopleType { get; }

    /// <summary>A model of another class (made for a template whose id and type name different kinds) gets no controller.</summary>
    public Type RequiredModel { get; }

    public Func<int, CafePeopleStaticModel, CafePeopleModel> CreateModel { get; }

    /// <summary>
    /// Called once per container with the container; what it gives makes each controller of the kind, and is called
    /// only with a model of <see cref="RequiredModel"/>.
    /// </summary>
    public Func<IComponentContext, Func<CafePeopleModel, CafePeopleController>> PrepareController { get; }

    public static CafePeopleClassBinding Of<TModel>(
        string peopleType,
        Func<int, CafePeopleStaticModel, TModel> createModel,
        Func<IComponentContext, TModel, CafePeopleController> createController)
        where TModel : CafePeopleModel
    {
        ArgumentNullException.ThrowIfNull(createModel);
        ArgumentNullException.ThrowIfNull(createController);
        return new(peopleType, typeof(TModel), createModel, context => model => createController(context, (TModel)model));
    }

    /// <summary>
    /// A binding whose <paramref name="prepareController"/> resolves what the kind's controllers share once, at the
    /// kind's first spawn, and gives what makes each controller: a kind spawned all day resolves nothing per spawn.
    /// </summary>
    public static CafePeopleClassBinding Prepared<TModel>(
        string peopleType,
        Func<int, CafePeopleStaticModel, TModel> createModel,
        Func<IComponentContext, Func<TModel, CafePeopleController>> prepareController)
        where TModel : CafePeopleModel
    {
        ArgumentNullException.ThrowIfNull(createModel);
        ArgumentNullException.ThrowIfNull(prepareController);
        return new(peopleType, typeof(TModel), createModel, context =>
        {
            var make = prepareController(context);
            return model => make((TModel)model);
        });
    }

    /// <summary>A binding of a model made by <paramref name="createModel"/> to the plain cafe person.</summary>
    public static CafePeopleClassBinding Default<TModel>(string peopleType, Func<int, CafePeopleStaticModel, TModel> createModel)
        where TModel : CafePeopleModel =>
        Prepared(peopleType, createModel, static context =>
        {
            var services = context.Resolve<CafePeopleControllerServices>();
            return model => new CafePeopleController(model, services);
        });
}
