/*
 * Tests the collection of named bundle repositories: creating one from a config component,
 * downloading its bundle, reading the assets, and the answers for failed or unknown names. A
 * repository is registered as soon as it is created, but its assets can be read only after its
 * initialising task has been run and the world stepped.
 */
using Cafe.Core.Assets;
using Cafe.Core.MicroTasks;
using Cafe.Core.Tests.Fixtures;

namespace Cafe.Core.Tests.Assets;

public sealed class BundleRepositoriesTests : IDisposable
{
    private readonly TestHost _world = new();
    private readonly FakeBundleSource _source = new();
    private readonly BundleRepositories _repositories;

    public BundleRepositoriesTests() => _repositories = new BundleRepositories(_source, new MicroTaskFactory(_world.Log));

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The bundle name is the key of the repository and also the end of its url, which the failure
    /// test expects back in the error message.
    /// </summary>
    private RepositoryConfig Config(string bundleName, Action<Exception>? onError = null)
    {
        var config = _world.Scene.CreateObject("Repository " + bundleName).AddComponent<RepositoryConfig>();
        config.bundleName = bundleName;
        config.url = "file:///bundles/" + bundleName;
        config.taskOnError = onError;
        return config;
    }

    [Fact]
    public void A_second_repository_of_a_name_is_refused_and_the_first_kept()
    {
        var first = _repositories.CreateNewBundleRepositoryWithConfig(Config("events"));

        Assert.NotNull(first);
        // A taken name gives null instead of an exception, even though this config is a new
        // object.
        Assert.Null(_repositories.CreateNewBundleRepositoryWithConfig(Config("events")));
        Assert.Same(first, _repositories.bundles["events"]);
    }

    [Fact]
    public void A_download_initialises_the_repository_and_its_assets_can_be_read()
    {
        _source.Bundles["events"] = () => new FakeBundle("events", new() { ["banner"] = "banner text", ["icon"] = "icon text" });
        var repository = _repositories.CreateNewBundleRepositoryWithConfig(Config("events"))!;
        Assert.False(_repositories.IsRepositoryInitializated("events"));

        repository.InitializeRepositoryTask().Run();
        // Run only starts the task; the frames stepped here let it finish before the results are
        // read.
        _world.Step(3);

        Assert.True(_repositories.IsRepositoryInitializated("events"));
        Assert.Equal(["banner", "icon"], repository.GetAssetNames());
        Assert.Equal("banner text", _repositories.GetResourceFromBundle<string>("events", "banner"));
        Assert.Equal(2, _repositories.GetResourcesFromBundle<string>("events").Count);
        // The call without a type argument gives null for the same string asset that the typed
        // call returned.
        Assert.Null(_repositories.GetResourceFromBundle("events", "banner"));
        Assert.Equal(0f, _repositories.GetBundleProgress("events"));
    }

    [Fact]
    public void A_failed_download_is_reported_through_the_configured_handler()
    {
        Exception? reported = null;
        var repository = _repositories.CreateNewBundleRepositoryWithConfig(Config("missing", e => reported = e))!;
        // The name must be present, or the fake source would throw on lookup; a factory returning
        // null makes the request succeed with no bundle, which the repository reports as a failed
        // download.
        _source.Bundles["missing"] = () => null!;

        repository.InitializeRepositoryTask().Run();
        _world.Step(3);

        Assert.False(repository.Initialized);
        // Only the start and the end of the message are pinned, so the wording of the error
        // between them may change.
        Assert.StartsWith("WWW download had an error:", reported?.Message, StringComparison.Ordinal);
        Assert.EndsWith(" (url:file:///bundles/missing)", reported?.Message, StringComparison.Ordinal);
        Assert.Empty(_repositories.GetResourcesFromBundleWithComponent<RepositoryConfig>("missing"));
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("unknown")]
    public void Names_without_a_repository_are_not_initialised(string? name)
    {
        Assert.False(_repositories.IsRepositoryInitializated(name));
        // The null row asks for the progress of the empty name, so it repeats the first row here.
        Assert.Equal(0f, _repositories.GetBundleProgress(name ?? string.Empty));
    }
}
