/*
 * Checks what individual catalogue calls put on the wire and what they do with the reply. The
 * harness installs the login, catalogue and template modules, a test creates a call, fills its
 * fields and sends it, and the fake web layer keeps the post. SentData steps the frames and parses
 * the data field of the latest post. Tests about replies set the fake answer before sending, then
 * look at the message bus or the dynamic model.
 */
using Cafe.Core.Messaging;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue;
using Cafe.Server.Calls.Catalogue.Buildings;
using Cafe.Server.Calls.Catalogue.Chests;
using Cafe.Server.Calls.Catalogue.Friends;
using Cafe.Server.Calls.Catalogue.Sales;
using Cafe.Server.DynamicData;
using Cafe.Server.Installers;
using Cafe.Server.Template;
using Cafe.Server.Tests.Support;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Tests.Catalogue;

public sealed class CallCatalogueTests : IDisposable
{
    private readonly ServerLinkHarness _link = new(extra: b =>
    {
        LoginModules.Register(b);
        new DICallCatalogueInstaller().Install(b);
        new DITemplateSystemsCallsInstaller().Install(b);
    });

    public void Dispose() => _link.Dispose();

    /// <summary>
    /// Must be read before another call is sent, since it looks only at the last post. The frames
    /// are stepped here because the post is not expected to be there as soon as Call returns.
    /// </summary>
    private JObject SentData()
    {
        _link.Step(3);
        return JObject.Parse(_link.Fake.Posts.Last().Fields["data"]);
    }

    [Fact]
    public void A_list_of_nicks_travels_tagged_and_a_single_nick_as_text()
    {
        var remove = _link.Create<CallRemove>();
        remove.FriendsNicks = ["ann", "bob"];
        remove.Call(null, null);
        // The list arrives as an object with a $type and its items under $values, the form
        // Json.NET uses when type names are written, and not as a bare array. Reading it as an
        // array would fail.
        var nicks = (JObject)SentData()["nicks"]!;
        Assert.Equal(["ann", "bob"], nicks["$values"]!.Select(v => (string)v!));
        Assert.NotNull(nicks["$type"]);

        var gift = _link.Create<CallSendGift>();
        gift.FullNick = "ann";
        gift.Call(null, null);
        Assert.Equal(JTokenType.String, SentData()["nick"]!.Type);
    }

    [Fact]
    public void Building_times_travel_as_decimal_text_and_paths_lose_their_slash()
    {
        var boost = _link.Create<CallBoost>();
        boost.Time = 1700000000;
        boost.Id = "b1";
        boost.Call(null, null);
        var data = SentData();
        // The time is set as a number but must leave as a string, so both the JSON type and the
        // digits are checked.
        Assert.Equal(JTokenType.String, data["Time"]!.Type);
        Assert.Equal("1700000000", (string)data["Time"]!);
        // A leading slash kept from the command would give index.php//BuildingService and fail
        // this check.
        Assert.EndsWith("index.php/BuildingService/Boost", _link.Fake.Posts.Last().Url);
    }

    [Fact]
    public void A_spin_without_prizes_still_posts_the_prizes_event()
    {
        var events = new List<EventGachaCallSuccessful>();
        // Subscribed before the call is sent, because the event is posted while the reply is
        // handled.
        _link.Resolve<IMessageBusGlobalSubscriber>().Subscribe<EventGachaCallSuccessful>(events.Add);
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":1}");
        var spin = _link.Create<CallSpinLaunch>();
        spin.spin = "daily";
        spin.Call(null, null);
        _link.Step(3);
        // The reply has no prizes field, yet the event must carry an empty array and not null, so
        // listeners can loop over it without a check.
        Assert.Empty(Assert.Single(events).prizes);
    }

    [Theory]
    [InlineData(nameof(CallFinishOpen), "ChestsService/FinishOpen")]
    [InlineData(nameof(CallFinishOpenFree), "FreeChestsService/FinishOpen")]
    [InlineData(nameof(CallFinishOpenInstantly), "ChestsService/FinishOpenInstantly")]
    [InlineData(nameof(CallOpenInstantly), "ChestsService/OpenInstantly")]
    public void Each_chest_opening_posts_to_its_own_command_and_announces_the_prizes_it_read(string callName, string command)
    {
        var events = new List<EventGachaCallSuccessful>();
        _link.Resolve<IMessageBusGlobalSubscriber>().Subscribe<EventGachaCallSuccessful>(events.Add);
        // Two empty prize objects are enough: the length of 2 shows that the prizes were read from
        // the reply, and Single shows that they were announced once.
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":1,\"prizes\":[{},{}]}");
        // The shared base type lets one test body set the id and send any of the four; only the
        // created class, and so the command, differs.
        CallChestPrizesBase call = callName switch
        {
            nameof(CallFinishOpen) => _link.Create<CallFinishOpen>(),
            nameof(CallFinishOpenFree) => _link.Create<CallFinishOpenFree>(),
            nameof(CallFinishOpenInstantly) => _link.Create<CallFinishOpenInstantly>(),
            _ => _link.Create<CallOpenInstantly>(),
        };
        call.Id = "wooden";
        call.Call(null, null);
        _link.Step(3);

        Assert.EndsWith("index.php/" + command, _link.Fake.Posts.Last().Url);
        Assert.Equal(2, Assert.Single(events).prizes.Length);
    }

    [Fact]
    public void An_incremental_refresh_saying_none_remain_empties_them_even_when_it_lists_some()
    {
        var dynamicData = _link.Resolve<IGameDynamicModel>();
        // The model starts with one sale and the reply lists another. The count of 0 proves that
        // the flag removes the old one and also overrides the listed one; merging the list after
        // clearing would leave 1.
        dynamicData.SetIncrementalSale("old", new IncrementalSaleDynamicModel { id = "old" });
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":1,\"noIncrementalSales\":true,\"dynamicData\":{\"incrementalSales\":{\"new\":{\"id\":\"new\"}}}}");
        var refresh = _link.Create<CallRefreshIncrementalSales>();
        refresh.Call(null, null);
        _link.Step(3);
        Assert.Equal(0, dynamicData.GetIncrementalSalesCount());
    }

    [Fact]
    public void The_sale_purchase_is_the_store_purchase_under_its_own_path()
    {
        var sale = _link.Create<CallPurchaseSale>();
        sale.saleId = "s1";
        sale.inApp = "gems_small";
        sale.Call(null, null);
        var data = SentData();
        Assert.EndsWith("index.php/Sales/Purchase", _link.Fake.Posts.Last().Url);
        Assert.Equal("s1", (string)data["saleId"]!);
        // The session is not set in this test, so its presence shows that the call adds it by
        // itself.
        Assert.NotNull(data["session"]);
    }

    [Fact]
    public void Progress_reads_the_session_when_sent_not_when_made()
    {
        var settings = _link.Resolve<Cafe.Server.Networking.CoreServerSettings>();
        // The session changes between creating the call and sending it. Copying the value at
        // creation would send "before", so the call has to read the shared settings when it is
        // sent.
        settings.session = "before";
        var progress = _link.Create<CallProgressSet>();
        settings.session = "after";
        progress.chapter = "tutorial_1";
        progress.currentLevel = 100000;
        progress.Call(null, null);
        var data = SentData();
        Assert.Equal("after", (string)data["session"]!);
        // The level travels as a JSON number, unlike the building time, which goes as text.
        Assert.Equal(JTokenType.Integer, data["current_level"]!.Type);
    }
}
