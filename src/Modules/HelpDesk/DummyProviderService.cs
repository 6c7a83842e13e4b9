namespace Cafe.Modules.HelpDesk;

/// <summary>A provider for builds without a help desk; nothing binds it by default.</summary>
public sealed class DummyProviderService : IHelpProviderService
{
    public void ShowConversation() => throw new NotImplementedException("This build has no help desk");

    public void ShowFAQS() => throw new NotImplementedException("This build has no help desk");
}
