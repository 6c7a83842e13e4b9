/*
 * Checks when SlotSnapshots.Of may hand back the snapshot it kept on a slot and when it has to
 * take a new one. The theory reads a slot once, applies one named change to its view or remote
 * point, and reads it again. It then clears the kept snapshot and reads a third time, so the
 * second reading can be compared with one built from the current state.
 */
using System.Numerics;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Tests.Transfers;

public sealed class SlotSnapshotsTests
{
    [Theory]
    [InlineData("nothing")]
    [InlineData("the slot moved")]
    [InlineData("the slot turned")]
    [InlineData("the animation renamed")]
    [InlineData("the remote point moved")]
    [InlineData("the remote point no longer used")]
    [InlineData("the slot moved by less than a float step")]
    public void A_reading_is_handed_out_again_only_while_every_member_reads_the_same(string change)
    {
        using var cafe = TestZones.Create();
        var slot = cafe.Zone("ROOM").Slots.Slots.OfType<CafeSlotController>().First(s => s.View != null);
        var view = slot.View!;
        // The remote point is a sibling of the view's object, named after it plus "_RemotePoint".
        // With isRemote set, the snapshot takes its Position from here.
        var remote = new SceneObject(view.SceneObject.Parent!, view.SceneObject.Name + "_RemotePoint");
        remote.Transform.Position = view.Position + new Vector3(1.5f, 0f, 0f);
        view.isRemote = true;
        var first = SlotSnapshots.Of(slot)!;
        Assert.Equal(remote.Transform.Position, first.Position);

        switch (change)
        {
            case "the slot moved":
                view.Transform.Position += new Vector3(0f, 0f, 2f);
                break;
            case "the slot turned":
                view.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
                break;
            case "the animation renamed":
                view.animationName += "_other";
                break;
            case "the remote point moved":
                remote.Transform.Position += new Vector3(0f, 0f, 1f);
                break;
            case "the remote point no longer used":
                view.isRemote = false;
                break;
            case "the slot moved by less than a float step":
                var p = view.Transform.Position;
                // Adding one to the bit pattern gives a neighbouring float, so a comparison with a
                // tolerance would miss this change. Position follows the remote point here, yet
                // the slot's own move must still make the snapshots differ.
                view.Transform.Position = new Vector3(BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(p.X) + 1), p.Y, p.Z);
                break;
        }

        var second = SlotSnapshots.Of(slot)!;
        // Without this, Of could return the kept object and the comparison below would prove
        // nothing.
        slot.KeptSnapshot = null;
        var fresh = SlotSnapshots.Of(slot)!;

        Assert.Equal(fresh, second);
        Assert.Equal(change == "nothing", ReferenceEquals(first, second));
        // Confirms that the change really alters the snapshot's values, so a new object was due.
        Assert.Equal(change == "nothing", first == fresh);
    }

    [Fact]
    public void A_slot_without_a_view_gives_no_reading()
    {
        Assert.Null(SlotSnapshots.Of(null));
    }
}
