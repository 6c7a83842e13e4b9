/*
 * Exercises UserModel and UserController inside a link harness: JSON replies merged into a live
 * model, resource reads and spending, and the conversion of premium into another resource with its
 * server call. Shown gives most tests 20 gems and 100 coins. The model and controller are single
 * instances in the container, so a change made to the returned model is what the controller works
 * on. Conversions post through the harness's fake requests, and the tests step the harness before
 * they look at posts or errors.
 */
using Cafe.Core.Messaging;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue;
using Cafe.Server.Installers;
using Cafe.Server.Json;
using Cafe.Server.Tests.Support;
using Cafe.Server.Users;
using Autofac;

namespace Cafe.Server.Tests.Users;

public sealed class UserProfileTests : IDisposable
{
    private sealed class FixedPrices : IPremiumPriceProvider
    {
        /// <summary>
        /// Integer division drops the remainder: 2000 costs 20, 2100 costs 21 and 1999 would cost
        /// 19.
        /// </summary>
        public int GetPremiumForResource(string resourceName, int amount) => amount / 100;
    }

    private readonly ServerLinkHarness _link = new(extra: b =>
    {
        b.RegisterType<UserModel>().AsSelf().SingleInstance();
        b.RegisterType<UserView>().AsSelf().SingleInstance();
        b.RegisterInstance(new FixedPrices()).As<IPremiumPriceProvider>();
        b.RegisterType<UserController>().AsSelf().SingleInstance();
        DICoreServerInstaller.RegisterCall<CallUserConvertResource, CallUserConvertResource.Factory>(b);
    });

    private readonly JsonSystem _json = new();

    public void Dispose() => _link.Dispose();

    private (UserModel Model, UserController Controller) Shown()
    {
        var model = _link.Resolve<UserModel>();
        // Fills the container's own model in place; a newly deserialized one would not be the
        // instance other registrations receive.
        _json.PopulateObject("{\"id_user\":\"u1\",\"resources\":{\"gems\":20,\"coins\":100}}", model);
        var controller = _link.Resolve<UserController>();
        controller.Show(model);
        return (model, controller);
    }

    [Fact]
    public void A_reply_with_some_resources_sets_them_in_place_and_keeps_the_rest()
    {
        var (model, controller) = Shown();
        var gems = model.resources["gems"];
        var heard = new List<int>();
        // Subscribing reports the current value at once, which is why 20 is heard before the 35 of
        // the reply.
        controller.SubscribeLocal("gems", heard.Add);

        _json.PopulateObject("{\"resources\":{\"gems\":35,\"tickets\":2}}", model);

        // The resource object must survive the merge, or code holding a reference to it would go
        // on reading the old balance.
        Assert.Same(gems, model.resources["gems"]);
        Assert.Equal([20, 35], heard);
        Assert.Equal(100, controller.GetResourceAmount("coins"));
        Assert.Equal(2, controller.GetResourceAmount("tickets"));
    }

    [Fact]
    public void Nulls_in_skipped_members_keep_their_values()
    {
        var (model, _) = Shown();
        _json.PopulateObject("{\"data_save_time\":55,\"media_source\":\"ads\"}", model);
        // The explicit nulls must leave the 55 and "ads" of the first reply standing, not reset
        // them to defaults.
        _json.PopulateObject("{\"data_save_time\":null,\"media_source\":null}", model);
        Assert.Equal((55, "ads"), (model.data_save_time, model.MediaSource));
    }

    [Fact]
    public void Unknown_resources_read_zero_and_change_nothing()
    {
        var (model, controller) = Shown();
        Assert.Equal(0, controller.AddResourceAmount("stars", 5));
        Assert.False(model.resources.ContainsKey("stars"));
        Assert.Null(controller.SubscribeLocal("stars", _ => { }));
        // The result is not clamped at zero: 20 gems less 50 gives -30.
        Assert.Equal(-30, controller.SpendResource("gems", 50));
    }

    /// <summary>
    /// The first row costs 20 gems, exactly the balance, and is accepted; the second costs 21 and
    /// is refused; the third costs 19 and leaves one gem.
    /// </summary>
    [Theory]
    [InlineData(20, 2000, true)]
    [InlineData(20, 2100, false)]
    [InlineData(20, 1900, true)]
    public void Premium_converts_when_the_balance_covers_the_cost(int gems, int coins, bool expected)
    {
        var (model, controller) = Shown();
        model.resources["gems"].Value = gems;
        var converted = controller.ConvertResourcesFromPremium("gems", "coins", coins);

        Assert.Equal(expected, converted);
        Assert.Equal(expected ? gems - (coins / 100) : gems, model.resources["gems"].Value);
        Assert.Equal(expected ? 100 + coins : 100, model.resources["coins"].Value);
        // The steps give a queued post time to go out, so the count of zero for a refused
        // conversion means something.
        _link.Step(3);
        Assert.Equal(expected ? 1 : 0, _link.Fake.Posts.Count);
    }

    [Fact]
    public void A_refused_conversion_raises_the_synchronisation_error()
    {
        var (_, controller) = Shown();
        var errors = new List<int>();
        _link.Resolve<IMessageBusGlobalSubscriber>().Subscribe<SyncErrorEvent>(e => errors.Add(e.ErrorCode));
        // The request itself succeeds and the refusal sits in the body, so the error code has to
        // come from the parsed reply.
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":2,\"errorCode\":903}");

        // The answer is true because the balance covers the cost of one gem; the server's refusal
        // arrives only later, as a SyncErrorEvent.
        Assert.True(controller.ConvertResourcesFromPremium("gems", "coins", 100));
        _link.Step(3);

        Assert.Equal([903], errors);
        Assert.EndsWith("User/ConvertResource", Assert.Single(_link.Fake.Posts).Url);
    }

    /// <summary>
    /// Both fields must be filled to be joined with a slash; if either is empty the tag is
    /// "default".
    /// </summary>
    [Theory]
    [InlineData("", "x", "default")]
    [InlineData("ab1", "", "default")]
    [InlineData("ab1", "B", "ab1/B")]
    public void The_player_tag_joins_the_test_fields(string current, string variant, string expected) =>
        Assert.Equal(expected, new UserModel { test_ab_current = current, test_ab_current_variant = variant }.player_tag_1);

    /// <summary>
    /// With two names the valid indexes are 0 and 1, so -1 and 2 give an empty name instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData(-1, "")]
    [InlineData(0, "first")]
    [InlineData(2, "")]
    public void The_funnel_name_is_looked_up_by_index(int funnel, string expected) =>
        Assert.Equal(expected, new FunnelSystem(new FunnelSettings { funnelNames = ["first", "second"] }, new UserModel { funnel = funnel }).FunnelId);
}
