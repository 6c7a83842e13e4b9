using System.Numerics;
using Autofac;
using Cafe.Scripting.Dialogs;
using Cafe.Scripting.Tests.Fixtures;
using Cafe.Scripting.Tutorials.Cafe;
using Cafe.UI.CafeMenus;
using Cafe.UI.Composition;

namespace Cafe.Scripting.Tests.Tutorials;

/// <summary>
/// The spawn of an influencer by a script: without a point the guest comes in as any client, with a point the guest
/// stands there, and every influencer's entry dialog brings its own guest in.
/// </summary>
public sealed class SpawnInfluencerCommandTests : IDisposable
{
    /// <summary>
    /// The dialogs are read from the content folder beside the test binaries, so the build has to
    /// copy them there.
    /// </summary>
    private static readonly string Dialogs = Path.Combine(AppContext.BaseDirectory, "content", "resources", "Cafe", "Dialogs");
    private readonly RecordingInfluencers _influencers = new();
    private readonly ScriptWorld _world;

    /// <summary>
    /// The recorder's field initializer runs before this body, so the instance registered here is
    /// the one the tests read.
    /// </summary>
    public SpawnInfluencerCommandTests() => _world = new ScriptWorld(b =>
    {
        b.RegisterInstance(new RecordingDialogs()).As<IDialogService>();
        // The commands can be resolved with these in place, but one that really opens a menu,
        // screen or view fails with a message saying what is missing.
        b.RegisterInstance(new Lazy<CafeUISystem>(() => throw new InvalidOperationException("no menu stack here")));
        b.RegisterInstance(new Lazy<CafeUIScene>(() => throw new InvalidOperationException("no cafe screen here")));
        b.RegisterInstance(new Lazy<Views.ScriptingViews>(() => throw new InvalidOperationException("no views here")));
        b.RegisterType<CafeBlackOverlay>();
        b.RegisterInstance(_influencers).As<IScriptInfluencers>();
        new DialogTxtCommandsInstaller().Install(b);
        new TxtCommandsUseCasesInstaller().Install(b);
    });

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Without_a_point_the_influencer_is_spawned_and_left_where_it_arrives()
    {
        var finished = _world.Launch("SPAWN_INFLUENCER C01_GRANDPA");
        _world.Step(10);

        Assert.Equal(1, finished());
        Assert.Equal(["C01_GRANDPA"], _influencers.Spawned);
        Assert.Empty(_influencers.Placed);
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void A_point_that_does_not_exist_is_reported_and_the_influencer_still_comes_in_unplaced()
    {
        var finished = _world.Launch("SPAWN_INFLUENCER C01_GRANDPA \"Nowhere\"");
        _world.Step(10);

        Assert.Equal(1, finished());
        Assert.Equal(["C01_GRANDPA"], _influencers.Spawned);
        Assert.Empty(_influencers.Placed);
        // The unknown point is reported by name, but it neither stops the spawn nor keeps the
        // script from finishing.
        Assert.Contains(_world.Errors, e => e.Contains("Nowhere", StringComparison.Ordinal));
    }

    public static TheoryData<string> EntryDialogs()
    {
        var data = new TheoryData<string>();
        // Each matching file becomes a case of its own, so a new entry dialog is covered as soon
        // as it is in the content folder.
        foreach (var file in Directory.GetFiles(Dialogs, "*-entry.txt"))
        {
            data.Add(Path.GetFileName(file));
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EntryDialogs))]
    public void Every_entry_dialog_brings_its_own_influencer_into_the_cafe(string file)
    {
        // The file name without its ending is the expected id: "C01_GRANDPA-entry.txt" gives
        // "C01_GRANDPA".
        var influencer = file[..^"-entry.txt".Length];
        _world.Launch(File.ReadAllText(Path.Combine(Dialogs, file)));
        _world.Step(10);

        // Exactly one spawn is expected within the ten steps, so a dialog that names another
        // guest, spawns two, or waits longer before the spawn fails here.
        Assert.Equal([influencer], _influencers.Spawned);
    }

    private sealed class RecordingInfluencers : IScriptInfluencers
    {
        public List<string> Spawned { get; } = [];

        public List<string> Placed { get; } = [];

        /// <summary>
        /// Every guest counts as present from the start, so a script that checks for its arrival
        /// does not depend on a real cafe.
        /// </summary>
        public bool IsSpawnedInWorld(string influencerId) => true;

        public bool SpawnClient(string influencerId)
        {
            Spawned.Add(influencerId);
            return true;
        }

        public bool PlaceClient(string influencerId, Vector3 position, Quaternion rotation)
        {
            Placed.Add(influencerId);
            return true;
        }
    }
}
