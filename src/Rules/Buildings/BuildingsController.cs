using System.Text;
using Cafe.Rules.Records;
using Cafe.Rules.Resources;

namespace Cafe.Rules.Buildings;

/// <summary>
/// The building rules shared with the game server: the registry of templates and instances, the clock the caller
/// sets, the warehouse, and every building operation. Each operation leaves its outcome in <see cref="lastOperation"/>;
/// failures the rules check for are records, never exceptions.
/// </summary>
public partial class BuildingsController
{
    public Dictionary<string, BuildingStaticModel> buildings_templates = new();
    public Dictionary<string, BuildingDynamicModel> buildings_data = new();
    public Dictionary<string, int> buildings_type_quantities = new();
    public string main_building_id = "MAIN_BUILDING";
    public int time;
    public ResourcesWarehouse resources = new();
    public BuildingOperationRecord? lastOperation;

    /// <summary>Reads a JSON array of templates and registers each, setting its count to 0; all or nothing.</summary>
    public void Init(string buildingsJson)
    {
        var templates = RulesJson.ReadArray<BuildingStaticModel>(buildingsJson, "Building templates");
        ValidateAll(templates);
        foreach (var template in templates)
        {
            buildings_templates[template.id!] = template;
            buildings_type_quantities[template.id!] = 0;
        }
    }

    public void Clear()
    {
        ClearData();
        ClearTemplates();
    }

    public void ClearTemplates() => buildings_templates.Clear();

    public void ClearData()
    {
        buildings_data.Clear();
        foreach (var id in buildings_templates.Keys)
        {
            buildings_type_quantities.Remove(id);
        }
    }

    /// <summary>Registers each template under its id, counts untouched; the whole list is checked first.</summary>
    public void SetTemplates(List<BuildingStaticModel> templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        ValidateAll(templates);
        foreach (var template in templates)
        {
            buildings_templates[template.id!] = template;
        }
    }

    /// <summary>Registers each instance whose id is free and counts it; a registered id keeps its instance.</summary>
    public void SetData(List<BuildingDynamicModel> buildings)
    {
        ArgumentNullException.ThrowIfNull(buildings);
        for (var i = 0; i < buildings.Count; i++)
        {
            var building = buildings[i];
            if (building?.id is null || building.templateId is null)
            {
                throw new RulesDefinitionException($"Building instances: entry {i} has no id or no template id.");
            }
        }

        foreach (var building in buildings)
        {
            if (buildings_data.ContainsKey(building.id!))
            {
                continue;
            }

            buildings_data[building.id!] = building;
            buildings_type_quantities[building.templateId!] = QuantityOf(building.templateId!) + 1;
        }
    }

    public int QuantityOf(string templateId) =>
        templateId is not null && buildings_type_quantities.TryGetValue(templateId, out var count) ? count : 0;

    public BuildingStaticModel? GetTemplate(string? id) =>
        id is not null && buildings_templates.TryGetValue(id, out var template) ? template : null;

    public BuildingDynamicModel? GetData(string? id) =>
        id is not null && buildings_data.TryGetValue(id, out var building) ? building : null;

    public void RemoveData(string id)
    {
        if (id is not null)
        {
            buildings_data.Remove(id);
        }
    }

    public string TemplatesList()
    {
        var text = new StringBuilder("[");
        foreach (var template in buildings_templates.Values)
        {
            text.Append(template.id ?? "null").Append(',');
        }

        return text.Append(']').ToString();
    }

    public void UpdateTime(int time) => this.time = time;

    /// <summary>A new instance id must hold at least one letter A to Z, in either case.</summary>
    public bool IsValidId(string? id)
    {
        if (id is null)
        {
            return false;
        }

        foreach (var c in id)
        {
            if (char.IsAsciiLetter(c))
            {
                return true;
            }
        }

        return false;
    }

    public bool IsIdAvailable(string? id) => id is not null && !buildings_data.ContainsKey(id);

    private void ValidateAll(List<BuildingStaticModel> templates)
    {
        for (var i = 0; i < templates.Count; i++)
        {
            TemplateValidator.Validate(templates[i], i);
            TemplateValidator.RefuseWorkerCosts(templates[i], resources.definitions);
        }
    }

    /// <summary>
    /// A refused operation leaves its refusal as the last record, also when the step that refused records nothing
    /// of its own: the caller must never read a success for an operation that returned failure.
    /// </summary>
    private bool Checked(bool done, string? id)
    {
        if (!done && lastOperation is { success: true })
        {
            lastOperation = GenerateInvalidOperationError(id, id is null ? null : GetData(id)?.templateId, time);
        }

        return done;
    }

    // The instance and its template, or the error record of whichever is missing.
    private BuildingOperationRecord? Find(string id, out BuildingDynamicModel building, out BuildingStaticModel template)
    {
        building = GetData(id)!;
        template = null!;
        if (building is null)
        {
            return GenerateMissingDataError(id, time);
        }

        template = GetTemplate(building.templateId)!;
        return template is null ? GenerateMissingTemplateError(building.templateId, time) : null;
    }

    private bool MainBuildingExists() => GetData(main_building_id) is not null;

    private void Record(BuildingOperationRecord record) => lastOperation = record;

    private BuildingOperationRecord Success(string? dataId, string? templateId) => new()
    {
        time = time,
        success = true,
        errorCode = Codes.ErrorCodes.BuildingsNone,
        buildingDataId = dataId,
        buildingTemplateId = templateId,
    };

    private BuildingOperationRecord Success(string? dataId, string? templateId, string resource, int amount)
    {
        var record = Success(dataId, templateId);
        record.resources.Add(resource);
        record.amounts.Add(amount);
        return record;
    }

    private BuildingOperationRecord Success(string? dataId, string? templateId, in ConstructionLevel costs)
    {
        var record = Success(dataId, templateId);
        record.resources.Add(costs.Resource1);
        record.amounts.Add(costs.Cost1);
        record.resources.Add(costs.Resource2);
        record.amounts.Add(costs.Cost2);
        return record;
    }
}
