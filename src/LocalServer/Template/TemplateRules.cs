using Cafe.LocalServer.Data;
using Cafe.Rules.Buildings;

namespace Cafe.LocalServer.Template;

/// <summary>
/// Builds, for one request, the rules engine's buildings controller over a player's stored instances and resource
/// amounts at the server's time, and writes back what an accepted operation changed.
/// </summary>
internal sealed class TemplateRules
{
    private readonly TemplateCatalog _catalog;
    private readonly BuildingStore _buildings;
    private readonly ResourceStore _resources;

    public TemplateRules(TemplateCatalog catalog, BuildingStore buildings, ResourceStore resources)
    {
        _catalog = catalog;
        _buildings = buildings;
        _resources = resources;
    }

    public BuildingsController Load(DataWork work, string idUser, long unixNow)
    {
        var controller = new BuildingsController();
        foreach (var (id, template) in _catalog.Buildings)
        {
            controller.buildings_templates[id] = template;
        }

        controller.SetData(_buildings.All(work, idUser));
        controller.resources.InitWithArray([.. _catalog.Resources]);

        // The player's amounts are the stored ones; the definitions' starting amounts were granted at registration.
        foreach (var resource in controller.resources.definitions.Keys)
        {
            controller.resources.Set(resource, 0);
        }

        foreach (var (resource, amount) in _resources.All(work, idUser))
        {
            controller.resources.Set(resource, amount);
        }

        controller.UpdateTime((int)Math.Clamp(unixNow, 0, int.MaxValue));
        return controller;
    }

    /// <summary>Stores the instances and every resource amount the controller now holds that differs from the stored one.</summary>
    public void Save(DataWork work, string idUser, BuildingsController controller)
    {
        _buildings.Replace(work, idUser, controller.buildings_data.Values);
        var stored = _resources.All(work, idUser);
        foreach (var (resource, amount) in controller.resources.resources)
        {
            if (stored.GetValueOrDefault(resource) != amount)
            {
                _resources.Set(work, idUser, resource, amount);
            }
        }
    }
}
