/*
 * Turns a collected jar into quest progress, called by TipJarController at the end of each
 * collection.
 */
using Cafe.Domains.Economy.TipJars.Common;
using Cafe.Domains.Economy.TipJars.Secondary;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.Economy.TipJars.Services;

/// <summary>Collected money counts towards the jar's own quest statistic and towards "MONEY_ANY".</summary>
internal sealed class JarEventListener(IUpdateQuestsService quests) : IJarEventListener
{
    public void OnTipJarCollected(string jarId, int amount)
    {
        if (jarId == TipJarIds.PARKING_TIP_ID)
        {
            quests.AddQuestStatisticValue("MONEY_PARKING", amount);
        }
        else if (jarId == TipJarIds.ROOM_TIP_ID)
        {
            quests.AddQuestStatisticValue("MONEY_TIP", amount);
        }

        // Added on top of the jar's own statistic: 12 collected from "ROOM" gives 12 to
        // "MONEY_TIP" and 12 here. An id that matches neither jar counts here alone.
        quests.AddQuestStatisticValue("MONEY_ANY", amount);
    }
}
