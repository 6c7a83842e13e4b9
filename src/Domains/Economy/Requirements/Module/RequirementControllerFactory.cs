/*
 * Supplies the validation service to each new controller, so callers pass only a model.
 */
using Cafe.Domains.Economy.Requirements.Primary;

namespace Cafe.Domains.Economy.Requirements.Module;

internal sealed class RequirementControllerFactory(IRequirementsValidationService validation)
{
    public RequirementController Create(RequirementModel model) => new(model, validation);
}
