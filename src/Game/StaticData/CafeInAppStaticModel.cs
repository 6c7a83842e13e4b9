using Cafe.Server.GameData;

namespace Cafe.Game.StaticData;

public class CafeInAppStaticModel : InAppStaticModel
{
    /// <summary>When above 0 the shop shows the store price divided by 1 minus this as the price before discount.</summary>
    public float fakeDiscount;

    public string localizationKey = string.Empty;
    public string[] managers = [];

    /// <summary>How much of one resource the pack gives, summed over every slot that names it.</summary>
    public int GetResourceReward(string rewardType)
    {
        var total = 0;
        if (resource1 == rewardType)
        {
            total += amount1;
        }

        if (resource2 == rewardType)
        {
            total += amount2;
        }

        if (resource3 == rewardType)
        {
            total += amount3;
        }

        return total;
    }
}
