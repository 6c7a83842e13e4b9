/*
 * Runs the whole program headless through `ProgramRunner`, each test in a temporary data folder of
 * its own, and judges it by exit code, output, log and what it leaves in that folder. The purchase
 * test starts the program three times on one folder, and the order matters: the first start makes
 * the store key and registers the player, then the helpers buy from a `LocalStore` with that key
 * and write the result down as a pending grant, which the second start has to complete.
 * `PendingAfter` reads the same storage key that `KeepPending` writes, to see what is left.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Engine.Randomness;
using Cafe.Engine.Storage;
using Cafe.Server.GameData;
using Cafe.Server.Store;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Desktop.Tests.Services;

/// <summary>The services of the server link and the core tasks, as the real program starts them against the real local server.</summary>
public sealed class BootServicesTests
{
    [Fact]
    public void A_headless_run_starts_each_service_of_the_boot_in_the_order_their_data_needs()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");

        var run = ProgramRunner.Run("--headless", "--fast", "--frames", "300", "--data-dir", data);

        Assert.True(run.ExitCode == 0, run.Describe("A headless run should exit 0"));
        var log = File.ReadAllText(Path.Combine(data, "log.txt"));
        // Fragments rather than whole lines: the two ending in an opening quote stop before the
        // player's name, so the test holds whoever the server registers.
        string[] inOrder =
        [
            "#Analytics# Analytics started.",
            "#LocalPush# Local notifications started.",
            "#Push# Push messaging set up.",
            "Logged in to the game server as player '",
            "#CrashReport# Crash reports name the player '",
            "#InApp# Initialize",
            "#InApp# Product with sku cafe.gems.small",
            "#InApp# Store started (10 products); purchases, sales and in-game purchases initialised; 0 purchase(s)",
            "#Video# Video system initialization DONE.",
            "#Video# Preloading video.",
            "Loading ended; the scene 'Cafe - Game' is playing.",
            "Headless run stopping after 300 frames.",
            // Quitting schedules the reminders that the return to the game clears.
            "#LocalPush# Sending notification with title Your cafe misses you subtitle",
        ];
        // Each search starts just past the previous match, so a line that shows only earlier in
        // the log fails even though it is there. A first line of 30 characters found at 200 moves
        // the next search to 230. Other lines may lie in between.
        var at = 0;
        foreach (var line in inOrder)
        {
            var found = log.IndexOf(line, at, StringComparison.Ordinal);
            Assert.True(found >= 0, $"The log should show \"{line}\" after the lines before it. The log:{Environment.NewLine}{log}");
            at = found + line.Length;
        }

        // These checks take the log as a whole, so they say nothing about when a line comes.
        Assert.Contains("#Consent# Consent status: not required.", log, StringComparison.Ordinal);
        Assert.Contains("Reply of User/UpdateToken: {\"result\":1", log, StringComparison.Ordinal);
        // Fails on no call as well as on a second one; the pattern takes any server address before
        // the path.
        Assert.Single(System.Text.RegularExpressions.Regex.Matches(log, "Calling [^ ]+/User/UpdateToken"));
        Assert.DoesNotContain(" ERROR ", log, StringComparison.Ordinal);
        Assert.DoesNotContain("Unable to enter current scene", log, StringComparison.Ordinal);
    }

    [Fact]
    public void A_local_server_that_cannot_start_stops_the_program_with_its_reason_instead_of_a_boot_that_waits()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        // No run has made the folder yet, and `File.WriteAllText` creates no missing folders.
        Directory.CreateDirectory(data);
        // A file where the server keeps its data.
        File.WriteAllText(Path.Combine(data, "localserver"), "not a folder");

        var run = ProgramRunner.Run("--headless", "--frames", "60", "--data-dir", data);

        Assert.True(run.ExitCode == 1, run.Describe("A program whose server cannot start should exit 1"));
        Assert.Contains("Cafe stopped on an error", run.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("Loading ended; the scene 'Cafe - Game'", run.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_purchase_paid_but_not_granted_before_the_program_stopped_is_granted_at_the_next_start()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        // Its output also gives the gem balance that the second run's is compared with.
        var first = ProgramRunner.Run("--headless", "--fast", "--frames", "120", "--data-dir", data);
        Assert.True(first.ExitCode == 0, first.Describe("The first run should exit 0"));

        // What a stop between the store's payment and the server's grant leaves on the device: the kept purchase.
        var grant = PaidAtTheStore(data, "gems_small", "cafe.gems.small");
        // Written between two runs, since the program looks for kept purchases as it starts.
        KeepPending(data, grant);

        var second = ProgramRunner.Run("--headless", "--fast", "--frames", "180", "--data-dir", data);

        Assert.True(second.ExitCode == 0, second.Describe("The second run should exit 0"));
        Assert.Contains("Completing a purchase of gems_small paid before the last start.", second.Output, StringComparison.Ordinal);
        Assert.Contains("1 purchase(s) paid before the last start sent to the server again.", second.Output, StringComparison.Ordinal);
        // The pack's 100 gems reach the player's balance on the server.
        Assert.Equal(Gems(first.Output, "User/Register") + 100, Gems(second.Output, "Buy/InApp"));
        // A grant still kept here would be sent once more at the next start.
        Assert.Empty(PendingAfter(data));

        // Granted once: a third start sends nothing again.
        var third = ProgramRunner.Run("--headless", "--fast", "--frames", "120", "--data-dir", data);
        Assert.Contains("0 purchase(s) paid before the last start", third.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("Buy/InApp", third.Output, StringComparison.Ordinal);
    }

    /// <summary>
    /// Reads the balance from the first successful reply to the command. The lazy part of the
    /// pattern does not cross a line break, so result and gems must stand on one line, with gems
    /// first among the resources: `"resources":{"gems":150` gives 150.
    /// </summary>
    private static int Gems(string output, string command)
    {
        var match = System.Text.RegularExpressions.Regex.Match(output, "Reply of " + command + ": \\{\"result\":1,.*?\"resources\":\\{\"gems\":(\\d+)");
        Assert.True(match.Success, $"The output should hold a successful reply of {command} with the player's gems:{Environment.NewLine}{output}");
        return int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
    }

    private static PendingGrant PaidAtTheStore(string data, string packId, string sku)
    {
        var pack = new InAppStaticModel { id = packId, sku = sku, pseudoprice = 199 };
        // Signed as the program's store signs: with the install's store key, made by the first run.
        using var key = ReceiptSigningKey.LoadOrCreate(new DataFolder(data));
        var store = new LocalStore(() => [pack], new SeededRandom(7), key);
        var listener = new ReceiptListener();
        // The listener goes in before the purchase, because the receipt comes back only through
        // its `ProcessPurchase`.
        store.Initialize(listener);
        store.InitiatePurchase(sku);
        // Nothing waits here, so the receipt must have arrived by the time `InitiatePurchase`
        // returns.
        var whole = JObject.Parse(listener.Receipt ?? throw new InvalidOperationException("The local store gave no receipt."));
        // The payload is JSON held as a string inside the receipt's JSON, hence the second parse.
        // Its `json` field stays unparsed text, as a signature holds only for the exact text
        // signed.
        var payload = JObject.Parse(whole.Value<string>("Payload")!);
        return new PendingGrant(pack.id, sku, payload.Value<string>("json")!, payload.Value<string>("signature")!, 1.99f, "$1.99", LocalStore.CurrencyCode);
    }

    private static void KeepPending(string data, PendingGrant grant)
    {
        var store = new JsonFileKeyValueStore(new DataFolder(data), new FileOperations(), new RecordingLog());
        // Stored as a list, here of one, the shape `PendingAfter` reads back; it replaces whatever
        // the key held.
        store.SetString(PendingGrantStore.Key, JsonConvert.SerializeObject(new[] { grant }));
        store.Save();
    }

    private static List<PendingGrant> PendingAfter(string data)
    {
        var store = new JsonFileKeyValueStore(new DataFolder(data), new FileOperations(), new RecordingLog());
        var text = store.GetString(PendingGrantStore.Key, string.Empty);
        // A missing key and a stored empty list both count as nothing pending.
        return text.Length == 0 ? [] : JsonConvert.DeserializeObject<List<PendingGrant>>(text) ?? [];
    }

    /// <summary>
    /// Keeps the last receipt, null until a purchase goes through; both failure callbacks throw, so
    /// a refused purchase ends the test with the store's reason.
    /// </summary>
    private sealed class ReceiptListener : INativeStoreListener
    {
        public string? Receipt { get; private set; }

        public void OnInitialized()
        {
        }

        public void OnInitializeFailed(StoreInitializationFailureReason reason) => throw new InvalidOperationException("The local store did not start: " + reason);

        public void ProcessPurchase(StoreProduct product, string receipt) => Receipt = receipt;

        public void OnPurchaseFailed(StoreProduct product, StorePurchaseFailureReason reason) => throw new InvalidOperationException("The local purchase failed: " + reason);
    }
}
