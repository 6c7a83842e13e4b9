/*
 * Checks what the analytics provider writes to disk, using a temporary folder made for each test
 * and deleted after it. Make builds a provider over that folder, and the tests send events and
 * read the file back through FilePath. One test also covers the development build, where no file
 * may appear, and two check event classes without a provider.
 */
using Cafe.Engine.Storage;
using Cafe.Server.Analytics;
using Cafe.Server.Networking;
using Cafe.Server.Tests.Support;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Tests.Analytics;

public sealed class JsonLinesAnalyticsProviderTests : IDisposable
{
    /// <summary>
    /// The random suffix keeps tests that run at the same time out of each other's files.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "cafe-analytics-" + Guid.NewGuid().ToString("N"));

    public JsonLinesAnalyticsProviderTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, true);

    /// <summary>
    /// Without a given redactor a new empty one is used, so masking seen in such a test does not
    /// come from a registered secret.
    /// </summary>
    private JsonLinesAnalyticsProvider Make(AnalyticsSettings settings, SecretRedactor? redactor = null) =>
        new(new DataFolder(_folder), settings, redactor ?? new SecretRedactor(), new FakeTimeProvider(), new ServerLinkLog());

    [Fact]
    public void Each_event_is_one_json_line_in_the_data_folder_without_its_receipt()
    {
        var provider = Make(new AnalyticsSettings());
        provider.SendEvent(new DesignEvent("gems_small", null, ["shop", "InApp"]));
        provider.SendEvent(new BusinessEvent { ItemId = "gems_small", Receipt = "{\"orderId\":\"GPA.77\"}", Signature = "sig-abcdef" });

        var lines = File.ReadAllLines(provider.FilePath);
        Assert.Equal(2, lines.Length);
        Assert.Equal("DesignEvent", (string)JObject.Parse(lines[0])["kind"]!);
        Assert.Equal("gems_small", (string)JObject.Parse(lines[1])["event"]!["ItemId"]!);
        // Only the receipt and signature values must be gone; the item id stays, so the purchase
        // can still be recognised in the log.
        Assert.DoesNotContain("GPA.77", lines[1]);
        Assert.DoesNotContain("sig-abcdef", lines[1]);
    }

    [Fact]
    public void A_registered_secret_is_masked_wherever_it_appears()
    {
        var redactor = new SecretRedactor();
        // The secret is registered before the event is sent, since the line is written to the file
        // during SendEvent.
        redactor.AddSecret("hash-of-the-server");
        var provider = Make(new AnalyticsSettings(), redactor);
        provider.SendEvent(new ErrorEvent("X", ESeverity.Error, "signed with hash-of-the-server"));
        Assert.DoesNotContain("hash-of-the-server", File.ReadAllText(provider.FilePath));
    }

    [Fact]
    public void A_development_build_sends_nothing_unless_asked_and_still_answers_true()
    {
        var provider = Make(new AnalyticsSettings { isDevelopmentBuild = true });
        // True here means handled, not written, so callers can't use the result to tell whether a
        // line reached the file.
        Assert.True(provider.SendEvent(new LoginEvent()));
        Assert.False(File.Exists(provider.FilePath));
    }

    /// <summary>
    /// Both arguments are plain numbers, so a swapped order would compile; 5 and 4 differ to make a
    /// swap show up as (4, 5).
    /// </summary>
    [Fact]
    public void A_rate_event_takes_the_maximum_first() =>
        Assert.Equal((5f, 4f), (new RateEvent(5, 4).maxRatingValue, new RateEvent(5, 4).ratingValue));

    /// <summary>
    /// With null categories the full name is the bare name, with no separator left around it.
    /// </summary>
    [Fact]
    public void A_design_event_without_categories_is_named_alone() =>
        Assert.Equal("Alone", new DesignEvent("Alone", null, null).FullName);
}
