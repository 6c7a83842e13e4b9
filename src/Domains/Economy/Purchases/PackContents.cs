using System.Numerics;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;
using Cafe.Modules.Managers;

namespace Cafe.Domains.Economy.Purchases;

/// <summary>
/// What a granted store pack gives on the device: its managers and its coins. Its gems and builders are the
/// server's resources and come with the server's reply; their gain is only shown here. The currencies are asked
/// for when a pack is given: the currency service makes them as it starts, after this is built.
/// </summary>
internal sealed class PackContents(Func<ProxyGemsController> gems, ILog log, IManagerService? managers = null, Func<ProxyMoneyController>? money = null)
{
    public const string CoinsResource = "coins";

    private const string Tag = "#PURCHASE#";

    public void Give(CafeInAppStaticModel pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        foreach (var id in pack.managers ?? [])
        {
            if (managers is null)
            {
                log.Error(Tag, $"The manager {id} of the pack {pack.id} cannot be hired: this game has no managers.");
                continue;
            }

            try
            {
                managers.HireManager(id);
            }
            catch (Exception error)
            {
                log.Error(Tag, $"The manager {id} of the pack {pack.id} could not be hired: " + error.Message, error);
            }
        }

        var coins = pack.GetResourceReward(CoinsResource);
        if (coins > 0)
        {
            if (money?.Invoke() is not { } balance)
            {
                log.Error(Tag, $"The {coins} coins of the pack {pack.id} cannot be given: this game has no money.");
            }
            else
            {
                balance.AddAmount(coins);
                balance.ShowExplosionFromUiPoint(Vector2.Zero);
            }
        }

        var reward = pack.GetResourceReward(PurchaseService.GemsCurrency);
        if (reward > 0)
        {
            // The balance came with the server's reply; this only shows the gain.
            var shown = gems();
            shown.ShowExplosionFromUiPoint(Vector2.Zero);
            shown.SimulateAnimationAddAmountWithUIPoint(reward, Vector2.Zero);
        }
    }
}
