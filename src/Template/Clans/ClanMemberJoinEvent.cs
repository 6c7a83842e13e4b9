/*
 * Tells bus subscribers which clan the player has just joined, sent by ClanSystem.Join.
 */
using Cafe.Core.Messaging;

namespace Cafe.Template.Clans;

public readonly record struct ClanMemberJoinEvent(string ClanId) : IMessageBusEvent;
