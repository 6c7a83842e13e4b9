using Cafe.Core.Messaging;

namespace Cafe.Template.Quests;

/// <summary>A quest's completed flag is or became set.</summary>
public sealed class EventQuestCompleted : IMessageBusEvent
{
    public EventQuestCompleted(string idQuestCompleted)
    {
        IdQuestCompleted = idQuestCompleted;
    }

    public string IdQuestCompleted { get; }
}
