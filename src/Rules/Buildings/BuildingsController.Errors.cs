/*
 * Builds the records that explain why a building operation was refused. The Generate methods
 * choose a code and a message, and the static Error fills in the record with success set to false.
 * The refusing operation passes it to Fail, which stores it in lastOperation and hands back the
 * failure value, so a check can end in one return statement. Where a method has a time parameter,
 * it hides the controller's own time; the others stamp the controller's.
 */
using System.Globalization;
using Cafe.Rules.Codes;
using Cafe.Rules.Records;

namespace Cafe.Rules.Buildings;

// The error records. Each returns a new record and stores nothing: the operation that refuses stores it.
public partial class BuildingsController
{
    /// <summary>
    /// Takes no instance id, so buildingDataId stays null even when CanBuild refuses an existing
    /// instance.
    /// </summary>
    public BuildingOperationRecord GenerateMissingTemplateError(string? templateId, int time) =>
        Error(time, null, templateId, ErrorCodes.BuildingsInvalidTemplateId, "Missing template with id " + Text(templateId));

    /// <summary>
    /// Without the instance its template is unknown, so buildingTemplateId stays null.
    /// </summary>
    public BuildingOperationRecord GenerateMissingDataError(string? dataId, int time) =>
        Error(time, dataId, null, ErrorCodes.BuildingsInvalidInstanceId, "Missing instance with id " + Text(dataId));

    /// <summary>
    /// Not raised for the main building's own id, which skips these checks so that it can be
    /// created first.
    /// </summary>
    public BuildingOperationRecord GenerateMissingMainBuildingError(string? dataId, string? templateId, int time) =>
        Error(time, dataId, templateId, ErrorCodes.BuildingsMainBuildingMissing,
            "Missing main building to build " + Text(dataId) + " with template " + Text(templateId));

    /// <summary>
    /// Raised on creation only; an upgrade adds no instance and skips the quantity check.
    /// </summary>
    public BuildingOperationRecord GenerateMaxQuantityReachedError(string? dataId, string? templateId, int time) =>
        Error(time, dataId, templateId, ErrorCodes.BuildingsMaxQuantityReached,
            "Max amount of buildings of type " + Text(templateId) + " when building " + Text(dataId));

    /// <summary>
    /// The text names only the template; the instance is found in buildingDataId.
    /// </summary>
    public BuildingOperationRecord GenerateInvalidDefinitionError(string? dataId, string? templateId, int time) =>
        Error(time, dataId, templateId, ErrorCodes.BuildingsInvalidDefinition,
            "Building construction definition with template " + Text(templateId) + " is invalid.");

    /// <summary>
    /// CanBuild first requires the next level, so this means one past the last: an instance at a
    /// last level of 3 asked for 4.
    /// </summary>
    public BuildingOperationRecord GenerateMaxLevelReachedError(string? dataId, string? templateId, int time) =>
        Error(time, dataId, templateId, ErrorCodes.BuildingsMaxLevelReached,
            "Building " + Text(dataId) + " with template " + Text(templateId) + " has reached max level.");

    /// <summary>
    /// Covers the regular costs and the premium price alike.
    /// </summary>
    public BuildingOperationRecord GenerateNoResourcesError(string? dataId, string? templateId, int time) =>
        Error(time, dataId, templateId, ErrorCodes.BuildingsNoResources,
            "Not enough resource to build " + Text(dataId) + " with template " + Text(templateId));

    public BuildingOperationRecord GenerateNoProductionError(string? dataId, string? templateId, int time) =>
        Error(time, dataId, templateId, ErrorCodes.BuildingsNoProduction,
            "Building " + Text(dataId) + " with template " + Text(templateId) + " has no production defined.");

    /// <summary>
    /// Shared by several refusals, such as finishing too early, skipping a level or having no room
    /// for a refund; the message does not tell them apart.
    /// </summary>
    public BuildingOperationRecord GenerateInvalidOperationError(string? dataId, string? templateId, int time) =>
        Error(time, dataId, templateId, ErrorCodes.BuildingsInvalidOperation,
            "Invalid operation over " + Text(dataId) + " with template " + Text(templateId));

    public BuildingOperationRecord GenerateInvalidMainBuildingLevelError(string? dataId, string? templateId, int time) =>
        Error(time, dataId, templateId, ErrorCodes.BuildingsInvalidMainBuildingLevel,
            "Main building level requirement not met by " + Text(dataId) + " with template " + Text(templateId));

    public BuildingOperationRecord GenerateInvalidIdError(string? id) =>
        Error(time, id, null, ErrorCodes.BuildingsInvalidId,
            "Id " + Text(id) + " is not valid for new buildings. It should contain at least a letter.");

    public BuildingOperationRecord GenerateIdUsedError(string? id) =>
        Error(time, id, null, ErrorCodes.BuildingUsedId,
            "Id " + Text(id) + " is already in use by another building. Use unique Ids.");

    /// <summary>
    /// The wrong state depends on the operation: a build refuses an instance under construction, a
    /// finish or cancel refuses an idle one.
    /// </summary>
    public BuildingOperationRecord GenerateInvalidStateError(string? dataId, string? templateId) =>
        Error(time, dataId, templateId, ErrorCodes.BuildingStateInvalid,
            "Building " + Text(dataId) + " with template " + Text(templateId) + " is in a state where the operation can't be performed.");

    public BuildingOperationRecord GenerateWorkerNotAvailableError(string? dataId, string? templateId, int time) =>
        Error(time, dataId, templateId, ErrorCodes.BuildingsWorkerNotAvailable,
            "Building " + Text(dataId) + " with template " + Text(templateId) + " needs a worker but there is none available.");

    /// <summary>
    /// Concerns the worker pool as a whole, so it names no instance or template.
    /// </summary>
    public BuildingOperationRecord GenerateAllWorkersUsedError(int currentWorkersUsed, int workersCapacity, int workersInResources) =>
        Error(time, string.Empty, string.Empty, ErrorCodes.BuildingsMaxWorkersUsed,
            "There are " + Number(currentWorkersUsed) + "/" + Number(workersCapacity)
            + " workers being used, so no more workers can be used. (Workers in resources = " + Number(workersInResources));

    /// <summary>
    /// Makes a null id visible; concatenation alone would leave a gap in the message.
    /// </summary>
    private static string Text(string? id) => id ?? "null";

    /// <summary>
    /// The invariant culture keeps messages the same whatever the machine's regional settings.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Being static, it cannot read the controller's time, so callers pass it in.
    /// </summary>
    private static BuildingOperationRecord Error(int time, string? dataId, string? templateId, int code, string message) => new()
    {
        time = time,
        success = false,
        errorCode = code,
        message = message,
        buildingDataId = dataId,
        buildingTemplateId = templateId,
    };

    // Stores the refusal whatever the record flag says; the operation then returns its failure value.
    private bool Fail(BuildingOperationRecord record)
    {
        lastOperation = record;
        return false;
    }

    /// <summary>
    /// For operations that answer with a number: the remaining time passes -1 here.
    /// </summary>
    private int Fail(BuildingOperationRecord record, int failureValue)
    {
        lastOperation = record;
        return failureValue;
    }
}
