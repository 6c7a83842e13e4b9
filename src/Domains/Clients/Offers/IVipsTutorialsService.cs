/*
 * Answers whether a tutorial is running at the moment.
 */
namespace Cafe.Domains.Clients.Offers;

internal interface IVipsTutorialsService
{
    bool IsAnyTutorialRunning { get; }
}
