using Cafe.UI.Buttons;

namespace Cafe.UI.Services;

/// <summary>Whether a button may hand a drag on to the scroll behind it.</summary>
public interface IButtonShouldSendEventsService
{
    bool ShouldSendEvents(ButtonBase button);
}
