/*
 * Makes the model a person is spawned with: looks up the people record by template id, wraps it in
 * a shared CafePeopleStaticModel, and lets the kind's binding create the model before it is
 * injected. A template without a record is logged and gives null. A kind without a binding is
 * logged too, but still gets a plain CafePeopleModel, so the spawn can go on.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Domains.People.Runtime;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.People.CafePeople;

/// <summary>Builds the model class the kind named by a template's id is bound to, from its people record.</summary>
internal sealed class CafePeopleModelFactory : IPeopleModelFactory
{
    private readonly IPeopleStaticModelsService _staticModels;
    private readonly CafePeopleClassTable _classes;
    private readonly ILifetimeScope _scope;
    private readonly ILog _log;
    private readonly CheckedInjection _injection;

    // A template's record is read alike at every spawn of its kind, so each record's model is made once and shared;
    // nothing writes a static model after it is made.
    private readonly Dictionary<string, CafePeopleStaticModel> _staticModelsByTemplate = new(StringComparer.Ordinal);

    public CafePeopleModelFactory(IPeopleStaticModelsService staticModels, CafePeopleClassTable classes, ILifetimeScope scope, ILog log)
    {
        _staticModels = staticModels ?? throw new ArgumentNullException(nameof(staticModels));
        _classes = classes ?? throw new ArgumentNullException(nameof(classes));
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

        var staticModel = StaticModelOf(templateId, record);
        // The model's class follows the template id, while CafePeopleControllerFactory picks the
        // controller by the record's type. A record whose id and type name different kinds can
        // therefore yield a model that factory refuses.
        var kind = CafePeopleTypes.Parse(templateId);
        CafePeopleModel model;
        if (kind != eCafePeopleType.UNKNOWN && _classes.Find(CafePeopleTypes.Name(kind)) is { } binding)
        {
            model = binding.CreateModel(id, staticModel);
        }
        else
        {
            _log.Error(string.Empty, "Could not find any PeopleModel for people type = " + record.type);
            model = CafePeopleClassTable.NewPlainModel(id, staticModel);
        }

        _injection.Inject(_scope, model, (id, templateId), static p => "the model of person " + p.id + " (" + p.templateId + ")");
        return model;
    }

    private CafePeopleStaticModel StaticModelOf(string templateId, PeopleStaticModel record)
    {
        // The kept model serves only while the record still has the same id and type. If a
        // template's type changes from COOK to WAITER, the next call makes a new model and keeps
        // that one instead; the earlier object is not altered, since models already made may hold
        // it.
        if (_staticModelsByTemplate.TryGetValue(templateId, out var kept) && kept.id == record.id && kept.type == record.type)
        {
            return kept;
        }

        var made = new CafePeopleStaticModel(record.id, record.type);
        _staticModelsByTemplate[templateId] = made;
        return made;
    }
}
