namespace Cafe.UI.Ports;

/// <summary>The rewarded-video offers as the VIP popup reads and claims them.</summary>
public interface IVipsUISource
{
    /// <summary>The offer of that id, or null when no offer has it.</summary>
    IVipOfferUIView? Find(string vipId);

    /// <summary>The money offer's reward, as last calculated.</summary>
    double MoneyAmount { get; }

    /// <summary>How many candidates the candidates offer brings: the hiring draft's slots.</summary>
    int MoreCandidatesAmount { get; }

    /// <summary>One entry per growing plot, in the plots' order: the crop and what one harvest of the plot gives.</summary>
    IReadOnlyList<VipRewardItem> GrowingCrops { get; }

    /// <summary>One entry per available supplier with an order under way: its raw material and the ordered amount.</summary>
    IReadOnlyList<VipRewardItem> PendingSupplies { get; }

    float BoostMultiplier { get; }

    float BoostDuration { get; }
}

/// <summary>One offer: whether it can be claimed now, and its three commands.</summary>
public interface IVipOfferUIView
{
    string Id { get; }

    bool IsClaimable { get; }

    void Calculate();

    /// <returns>False when the reward could not be given.</returns>
    bool Claim();

    void Dismiss();
}

/// <summary>An item an offer completes and how many of it.</summary>
public sealed record VipRewardItem(string ItemId, int Amount);
