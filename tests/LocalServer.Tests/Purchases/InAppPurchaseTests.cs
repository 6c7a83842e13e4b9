/*
 * Tests store purchases through Buy/InApp, where the receipt is JSON text naming an order and a
 * product, and "key" carries the store's signature of that text. BuyAsync sends a correctly signed
 * purchase; tests that need a wrong or missing signature make the call themselves. GemsAsync logs
 * in again to read the balance the server holds. A new player has 50 gems and gems_small adds 100,
 * so 50 means nothing was granted, 150 one grant and 250 two. SalesPurchaseTests uses both helpers
 * too.
 */
using Cafe.LocalServer.Tests.Support;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Purchases;

public sealed class InAppPurchaseTests
{
    /// <summary>
    /// Same curve as the store's key but a different pair, so its signatures are well formed and
    /// still do not match the public key the servers hold.
    /// </summary>
    private static readonly System.Security.Cryptography.ECDsa OtherKey = System.Security.Cryptography.ECDsa.Create(System.Security.Cryptography.ECCurve.NamedCurves.nistP256);

    /// <summary>Every text of at least 8 characters in the JSON files the game ships.</summary>
    private static SortedSet<string> ShippedTexts()
    {
        var texts = new SortedSet<string>(StringComparer.Ordinal);
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var file in Directory.EnumerateFiles(content, "*.json", SearchOption.AllDirectories))
        {
            JToken json;
            try
            {
                json = JToken.Parse(File.ReadAllText(file));
            }
            catch (Newtonsoft.Json.JsonReaderException)
            {
                // A file that does not parse adds no texts; the search for private keys reads it
                // all the same, as plain text.
                continue;
            }

            // The path reaches values at every depth, and OfType keeps only the simple ones;
            // property names are not collected.
            foreach (var value in json.SelectTokens("$..*").OfType<JValue>())
            {
                if (value.Type == JTokenType.String && value.Value<string>() is { Length: >= 8 } text)
                {
                    texts.Add(text);
                }
            }
        }

