/*
 * Generates a JSON bundle of about 2 MB and measures JsonSystem populating a TemplateStaticModel
 * from it. Setup makes the text once and fills one model in advance; the baseline builds a new
 * model on each call, while the other benchmark populates the filled one again, where every id is
 * already present. Both go through Holder, whose field name matches the bundle's outer member.
 */
using System.Globalization;
using System.Text;
using BenchmarkDotNet.Attributes;
using Cafe.Server.GameData;
using Cafe.Server.Json;
using Cafe.Server.Networking;

namespace Cafe.Server.Benchmarks;

/// <summary>
/// A game-data bundle of about 2 MB (store packs, resources, buildings, quests and configuration) read into the
/// static model, first into an empty model, then over a model that already holds every record.
/// </summary>
[MemoryDiagnoser]
public class BundlePopulationBenchmarks
{
    private string _bundle = string.Empty;
    private JsonSystem _json = null!;
    private StaticModelServices _services = null!;
    private TemplateStaticModel _filled = null!;

    public int BundleBytes => Encoding.UTF8.GetByteCount(_bundle);

    [GlobalSetup]
    public void Setup()
    {
        _bundle = MakeBundle(targetBytes: 2 * 1024 * 1024);
        _json = new JsonSystem();
        _services = new StaticModelServices(_json, new CallSecuritySigner(new CoreServerSettings()), new NoAnalytics(), new MemoryStore(), new SilentLog());
        _filled = new TemplateStaticModel(_services);
        // Loads the bundle once before measuring, so that even the first call of OverAFilledModel
        // meets existing records.
        _json.PopulateObject(_bundle, new Holder(_filled));
        Console.WriteLine("Bundle size: " + BundleBytes.ToString(CultureInfo.InvariantCulture) + " bytes");
    }

    [Benchmark(Baseline = true)]
    public int IntoAnEmptyModel()
    {
        // Constructing the model is part of the measured time and allocation.
        var model = new TemplateStaticModel(_services);
        _json.PopulateObject(_bundle, new Holder(model));
        return model.InApps.Count;
    }

    [Benchmark]
    public int OverAFilledModel()
    {
        _json.PopulateObject(_bundle, new Holder(_filled));
        return _filled.InApps.Count;
    }

    /// <summary>
    /// Writes configuration, 50 resources, 400 buildings and 1,500 quests whatever the target, then
    /// adds store packs until the text is about the wanted size.
    /// </summary>
    private static string MakeBundle(int targetBytes)
    {
        var text = new StringBuilder("{\"gameData\":{\"config\":{\"config\":{\"video_ads_enabled\":true,\"max_daily_video_ads\":10}},");
        text.Append("\"resources\":{");
        for (var i = 0; i < 50; i++)
        {
            // Doubled braces come out as single ones, and the comma precedes every record but the
            // first. Only res0 is premium, and it starts with "initial":0.
            text.Append(CultureInfo.InvariantCulture, $"{(i > 0 ? "," : "")}\"res{i}\":{{\"id\":\"res{i}\",\"resource\":\"res{i}\",\"initial\":{i},\"premium\":{(i == 0 ? "true" : "false")},\"premium_conversion_range\":[100,1000,10000],\"premium_conversion_value\":[1,5,30],\"icon\":\"res{i}\"}}");
        }

        text.Append("},\"buildings\":{");
        for (var i = 0; i < 400; i++)
        {
            text.Append(CultureInfo.InvariantCulture, $"{(i > 0 ? "," : "")}\"b{i}\":{{\"id\":\"b{i}\",\"name\":\"Building {i}\",\"width\":2,\"height\":2,\"build_resource_1\":[\"res1\",\"res1\",\"res1\",\"res1\",\"res1\"],\"build_cost_1\":[10,20,40,80,160],\"build_duration\":[60,120,240,480,960],\"resource_production\":[1,2,3,4,5],\"resource_storage\":[100,200,300,400,500]}}");
        }

        text.Append("},\"quests\":{");
        for (var i = 0; i < 1500; i++)
        {
            text.Append(CultureInfo.InvariantCulture, $"{(i > 0 ? "," : "")}\"q{i}\":{{\"id\":\"q{i}\",\"resolved_at_server\":false,\"goal_check\":[1,2],\"goal_context\":[3,4],\"goal_parameter\":[5,6],\"goal_value\":[10,20],\"reward\":\"res1\",\"reward_amount\":{i}}}");
        }

        text.Append("},\"inApps\":{");
        var pack = 0;
        // Length counts characters, which equal bytes here because the text is all ASCII. The
        // check comes before each pack of roughly 240 characters, so with 200 held back the result
        // ends close to the target, slightly under or over.
        while (text.Length < targetBytes - 200)
        {
            text.Append(CultureInfo.InvariantCulture, $"{(pack > 0 ? "," : "")}\"pack{pack}\":{{\"id\":\"pack{pack}\",\"pseudoprice\":199,\"code\":\"gems\",\"sku\":\"cafe.pack.{pack}\",\"resource1\":\"res0\",\"amount1\":100,\"resource2\":\"res1\",\"amount2\":1000,\"resource3\":\"-\",\"amount3\":0,\"gacha\":\"\",\"event_name\":\"\",\"show_in_shop\":true,\"fill_warehouses\":[]}}");
            pack++;
        }

        // Closes inApps, gameData and the outer object, in that order.
        text.Append("}}}");
        return text.ToString();
    }

    /// <summary>What the login call is to the bundle: an object whose "gameData" member holds the shared model.</summary>
    private sealed class Holder(IGameStaticModel gameData)
    {
        /// <summary>
        /// The name has to stay equal to the JSON member "gameData"; the field starts with the
        /// caller's model so that the records land there.
        /// </summary>
        public IGameStaticModel gameData = gameData;
    }
}
