using System.Numerics;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Zones.Transfers;

/// <summary>
/// Readings of a slot for the transfers that walk to it. A reading cannot change once made, so the slot keeps its
/// last one and hands it out again while the slot reads the same to the bit: a waiter's every reservation took two.
/// </summary>
internal static class SlotSnapshots
{
    /// <summary>The slot as it stands now: where to walk (its remote point, if it has one), where to end, how to face, what to play; none without a view.</summary>
    public static SlotInfo? Of(SlotController? slot)
    {
        if (slot?.view is not BaseSlotView view)
        {
            return null;
        }

        var walkTo = view.isRemote && view.remotePoint is { } remote ? remote.Transform.Position : view.Position;
        var finalPosition = view.Position;
        var finalRotation = view.Rotation;
        var animation = view.animationName;
        if (slot.KeptSnapshot is { } kept
            && SameBits(kept.Position, walkTo)
            && SameBits(kept.FinalPosition, finalPosition)
            && SameBits(kept.FinalRotation, finalRotation)
            && string.Equals(kept.AnimationName, animation, StringComparison.Ordinal))
        {
            return kept;
        }

        kept = new SlotInfo(walkTo, finalPosition, finalRotation, animation);
        slot.KeptSnapshot = kept;
        return kept;
    }

    private static bool SameBits(Vector3 a, Vector3 b) => SameBits(a.X, b.X) && SameBits(a.Y, b.Y) && SameBits(a.Z, b.Z);

    private static bool SameBits(Quaternion a, Quaternion b) => SameBits(a.X, b.X) && SameBits(a.Y, b.Y) && SameBits(a.Z, b.Z) && SameBits(a.W, b.W);

    private static bool SameBits(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);
}