        return texts;
    }

    [Fact]
    public void No_text_shipped_in_the_content_signs_a_receipt_and_no_private_key_is_shipped()
    {
        var shipped = ShippedTexts();
        // Checks signatures directly, without a server, which keeps trying every shipped text
        // cheap.
        using var signature = new Cafe.LocalServer.Commands.ReceiptSignature(Receipts.StorePublicKeyPem);
        var receipt = Receipts.For(TestContent.GemsPackSku, "order-shipped");

        // Assert.All passes on an empty set, so this stops the test from succeeding when the
        // content folder yields nothing.
        Assert.True(shipped.Count > 100, "the content's texts were not found");
        // Each text is tried both as a shared HMAC key and as the signature itself; the last
        // argument names the offending text on failure.
        Assert.All(shipped, text => Assert.False(signature.IsValid(receipt, Receipts.SignWithSharedKey(receipt, text)) || signature.IsValid(receipt, text), text));
        Assert.All(Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "content"), "*", SearchOption.AllDirectories), file =>
            Assert.DoesNotContain("PRIVATE KEY", File.ReadAllText(file), StringComparison.Ordinal));
    }

    [Fact]
    public async Task No_key_like_text_shipped_in_the_content_signs_a_receipt_the_server_grants()
    {
        // Narrowed to likely key texts because each one costs two calls to a running server.
        var shipped = ShippedTexts().Where(t => t.Contains("key", StringComparison.OrdinalIgnoreCase) || t.Contains("hash", StringComparison.OrdinalIgnoreCase) || t.Contains("secret", StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.NotEmpty(shipped);
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        var tried = 0;
        foreach (var key in shipped)
        {
            // A new order id for each text, so a refusal cannot be due to an order used earlier in
            // the loop.
            var receipt = Receipts.For(TestContent.GemsPackSku, "order-shipped-" + tried++);
            foreach (var signature in new[] { Receipts.SignWithSharedKey(receipt, key), key })
            {
                Replies.AssertFailure(803, await server.Client.CallAsync(player, "Buy/InApp", ("inApp", "gems_small"), ("receipt", receipt), ("key", signature)));
            }
        }

        Assert.Equal(50, await GemsAsync(server, player));
    }

    /// <summary>
    /// Both receipts carry a valid signature, so only the repeated key can cause the refusal. The
    /// second case repeats the same value, which shows that repetition alone is enough, even where
    /// the two values agree.
    /// </summary>
    [Theory]
    [InlineData("{\"orderId\":\"order-a\",\"orderId\":\"order-b\",\"productId\":\"test.gems.small\"}")]
    [InlineData("{\"orderId\":\"order-a\",\"productId\":\"test.gems.small\",\"productId\":\"test.gems.small\"}")]
    public async Task A_receipt_with_a_key_written_twice_is_refused_even_when_signed(string receipt)
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var reply = await server.Client.CallAsync(player, "Buy/InApp", ("inApp", "gems_small"), ("receipt", receipt), ("key", Receipts.Sign(receipt)));

        Replies.AssertFailure(803, reply);
        Assert.Equal(50, await GemsAsync(server, player));
    }

    [Fact]
    public async Task A_store_pack_is_granted_once_and_its_receipt_sent_again_by_its_player_is_answered_as_granted_with_nothing_more()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        var receipt = Receipts.For(TestContent.GemsPackSku, "order-1");

        var granted = await BuyAsync(server, player, "gems_small", receipt);
        // The very same text is sent again, so the server meets an order it has already granted to
        // this player.
        var replayed = await BuyAsync(server, player, "gems_small", receipt);

        Replies.AssertOk(granted);
        Assert.Equal(150, Replies.Resource(granted, "gems"));
        Assert.IsType<JArray>(granted["prizes"]);
        Assert.NotNull(granted["dynamicData"]);
        // The player's game lost the first answer: it hears the pack granted, and is granted nothing twice.
        Replies.AssertOk(replayed);
        // Still 50 + 100; a second grant would show 250.
        Assert.Equal(150, Replies.Resource(replayed, "gems"));
        Assert.Equal(150, await GemsAsync(server, player));
    }

    [Fact]
    public async Task A_receipt_granted_to_one_player_is_refused_to_another()
    {
        await using var server = await RunningServer.StartAsync();
        var ann = await server.Client.RegisterAsync();
        var bob = await server.Client.RegisterAsync();
        var receipt = Receipts.For(TestContent.GemsPackSku, "order-shared");

        Replies.AssertOk(await BuyAsync(server, ann, "gems_small", receipt));
        // The receipt is genuine and names the right product, so what refuses it is that its order
        // was already granted to ann.
        Replies.AssertFailure(803, await BuyAsync(server, bob, "gems_small", receipt));
        Assert.Equal(50, await GemsAsync(server, bob));
    }

    [Fact]
    public async Task Two_receipts_of_two_orders_grant_twice()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        Replies.AssertOk(await BuyAsync(server, player, "gems_small", Receipts.For(TestContent.GemsPackSku, "order-a")));
        var second = await BuyAsync(server, player, "gems_small", Receipts.For(TestContent.GemsPackSku, "order-b"));

        // 50 + 100 + 100: grants are told apart by order id, not by product or player.
        Assert.Equal(250, Replies.Resource(second, "gems"));
    }

    /// <summary>
    /// BuyAsync signs each of these texts, even the empty one, so the refusal comes from the
    /// content: no JSON object, an order id that is missing, empty or a number, or a product that
    /// is missing or belongs to another pack.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a receipt")]
    [InlineData("[\"orderId\"]")]
    [InlineData("{\"productId\":\"test.gems.small\"}")]
    [InlineData("{\"orderId\":\"\",\"productId\":\"test.gems.small\"}")]
    [InlineData("{\"orderId\":42,\"productId\":\"test.gems.small\"}")]
    [InlineData("{\"orderId\":\"o-1\"}")]
    [InlineData("{\"orderId\":\"o-1\",\"productId\":\"test.gems.sale\"}")]
    public async Task A_malformed_receipt_or_one_for_another_product_is_refused_and_grants_nothing(string receipt)
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var reply = await BuyAsync(server, player, "gems_small", receipt);

        Replies.AssertFailure(803, reply);
        Assert.Equal(50, await GemsAsync(server, player));
    }

    // A forger knows the receipt's form but not the store's key: a fresh order id must still grant nothing.
    [Theory]
    [InlineData("none")]
    [InlineData("made up")]
    [InlineData("another key")]
    [InlineData("another receipt's")]
    [InlineData("upper case")]
    public async Task A_forged_receipt_with_a_fresh_order_id_is_refused(string signature)
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        var receipt = Receipts.For(TestContent.GemsPackSku, "order-forged-1");
        // The last two cases start from real store signatures: one belongs to a different order's
        // text, and the other is changed by upper-casing, since Base64 gives a and A different
        // values.
        var key = signature switch
        {
            "none" => "",
            "made up" => new string('a', 64),
            "another key" => Receipts.Sign(receipt, OtherKey),
            "another receipt's" => Receipts.Sign(Receipts.For(TestContent.GemsPackSku, "order-real")),
            _ => Receipts.Sign(receipt).ToUpperInvariant(),
        };

        var reply = await server.Client.CallAsync(player, "Buy/InApp", ("inApp", "gems_small"), ("receipt", receipt), ("key", key));

        Replies.AssertFailure(803, reply);
        Assert.Equal(50, await GemsAsync(server, player));
        // Code 803 also answers malformed and reused receipts, so the log line proves that the
        // signature was the reason here.
        Assert.Contains("without the store's signature", server.Log.All, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_purchase_without_a_receipt_is_refused()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        // Neither "receipt" nor "key" is sent at all, unlike the empty texts tried above.
        Replies.AssertFailure(803, await server.Client.CallAsync(player, "Buy/InApp", ("inApp", "gems_small")));
    }

    [Fact]
    public async Task An_unknown_pack_is_refused_with_InAppNotFound()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        // The receipt is properly signed for its own product, so 800 points to the pack's name and
        // not to the receipt.
        Replies.AssertFailure(800, await BuyAsync(server, player, "gems_huge", Receipts.For("test.gems.huge", "order-1")));
    }

    [Fact]
    public async Task A_receipt_refused_for_an_unknown_pack_can_still_be_granted_for_its_own()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        var receipt = Receipts.For(TestContent.GemsPackSku, "order-1");

        // The receipt names the product of gems_small, so it does not fit gems_sale and gets 803.
        // A refusal must not mark the order as used, or the purchase on the next line would fail.
        Replies.AssertFailure(803, await BuyAsync(server, player, "gems_sale", receipt));
        Replies.AssertOk(await BuyAsync(server, player, "gems_small", receipt));
    }

    /// <summary>
    /// Signs whatever text it is given, so a refusal of a call made through here is never about the
    /// signature.
    /// </summary>
    internal static Task<JObject> BuyAsync(RunningServer server, Player player, string inApp, string receipt) =>
        server.Client.CallAsync(
            player,
            "Buy/InApp",
            ("inApp", inApp),
            ("receipt", receipt),
            ("idfa", "idfa"),
            ("quantity", "1.99"),
            ("quantityStrign", "1,99 €"),
            ("currencyCode", "EUR"),
            ("packName", inApp),
            ("key", Receipts.Sign(receipt)));

    /// <summary>
    /// The player returned by the login is dropped, and the callers read the balance as their last
    /// step. A test that goes on calling for the same player should keep the returned one, as the
    /// sale duration test does.
    /// </summary>
    internal static async Task<int> GemsAsync(RunningServer server, Player player)
    {
        var (_, reply) = await server.Client.LoginAsync(player);
        return Replies.Resource(reply, "gems");
    }
}
