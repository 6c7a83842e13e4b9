using Cafe.Core.Messaging;

namespace Cafe.Server.Template;

/// <summary>Prizes handed out by a chest, spin or other gacha call.</summary>
public sealed class EventGachaCallSuccessful : IMessageBusEvent
{
    public EventGachaCallSuccessful(GachaPrizesModel[] prizes)
    {
        this.prizes = prizes;
    }

    public GachaPrizesModel[] prizes { get; }
}
