/*
 * Checks that loading a save moves the id counter past the ids found in it. Compose wires the
 * installers around a held save and a clock fixed at Now; a test then loads through the resolved
 * ISaveService with its own listener and generates one id to see where the counter stands. A
 * generated id is the prefix, the counter and the time, joined by underscores.
 */
using Autofac;
using Cafe.Core.Ids;
using Cafe.Core.Installers;
using Cafe.Core.Tests.Fixtures;
using Cafe.Core.Time;
using Cafe.Engine.Logging;
using Cafe.Modules.Ids;
using Cafe.Modules.Save;

namespace Cafe.Modules.Tests.Ids;

public sealed class IdsInUseSaveServiceTests
{
    private const long Now = 1_700_000_000;

    [Fact]
    public void A_loaded_save_raises_the_id_counter_past_its_ids_in_lists_values_and_keys_and_the_listener_still_hears_it()
    {
        // The list holds counters 4 and 2 and the dictionary key holds 11, so the highest is 11
        // and the next id gets 12. The note ends in a number too, but has no time after it.
        var saved = new SavedCafe
        {
            employees = ["Ana_Lopez_4_1700000000", "Bo_2_1700000000"],
            cars = new Dictionary<string, string> { ["car_11_1700000000"] = "parked" },
            note = "PLAY_REMINDER_1",
        };
        using var container = Compose(new HeldSave<SavedCafe>(saved) { Written = true });
        var heard = new HeardLoad();

        container.Resolve<ISaveService>().Load(heard);

        // The listener gets the same model instance that the save holds, not a copy.
        Assert.Same(saved, heard.Model);
        Assert.Equal("car_12_" + Now, container.Resolve<DynamicIdsGeneratorUseCases>().GenerateId("car"));
    }

    [Fact]
    public void Without_a_load_the_counter_starts_at_zero_and_a_failed_load_reaches_the_listener()
    {
        // Has neither a model nor Written set, so the load fails and the counter stays at 0.
        using var container = Compose(new HeldSave<SavedCafe>());
        var heard = new HeardLoad();

        container.Resolve<ISaveService>().Load(heard);

        Assert.True(heard.Failed);
        Assert.Equal("car_0_" + Now, container.Resolve<DynamicIdsGeneratorUseCases>().GenerateId("car"));
    }

    private static IContainer Compose(ISaveService save)
    {
        var builder = new ContainerBuilder();
        new DynamicIdsInstaller().Install(builder);
        builder.RegisterInstance<ITimeProvider>(new ManualClock(Now));
        builder.RegisterInstance<ILog>(new RecordingLog());
        builder.RegisterInstance(save).As<ISaveService>();
        new IdsInUseInstaller().Install(builder);
        return builder.Build();
    }

    /// <summary>
    /// Offers the places where an id may sit: list entries, dictionary keys and values, and a plain
    /// text field.
    /// </summary>
    public sealed class SavedCafe : GamePersistentModelBase
    {
        public List<string> employees = [];
        public Dictionary<string, string> cars = [];
        public string note = string.Empty;
    }

    private sealed class HeardLoad : ISaveDataEventListener
    {
        public GamePersistentModelBase? Model { get; private set; }

        public bool Failed { get; private set; }

        public void OnSaveDataLoadFinished(GamePersistentModelBase model) => Model = model;

        public void OnSaveDataLoadFailed() => Failed = true;

        public void OnSaveDataSaveFinished()
        {
        }

        public void OnSaveDataSaveFailed()
        {
        }
    }
}
