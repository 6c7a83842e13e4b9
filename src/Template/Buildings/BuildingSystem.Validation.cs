/*
 * Compares the dynamic data with what an operation should have left there, and turns an
 * operation's record into resource events. The Validate methods only read: they look the building
 * up by id, return false when it is missing (a cancel with a negative old level wants just that)
 * and test level and construction flag. The success callbacks in the other half of the class run
 * them, and Check there calls ResourceAnalytics after a match.
 */
using Cafe.Rules.Records;
using Cafe.Rules.Resources;
using Cafe.Server.Analytics;

namespace Cafe.Template.Buildings;

// What the server's data must show after each accepted call, and the resource analytics of the ones that show it.
public partial class BuildingSystem
{
    public bool ValidateCreate(string id, string templateId) =>
        _dynamicData.GetBuilding(id) is { } instance && CommonValidateCallCreate(instance, templateId);

    /// <summary>
    /// A new building is at level 0 and of the requested template, whether or not its construction
    /// is still running.
    /// </summary>
    public bool CommonValidateCallCreate(Cafe.Rules.Buildings.BuildingDynamicModel instance, string templateId) =>
        instance is not null && instance.level == 0 && instance.templateId == templateId;

    public bool ValidateCreateInstantly(string id, string templateId) =>
        _dynamicData.GetBuilding(id) is { bIsBuilding: 0 } instance && CommonValidateCallCreate(instance, templateId);

    /// <summary>
    /// The flag must still be 1 here, while the instant variant below wants 0 at the same level.
    /// </summary>
    public bool ValidateBuild(string id, int newLevel) =>
        _dynamicData.GetBuilding(id) is { bIsBuilding: 1 } instance && instance.level == newLevel;

    public bool ValidateBuildInstantly(string id, int newLevel) =>
        _dynamicData.GetBuilding(id) is { bIsBuilding: 0 } instance && instance.level == newLevel;

    /// <summary>
    /// The level stays what it was before the cancel and the construction is over; a cancelled first construction
    /// matches only when the building is gone.
    /// </summary>
    public bool ValidateCancelBuild(string id, int oldLevel)
    {
        var instance = _dynamicData.GetBuilding(id);
        // CancelBuild passes -1 when the controller had no instance, so a negative level asks for
        // absence.
        if (oldLevel < 0)
        {
            return instance is null;
        }

        return instance is { bIsBuilding: 0 } && instance.level == oldLevel;
    }

    public bool ValidateFinishBuild(string id, int level) =>
        _dynamicData.GetBuilding(id) is { bIsBuilding: 0 } instance && instance.level == level;

    public bool ValidateFinishBuildInstantly(string id, int level) => ValidateFinishBuild(id, level);

    public bool ValidateBoostProduction(string id) => _dynamicData.GetBuilding(id) is { bIsBoosted: 1 };

    private void ResourceAnalytics(string kind, BuildingOperationRecord record, string id)
    {
        // The controller may no longer hold the building, as after a cancelled first construction;
        // the record's template id then finds the definition.
        var template = _controller.GetTemplate(TemplateOf(id)) ?? _controller.GetTemplate(record.buildingTemplateId);
        var name = template?.name ?? string.Empty;
        var templateId = record.buildingTemplateId ?? template?.id ?? string.Empty;
        for (var i = 0; i < record.resources.Count; i++)
        {
            // Amounts and resources are paired by index, and a slot with no amount or no resource
            // gives no event.
            if (record.amounts[i] == 0 || record.resources[i] == ResourceIds.None)
            {
                continue;
            }

            // Build and Boost are spending and name the building, so a boosted "Mill" reports
            // "BOOST-Mill"; other kinds, such as Cancel and Collect, are gains and carry the
            // template id.
            var (operation, itemId) = kind switch
            {
                "Build" => (EType.Substraction, name),
                "Boost" => (EType.Substraction, "BOOST-" + name),
                _ => (EType.Addition, templateId),
            };
            _analytics.SendEvent(new ResourceEvent(operation, kind, itemId, record.amounts[i], record.resources[i]));
        }
    }
}
