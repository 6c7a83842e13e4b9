/*
 * Turns a person's model into its controller in three steps: find the binding for the model's
 * template type, check the model against it, then make the controller and inject it. Kinds with a
 * binding go through a maker kept per binding, so their services are resolved at the first spawn
 * only. A kind without a binding is logged and still gets a plain controller, while a model of the
 * wrong class gets null.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Domains.People.Runtime;
using Cafe.Engine.Logging;

namespace Cafe.Domains.People.CafePeople;

/// <summary>Makes a person's controller of the class its kind is bound to, refusing a model of the wrong class.</summary>
internal sealed class CafePeopleControllerFactory : IPeopleControllerFactory
{
    private readonly CafePeopleClassTable _classes;
    private readonly ILifetimeScope _scope;
    private readonly ILog _log;
    private readonly CheckedInjection _injection;

    // What makes each kind's controllers, prepared at the kind's first spawn.
    private readonly Dictionary<CafePeopleClassBinding, Func<CafePeopleModel, CafePeopleController>> _makers = [];

    public CafePeopleControllerFactory(CafePeopleClassTable classes, ILifetimeScope scope, ILog log)
    {
        _classes = classes ?? throw new ArgumentNullException(nameof(classes));
        _scope = scope ?? throw new ArgumentNullException(nameof(scope));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _injection = CheckedInjection.Of(scope);
    }

    public PeopleController? CreateController(PeopleModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        var type = model.template.type;
        // Parse is exact about case, so "BARISTA" is looked up in the table while "barista" counts
        // as unknown and gets no binding.
        var binding = CafePeopleTypes.Parse(type) == eCafePeopleType.UNKNOWN ? null : _classes.Find(type);
        var bound = binding != null;
        if (binding == null)
        {
            _log.Error(string.Empty, "Could not find any PeopleController for people type = " + type);
            // A binding refuses an empty kind name, so UNKNOWN's name is used for a template
            // without a type.
            binding = CafePeopleClassBinding.Default(type.Length > 0 ? type : eCafePeopleType.UNKNOWN.ToString(), CafePeopleClassTable.NewPlainModel);
        }

        if (model is not CafePeopleModel cafeModel || !binding.RequiredModel.IsInstanceOfType(model))
        {
            _log.Error(string.Empty, "Failed to create controller for people with controllerType = " + type + ". Model provided could not be casted correctly.");
            return null;
        }

        // A stand-in binding is made for this one model, so what it makes is not kept.
        var controller = bound ? MakerOf(binding)(cafeModel) : binding.PrepareController(_scope)(cafeModel);
        _injection.Inject(_scope, controller, (cafeModel.id, type), static p => "the controller of person " + p.id + " (" + p.type + ")");
        return controller;
    }

    private Func<CafePeopleModel, CafePeopleController> MakerOf(CafePeopleClassBinding binding)
    {
        if (!_makers.TryGetValue(binding, out var make))
        {
            // Kept only after preparation succeeds, so a kind whose preparation throws is prepared
            // again at its next spawn.
            make = binding.PrepareController(_scope);
            _makers[binding] = make;
        }

        return make;
    }
}
