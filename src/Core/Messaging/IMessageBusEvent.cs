namespace Cafe.Core.Messaging;

/// <summary>Marks a type as something that can travel on the message bus.</summary>
public interface IMessageBusEvent
{
}
