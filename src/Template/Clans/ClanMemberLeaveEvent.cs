/*
 * Tells bus subscribers which clan the player has just left, sent by ClanSystem.Leave.
 */
using Cafe.Core.Messaging;

namespace Cafe.Template.Clans;

public readonly record struct ClanMemberLeaveEvent(string ClanId) : IMessageBusEvent;
