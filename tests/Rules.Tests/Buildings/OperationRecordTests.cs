/*
 * Checks the record a BuildingsController leaves in lastOperation and the records its error
 * builders return. The first tests run real operations and pin when lastOperation is replaced: a
 * failed finish replaces it even with recording off, while a successful finish with recording off
 * leaves the old record in place. The later tests call the builders on a bare controller and
 * compare code, message, ids and time. The builders in the Errors table only return their record,
 * so lastOperation stays null there.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Codes;
using Cafe.Rules.Records;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Buildings;

public class OperationRecordTests
{
    /// <summary>
    /// The template takes 10 seconds to build and Create runs at clock 0, so callers get t1 still
    /// under construction, and finishing it succeeds at clock 10 or later. Create also leaves its
    /// own success record in lastOperation.
    /// </summary>
    private static BuildingsController WithTimedTavern()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("TAVERN").Level(10).Build());
        Assert.True(controller.Create("t1", "TAVERN"));
        return controller;
    }

    [Fact]
    public void A_new_record_has_its_defaults_and_lists_of_its_own()
    {
        var first = new BuildingOperationRecord();
        var second = new BuildingOperationRecord();

        Assert.False(first.success);
        Assert.Equal(0, first.errorCode);
        Assert.Null(first.message);
        Assert.Null(first.buildingDataId);
        Assert.Empty(first.resources);
        // With one list shared between records, filling the amounts of a later operation would
        // also change records already handed out.
        Assert.NotSame(first.amounts, second.amounts);
        Assert.IsAssignableFrom<OperationRecord>(first);
    }

    [Fact]
    public void A_failure_is_recorded_even_when_recording_is_off()
    {
        var controller = TestRules.WithMainBuilding();
        var before = controller.lastOperation;

        // The main building has no construction to finish, so the call is refused for its state.
        // The second argument turns recording off, yet the reason for the refusal can still be
        // read from lastOperation.
        Assert.False(controller.FinishBuildInternal(TestRules.Main, false));

        Assert.NotSame(before, controller.lastOperation);
        Assert.Equal(ErrorCodes.BuildingStateInvalid, controller.LastCode());
    }

    [Fact]
    public void A_success_without_recording_leaves_the_previous_record_even_a_failure()
    {
        var controller = WithTimedTavern();
        // Puts a known failure in lastOperation, so that the success below would have something to
        // overwrite.
        Assert.False(controller.FinishBuild("missing"));
        var failure = controller.lastOperation;

        Assert.True(controller.At(10).FinishBuildInternal("t1", false));

        // With recording off, a result of true can stand beside an old failure. The return value
        // tells how the call went; the record may belong to an earlier one.
        Assert.Same(failure, controller.lastOperation);
        Assert.Equal(ErrorCodes.BuildingsInvalidInstanceId, failure!.errorCode);
    }

    [Fact]
    public void A_kept_record_does_not_change_with_later_operations()
    {
        var controller = WithTimedTavern();
        // This is the record Create made at clock 0. FinishBuild has to store a new object: if it
        // refilled this one, kept.time would turn into 10.
        var kept = controller.lastOperation!;

        Assert.True(controller.At(10).FinishBuild("t1"));

        Assert.NotSame(kept, controller.lastOperation);
        Assert.Equal("t1", kept.buildingDataId);
        Assert.Equal(0, kept.time);
        Assert.Equal(0, kept.xp);
        Assert.True(kept.success);
    }

    [Fact]
    public void A_success_record_carries_the_clock_the_ids_and_no_message()
    {
        var controller = WithTimedTavern();
        // Two seconds after the construction was due at 10. The record takes the clock of the
        // call, 12, not the due time.
        controller.At(12).FinishBuild("t1");

        var record = controller.lastOperation!;
        Assert.True(record.success);
        Assert.Equal(ErrorCodes.BuildingsNone, record.errorCode);
        Assert.Equal(12, record.time);
        Assert.Equal("t1", record.buildingDataId);
        Assert.Equal("TAVERN", record.buildingTemplateId);
        Assert.Null(record.message);
    }

    [Fact]
    public void The_invalid_id_error()
    {
        // The id holds digits only, which is the case the message describes. The clock of a new
        // controller is 0, and the record's time follows it.
        var record = new BuildingsController().GenerateInvalidIdError("01");

        Assert.False(record.success);
        Assert.Equal(0, record.time);
        Assert.Equal(214, record.errorCode);
        Assert.Equal("01", record.buildingDataId);
        Assert.Null(record.buildingTemplateId);
        Assert.Empty(record.resources);
        Assert.Empty(record.amounts);
        Assert.Equal(0, record.xp);
        Assert.Equal("Id 01 is not valid for new buildings. It should contain at least a letter.", record.message);
    }

    [Fact]
    public void The_all_workers_used_error_has_no_closing_parenthesis_and_empty_ids()
    {
        // The text is compared exactly, so adding the closing parenthesis breaks this test. Both
        // ids are empty strings here, while other builders leave an id they were not given as
        // null; code that looks for a missing id has to allow for both.
        var record = new BuildingsController { time = 9 }.GenerateAllWorkersUsedError(3, 3, 0);

        Assert.Equal("There are 3/3 workers being used, so no more workers can be used. (Workers in resources = 0", record.message);
        Assert.Equal(string.Empty, record.buildingDataId);
        Assert.Equal(string.Empty, record.buildingTemplateId);
        Assert.Equal(9, record.time);
        Assert.Equal(218, record.errorCode);
    }

    /// <summary>
    /// Each row holds a builder call and the expected code, message, instance id and template id. A
    /// null id stays null in the record but appears as the word null in the message, as in the
    /// first and last rows. The 5 passed in some rows equals the clock the test sets on the
    /// controller, so one time assertion fits the rows with and without that argument.
    /// </summary>
    public static TheoryData<Func<BuildingsController, BuildingOperationRecord>, int, string, string?, string?> Errors => new()
    {
        { c => c.GenerateMissingTemplateError(null, 5), 211, "Missing template with id null", null, null },
        { c => c.GenerateMissingDataError("b1", 5), 213, "Missing instance with id b1", "b1", null },
        { c => c.GenerateMissingMainBuildingError("b1", "T", 5), 204, "Missing main building to build b1 with template T", "b1", "T" },
        { c => c.GenerateMaxQuantityReachedError("b1", "T", 5), 206, "Max amount of buildings of type T when building b1", "b1", "T" },
        { c => c.GenerateInvalidDefinitionError("b1", "T", 5), 203, "Building construction definition with template T is invalid.", "b1", "T" },
        { c => c.GenerateMaxLevelReachedError("b1", "T", 5), 207, "Building b1 with template T has reached max level.", "b1", "T" },
        { c => c.GenerateNoResourcesError("b1", "T", 5), 201, "Not enough resource to build b1 with template T", "b1", "T" },
        { c => c.GenerateNoProductionError("b1", "T", 5), 212, "Building b1 with template T has no production defined.", "b1", "T" },
        { c => c.GenerateInvalidOperationError("b1", "T", 5), 202, "Invalid operation over b1 with template T", "b1", "T" },
        { c => c.GenerateInvalidMainBuildingLevelError("b1", "T", 5), 205, "Main building level requirement not met by b1 with template T", "b1", "T" },
        { c => c.GenerateIdUsedError("b1"), 215, "Id b1 is already in use by another building. Use unique Ids.", "b1", null },
        { c => c.GenerateInvalidStateError("b1", "T"), 216, "Building b1 with template T is in a state where the operation can't be performed.", "b1", "T" },
        { c => c.GenerateWorkerNotAvailableError("b1", null, 5), 217, "Building b1 with template null needs a worker but there is none available.", "b1", null },
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void Each_error_record_has_its_code_message_and_ids_and_is_not_stored(
        Func<BuildingsController, BuildingOperationRecord> make, int code, string message, string? dataId, string? templateId)
    {
        var controller = new BuildingsController { time = 5 };

        var record = make(controller);

        Assert.Equal(code, record.errorCode);
        Assert.Equal(message, record.message);
        Assert.Equal(dataId, record.buildingDataId);
        Assert.Equal(templateId, record.buildingTemplateId);
        Assert.Equal(5, record.time);
        Assert.False(record.success);
        // Making an error record and storing it are separate steps, so a builder called alone must
        // not touch lastOperation.
        Assert.Null(controller.lastOperation);
    }
}
