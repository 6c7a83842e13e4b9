using Cafe.Rules.Resources;

namespace Cafe.Rules.Buildings;

// Premium prices of doing construction work at once. A price is a sum of separate conversions of the whole
// duration and the whole costs; a resource the warehouse cannot price refuses the price instead of making it free.
public partial class BuildingsController
{
    public int CalculateCreatePremiumCost(string templateId) => CalculateCreatePremiumCostInternal(templateId, true);

    public int CalculateCreatePremiumCostInternal(string templateId, bool recordOperation = true)
    {
        var template = GetTemplate(templateId);
        if (template is null)
        {
            return Fail(GenerateMissingTemplateError(templateId, time), -1);
        }

        if (!TemplateLevels.TryGetConstruction(template, 0, out var costs) || !TryPrice(costs, out var price))
        {
            return Fail(GenerateInvalidDefinitionError(null, templateId, time), -1);
        }

        if (recordOperation)
        {
            Record(Success(null, templateId));
        }

        return price;
    }

    public int CalculateBuildPremiumCost(string id, int level) => CalculateBuildPremiumCostInternal(id, level, true);

    /// <summary>The price of building the level at once; the level is clamped into the template's levels.</summary>
    public int CalculateBuildPremiumCostInternal(string id, int level, bool recordOperation = true)
    {
        if (Find(id, out var building, out var template) is { } missing)
        {
            return Fail(missing, -1);
        }

        var levels = TemplateLevels.MaxLevel(template) + 1;
        if (levels == 0
            || !TemplateLevels.TryGetConstruction(template, TemplateLevels.Clamp(level, levels), out var costs)
            || !TryPrice(costs, out var price))
        {
            return Fail(GenerateInvalidDefinitionError(id, building.templateId, time), -1);
        }

        if (recordOperation)
        {
            Record(Success(id, building.templateId));
        }

        return price;
    }

    public int CalculateFinishPremiumCost(string id, int level) => CalculateFinishPremiumCostInternal(id, level, true);

    /// <summary>The price of the seconds left of the construction of the (clamped) level.</summary>
    public int CalculateFinishPremiumCostInternal(string id, int level, bool recordOperation = true)
    {
        if (Find(id, out var building, out var template) is { } missing)
        {
            return Fail(missing, -1);
        }

        var durations = template.build_duration;
        if (durations is null || durations.Count == 0)
        {
            return Fail(GenerateInvalidDefinitionError(id, building.templateId, time), -1);
        }

        var seconds = CalculateBuildRemainingTimeInternal(id, TemplateLevels.Clamp(level, durations.Count), false);
        if (seconds < 0)
        {
            return -1;
        }

        if (!CanPrice(ResourceIds.Time, seconds))
        {
            return Fail(GenerateInvalidDefinitionError(id, building.templateId, time), -1);
        }

        if (recordOperation)
        {
            Record(Success(id, building.templateId));
        }

        return resources.CalculateConversionToPremium(ResourceIds.Time, seconds);
    }

    private bool TryPrice(in ConstructionLevel costs, out int price)
    {
        price = 0;
        if (!CanPrice(ResourceIds.Time, costs.Duration)
            || !CanPrice(costs.Resource1, costs.Cost1)
            || !CanPrice(costs.Resource2, costs.Cost2))
        {
            return false;
        }

        var sum = (long)resources.CalculateConversionToPremium(ResourceIds.Time, costs.Duration)
            + resources.CalculateConversionToPremium(costs.Resource1, costs.Cost1)
            + resources.CalculateConversionToPremium(costs.Resource2, costs.Cost2);
        price = (int)Math.Min(sum, int.MaxValue);
        return true;
    }

    // An amount that converts to something needs a definition to convert by; nothing and "none" are free anyway.
    private bool CanPrice(string resource, int amount) =>
        amount <= 0 || resource == ResourceIds.None || resources.GetDefinition(resource) is not null;
}
