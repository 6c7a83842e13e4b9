using Cafe.Core.Messaging;

namespace Cafe.Template.Sales;

/// <summary>A sale button's purchase ended, well or not.</summary>
public readonly record struct SaleCompletedEvent : IMessageBusEvent;
