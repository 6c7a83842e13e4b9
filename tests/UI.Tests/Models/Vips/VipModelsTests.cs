/*
 * Checks the VIP offer models and the service that claims or dismisses offers. The models are
 * given an offers source and a picture lookup, and the tests read the grouped elements, text keys
 * and picture name they produce. The service finds an offer by id and decides whether a claim may
 * go through; the nested fakes count the claims that reach them.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Models.Vips;
using Cafe.UI.Ports;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Models.Vips;

public sealed class VipModelsTests : IDisposable
{
    private readonly TestUIWorld _world = new();
    private readonly Offers _vips = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Growing_plots_of_one_crop_make_one_element_with_their_harvests_summed_in_order_of_first_appearance()
    {
        // The two TOMATO plots merge into 3 + 5 = 8 and keep the first place, ahead of LETTUCE.
        _vips.GrowingCrops = [new("TOMATO", 3), new("LETTUCE", 2), new("TOMATO", 5)];

        var elements = new InstantCropsVipUIModel(_vips, _ => null).Elements;

        Assert.Equal([("TOMATO", 8), ("LETTUCE", 2)], elements.Select(e => (e.Id, e.Amount)));
    }

    [Fact]
    public void The_texts_are_keyed_by_the_id_in_upper_case_and_the_picture_named_in_lower_case()
    {
        string? asked = null;
        // The lookup notes the name it was asked for and returns null, so one model shows both the
        // picture's name and that a missing picture leaves Icon null.
        var model = new BaseVipUIModel("boost_kitchen_vip", _world.Services, name =>
        {
            asked = name;
            return null;
        });

        Assert.Equal("UI_BOOST_KITCHEN_VIP_NAME", model.TitleLocalized);
        Assert.Equal("UI_BOOST_KITCHEN_VIP_DESC", model.DescLocalized);
        Assert.Null(model.Icon);
        Assert.Equal("icon_boost_kitchen_vip", asked);
    }

    [Fact]
    public void A_claim_goes_through_only_while_the_offer_is_on_offer_and_an_unknown_id_is_logged()
    {
        var log = new RecordingLog();
        var offer = new Offer("OVEN_VIP");
        _vips.All.Add(offer);
        var commands = new UIVipsService(_vips, log);

        Assert.False(commands.Claim("OVEN_VIP"));
        offer.IsClaimable = true;
        Assert.True(commands.Claim("OVEN_VIP"));
        // The claim before this one ended the offer, so the same id is now refused, and Claims
        // stays at 1.
        Assert.False(commands.Claim("OVEN_VIP"));
        Assert.False(commands.Claim("NOBODY"));
        commands.Dismiss("NOBODY");

        Assert.Equal(1, offer.Claims);
        // One error comes from Claim and one from Dismiss; the refused claims on OVEN_VIP do not
        // log this message.
        Assert.Equal(2, log.Count(LogLevel.Error, "#VIPS# could not find any vip controller with id = NOBODY"));
    }

    private sealed class Offers : IVipsUISource
    {
        public List<Offer> All { get; } = [];

        public double MoneyAmount => 0d;

        public int MoreCandidatesAmount => 0;

        public IReadOnlyList<VipRewardItem> GrowingCrops { get; set; } = [];

        public IReadOnlyList<VipRewardItem> PendingSupplies { get; set; } = [];

        public float BoostMultiplier => 2f;

        public float BoostDuration => 300f;

        public IVipOfferUIView? Find(string vipId) => All.Find(o => o.Id == vipId);
    }

    private sealed class Offer(string id) : IVipOfferUIView
    {
        public string Id => id;

        public bool IsClaimable { get; set; }

        public int Claims { get; private set; }

        public void Calculate()
        {
        }

        /// <summary>
        /// This does not look at IsClaimable itself, so a claim that the service should have held
        /// back would show up in the Claims count.
        /// </summary>
        public bool Claim()
        {
            Claims++;
            IsClaimable = false;
            return true;
        }

        public void Dismiss() => IsClaimable = false;
    }
}
