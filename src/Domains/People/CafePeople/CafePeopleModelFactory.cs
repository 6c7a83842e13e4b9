using Autofac;
using Cafe.Engine.Composition;
using Cafe.Domains.People.Runtime;
using Cafe.Engine.Logging;

namespace Cafe.Domains.People.CafePeople;

/// <summary>Builds the model class a kind of person uses, from its people record.</summary>
internal sealed class CafePeopleModelFactory : IPeopleModelFactory
{
    private readonly IPeopleStaticModelsService _staticModels;
    private readonly ILifetimeScope _scope;
    private readonly ILog _log;
    private readonly CheckedInjection _injection;

    public CafePeopleModelFactory(IPeopleStaticModelsService staticModels, ILifetimeScope scope, ILog log)
    {
        _staticModels = staticModels ?? throw new ArgumentNullException(nameof(staticModels));
        _scope = scope ?? throw new ArgumentNullException(nameof(scope));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _injection = CheckedInjection.Of(scope);
    }

    public PeopleModel? CreateModel(int id, string templateId)
    {
        var record = _staticModels.FindPeopleStaticModel(templateId);
        if (record == null)
        {
            _log.Error(string.Empty, "Failed to create people model " + id + ". No static model " + templateId + " found.");
            return null;
        }

        var staticModel = new CafePeopleStaticModel(record.id, record.type);
        CafePeopleModel model;
        switch (CafePeopleTypes.Parse(templateId))
        {
            case eCafePeopleType.BARISTA:
                model = new BaristaModel(id, staticModel);
                break;
            case eCafePeopleType.FARMER:
                model = new FarmerModel(id, staticModel);
                break;
            case eCafePeopleType.EMPLOYEE:
            case eCafePeopleType.WAITER:
            case eCafePeopleType.OVENCOOK:
                model = new EmployeeModel(id, staticModel);
                break;
            case eCafePeopleType.COOK:
                model = new CookModel(id, staticModel);
                break;
            case eCafePeopleType.CLIENT:
                model = new CafePeopleModel(id, staticModel);
                break;
            default:
                _log.Error(string.Empty, "Could not find any PeopleModel for people type = " + record.type);
                model = new CafePeopleModel(id, staticModel);
                break;
        }

        _injection.Inject(_scope, model, "the model of person " + id + " (" + templateId + ")");
        return model;
    }
}
