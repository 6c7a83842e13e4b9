/*
 * Follows an asset request down the chain of providers: downloaded bundles first, then atlases,
 * then the resources folder. Fakes supply each link, and the preferences map an asset's name to
 * the bundle that holds it. The later tests cover when an opened bundle is closed: by releasing
 * its assets, on leaving the scene, on disposing the manager, or straight after loading.
 */
using Cafe.Core.Assets;
using Cafe.Core.Messaging;
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;

namespace Cafe.Core.Tests.Assets;

public sealed class AssetChainTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly MessageBus _bus;
    private readonly FakeBundleSource _source = new();
    private readonly FakeResources _resources = new();
    /// <summary>
    /// Keys are lower-case asset names and values are bundle names; requests for Coin and Table
    /// find the keys coin and table.
    /// </summary>
    private readonly MemoryKeyValueStore _prefs = new();
    private readonly FromBundleProvider _bundles;
    private readonly AssetManager _assets;

    public AssetChainTests()
    {
        _bus = new MessageBus(_log);
        // The fake source is passed twice, as the catalogue and as the opener of bundles. The 50
        // milliseconds limit how long a bundle may take to open, which keeps the stalled test
        // short.
        _bundles = new FromBundleProvider(_bus, _source, _prefs, _source, TimeSpan.FromMilliseconds(50), _log);
        var atlases = new CustomAtlasSettings { Atlases = new AtlasSettings { BuildAtlases = [new FakeAtlas("coin", "gem")] } };
        _assets = new AssetManager(_bundles, new FromResourcesFolderProvider(_resources), atlases, _log);
    }

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void A_name_without_a_bundle_key_comes_from_the_atlases_then_the_resources()
    {
        var template = new object();
        _resources.Assets["Oven"] = template;

        Assert.Equal("coin", _assets.ProvideResourceByName<FakeSprite>("coin")?.Name);
        Assert.Same(template, _assets.ProvideResourceByName<object>("Oven"));
        Assert.Null(_assets.ProvideResourceByName<object>("nowhere"));
        // With no preference key for a name, the bundle source is not asked at all.
        Assert.Equal(0, _source.Requests);
    }

    [Fact]
    public void An_asset_in_a_bundle_wins_over_a_shipped_one_of_the_same_name()
    {
        var downloaded = new FakeSprite("coin");
        _source.Bundles["icons"] = () => new FakeBundle("icons", new() { ["coin"] = downloaded });
        _prefs.SetString("coin", "icons");

        Assert.Same(downloaded, _assets.ProvideResourceByName<FakeSprite>("Coin"));
    }

    [Fact]
    public void A_template_bearing_a_sprites_name_is_not_found()
    {
        _resources.Assets["gem"] = "a template";

        // The atlas and the resources both know gem. The null shows that the atlas's claim on the
        // name ends the search, even though the string asked for lies in the resources.
        Assert.Null(_assets.ProvideResourceByName<string>("gem"));
    }

    [Fact]
    public void A_bundle_named_after_its_asset_stays_open_until_each_taking_is_released()
    {
        var bundle = new FakeBundle("table", new() { ["table"] = "table template" });
        _source.Bundles["table"] = () => bundle;
        _prefs.SetString("table", "table");

        _assets.ProvideResourceByName<string>("Table", cleanType: CleanType.MANUAL);
        _assets.ProvideResourceByName<string>("table", cleanType: CleanType.MANUAL);
        // Two takings in different letter case share one request and one open bundle, whose count
        // goes to 2. The releases below bring it to 1 and then to 0, and only the second closes
        // the bundle.
        Assert.Equal(1, _source.Requests);
        Assert.Equal(2, _bundles.openedBundles["table"].assetsCount);

        Assert.True(_assets.UnloadResource("table"));
        Assert.Equal(0, bundle.Unloads);
        // A release also accepts the name of a cloned object, with its (Clone) suffix and capital
        // letter.
        Assert.True(_assets.UnloadResource("Table(Clone)"));
        Assert.Equal(1, bundle.Unloads);
        Assert.True(bundle.UnloadedAll);
        Assert.Empty(_bundles.openedBundles);
    }

    [Fact]
    public void A_bundle_named_otherwise_is_not_released_by_its_assets_names()
    {
        var bundle = new FakeBundle("furniture", new() { ["chair"] = "chair template" });
        _source.Bundles["furniture"] = () => bundle;
        _prefs.SetString("chair", "furniture");

        _assets.ProvideResourceByName<string>("chair", cleanType: CleanType.MANUAL);

        // A release goes by the bundle's name, and no open bundle is called chair, so furniture
        // stays open until the manager is disposed.
        Assert.False(_assets.UnloadResource("chair"));
        Assert.Equal(0, bundle.Unloads);
        // The class's own Dispose runs after this one, so the manager has to bear being disposed
        // twice.
        _assets.Dispose();
        Assert.Equal(1, bundle.Unloads);
    }

    [Fact]
    public void Closing_the_bundle_at_once_records_nothing_and_keeps_the_asset()
    {
        var bundle = new FakeBundle("lamp", new() { ["lamp"] = "lamp template" });
        _source.Bundles["lamp"] = () => bundle;
        _prefs.SetString("lamp", "lamp");

        var asset = _assets.ProvideResourceByName<string>("lamp", closeBundle: true);

        Assert.Equal("lamp template", asset);
        Assert.Empty(_bundles.openedBundles);
        Assert.Equal(1, bundle.Unloads);
        // Unloading with false closes the bundle but leaves the loaded objects alive, so the
        // returned asset stays usable.
        Assert.False(bundle.UnloadedAll);
    }

    [Fact]
    public void Leaving_a_scene_releases_what_was_asked_for_the_scene()
    {
        var bundle = new FakeBundle("sofa", new() { ["sofa"] = "sofa template" });
        _source.Bundles["sofa"] = () => bundle;
        _prefs.SetString("sofa", "sofa");
        // No clean type is given, so the default applies and ties the asset to the scene, unlike
        // the MANUAL takings above.
        _assets.ProvideResourceByName<string>("sofa");

        _bus.Notify(new ExitSceneEvent());

        Assert.Equal(1, bundle.Unloads);
        Assert.Empty(_bundles.openedBundles);
    }

    [Fact]
    public void A_stalled_bundle_fails_within_the_limit_and_the_chain_goes_on()
    {
        // The request ends only by cancellation. Once the limit passes, the error is logged and
        // the atlas, which also has coin, answers.
        _source.Stalled.Add("slow");
        _prefs.SetString("coin", "slow");

        var sprite = _assets.ProvideResourceByName<FakeSprite>("coin");

        Assert.Equal("coin", sprite?.Name);
        Assert.True(_log.Has(LogLevel.Error, "The bundle slow did not open within"));
    }

    [Fact]
    public void The_old_atlas_entry_point_reports_that_it_has_no_atlas()
    {
        Assert.Null(_assets.ProvideSpriteFromAtlasByName("coin"));
        Assert.True(_log.Has(LogLevel.Error, "Atlas is not created!"));
    }
}
