/*
 * Passes the game's two help requests to whichever IHelpProviderService is bound, so callers do
 * not depend on the provider; HelpDeskCoreInstaller binds HelpDeskProvider.
 */
namespace Cafe.Modules.HelpDesk;

/// <summary>The game's help system: forwards to the provider.</summary>
public sealed class HelpDeskSystem : IHelpSystem
{
    private readonly IHelpProviderService _provider;

    public HelpDeskSystem(IHelpProviderService provider)
    {
        ArgumentNullException.ThrowIfNull(provider);
        _provider = provider;
    }

    public void ShowConversation() => _provider.ShowConversation();

    public void ShowFAQS() => _provider.ShowFAQS();
}
