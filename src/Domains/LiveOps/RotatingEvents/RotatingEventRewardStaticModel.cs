/*
 * Copies one reward definition out of its game data record at construction, so values assigned to
 * the record later do not show here.
 */
using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.RotatingEvents;

public sealed class RotatingEventRewardStaticModel(RotatingEventRewardGameStaticModel record)
{
    public string ID { get; } = record.id;

    public eRotatingEventRewardType Type { get; } = record.type;

    public eRotatingEventRewardSubType SubType { get; } = record.SubType;

    public int Amount { get; } = record.amount;

    public string IconName { get; } = record.icon;

    public string InternalID { get; } = record.internalID;
}
