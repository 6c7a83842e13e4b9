/*
 * Tests the bookkeeping that decides when a render texture may be freed. During a frame, names are
 * marked as used; EndFrame then hands back those that were held but not marked in that frame, and
 * stops holding them. The EndFrame helper passes a fresh list to that call, so an assertion sees
 * the result of one frame alone.
 */
using Cafe.Engine.Rendering;

namespace Cafe.Engine.Tests.Rendering;

public class RenderTextureUseTests
{
    private const string Displayer = "element-displayer:EMPLOYEE:Displayer";

    private static List<string> EndFrame(RenderTextureUse use)
    {
        var unused = new List<string>();
        use.EndFrame(unused);
        return unused;
    }

    [Fact]
    public void A_camera_drawing_every_frame_into_a_texture_nobody_shows_keeps_it()
    {
        var use = new RenderTextureUse();
        for (var frame = 0; frame < 120; frame++)
        {
            use.MarkUsed(Displayer);
            Assert.Empty(EndFrame(use));
        }

        Assert.Equal([Displayer], use.Held);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_texture_is_freed_once_in_the_first_frame_nothing_draws_into_or_shows_it(bool drawn, bool shown)
    {
        var use = new RenderTextureUse();
        for (var frame = 0; frame < 3; frame++)
        {
            if (drawn)
            {
                use.MarkUsed(Displayer);
            }

            // Marking the name twice in a frame counts as one use, as the (true, true) row shows.
            if (shown)
            {
                use.MarkUsed(Displayer);
            }

            Assert.Empty(EndFrame(use));
        }

        // Nothing marked the name since the last EndFrame, so it comes back now; the call after
        // this returns nothing because it is no longer held.
        Assert.Equal([Displayer], EndFrame(use));
        Assert.Empty(use.Held);
        Assert.Empty(EndFrame(use));
    }

    [Fact]
    public void Only_the_unused_texture_of_two_is_freed_and_a_forgotten_one_is_never_handed_back()
    {
        var use = new RenderTextureUse();
        use.MarkUsed(Displayer);
        use.MarkUsed("ui-camera:preview");
        use.MarkUsed("ui-camera:gone");
        // Closes the first frame with three names held; the next frame marks one, forgets one and
        // leaves one to be freed.
        EndFrame(use);

        use.MarkUsed(Displayer);
        use.Forget("ui-camera:gone");
        Assert.Equal(["ui-camera:preview"], EndFrame(use));
        Assert.Equal([Displayer], use.Held);
    }

    [Fact]
    public void A_texture_used_again_after_being_freed_is_held_anew()
    {
        var use = new RenderTextureUse();
        use.MarkUsed(Displayer);
        EndFrame(use);
        Assert.Equal([Displayer], EndFrame(use));

        use.MarkUsed(Displayer);
        Assert.Empty(EndFrame(use));
        Assert.Equal([Displayer], use.Held);
    }
}
