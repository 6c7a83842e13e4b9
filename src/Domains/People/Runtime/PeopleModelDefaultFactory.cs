/*
 * Looks up the static record for a template id and wraps it with the person's id in a PeopleModel.
 */
using Cafe.Engine.Logging;

namespace Cafe.Domains.People.Runtime;

/// <summary>Builds the generic model from the template's static record.</summary>
internal sealed class PeopleModelDefaultFactory : IPeopleModelFactory
{
    private readonly IPeopleStaticModelsService _staticModels;
    private readonly ILog _log;

    public PeopleModelDefaultFactory(IPeopleStaticModelsService staticModels, ILog log)
    {
        _staticModels = staticModels ?? throw new ArgumentNullException(nameof(staticModels));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public PeopleModel? CreateModel(int id, string templateId)
    {
        var staticModel = _staticModels.FindPeopleStaticModel(templateId);
        // An unknown template is logged and answered with null; PeopleSystem.Spawn then returns
        // null too, before registering anything or raising LastGeneratedId.
        if (staticModel == null)
        {
            _log.Error(string.Empty, "Failed to create people model " + id + ". No static model " + templateId + " found.");
            return null;
        }

        return new PeopleModel(id, staticModel);
    }
}
