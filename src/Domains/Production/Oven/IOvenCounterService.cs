using Cafe.Domains.Production.Oven.Primary;

namespace Cafe.Domains.Production.Oven;

/// <summary>Hands finished recipes to the counter's product displays.</summary>
internal interface IOvenCounterService
{
    bool IsCounterFull();

    void SendToCounter(IOvenRecipeModel recipe);
}
