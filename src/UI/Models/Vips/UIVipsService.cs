using Cafe.Engine.Logging;
using Cafe.UI.Common;
using Cafe.UI.Ports;

namespace Cafe.UI.Models.Vips;

/// <summary>
/// Calculates, claims and dismisses the offers by id. A claim is made only while the offer is offered, so a second
/// claim of the same offer (a video reported watched twice) gives nothing.
/// </summary>
public sealed class UIVipsService(IVipsUISource vips, ILog log) : IUIVipsService
{
    public const string Tag = "#VIPS#";

    public void Calculate(string vipId) => Find(vipId)?.Calculate();

    public bool Claim(string vipId)
    {
        if (Find(vipId) is not { } vip)
        {
            return false;
        }

        if (!vip.IsClaimable)
        {
            log.Warning(UILog.Tag, Tag + " the vip with id = " + vipId + " is not on offer; nothing is claimed.");
            return false;
        }

        return vip.Claim();
    }

    public void Dismiss(string vipId) => Find(vipId)?.Dismiss();

    private IVipOfferUIView? Find(string vipId)
    {
        if (vips.Find(vipId ?? string.Empty) is { } vip)
        {
            return vip;
        }

        log.Error(UILog.Tag, Tag + " could not find any vip controller with id = " + vipId);
        return null;
    }
}
