/*
 * Checks that fades run by one UIAnimations instance do not disturb each other. A helper builds
 * two canvas groups under the same test world's root, and the test fades each out and back in over
 * three rounds. Before each pair of fades it reads the other group's alpha and active flag, and it
 * compares them again after both.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.UI.Animations;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Animations;

public sealed class UIAnimationsTests
{
    /// <summary>Two groups faded in turn, each again and again: every fade moves its own group and leaves the other as it stood.</summary>
    [Fact]
    public void Fades_of_two_groups_in_turn_each_move_only_their_own_group()
    {
        using var world = new TestUIWorld();
        var animations = new UIAnimations(world.Tweens);
        var first = Group(world, "First");
        var second = Group(world, "Second");

        for (var round = 0; round < 3; round++)
        {
            foreach (var (faded, other) in new[] { (first, second), (second, first) })
            {
                var otherAlpha = other.Alpha;
                var otherActive = other.SceneObject.ActiveSelf;
                animations.FadeOut(faded, 0.2f);
                world.Step(30);
                Assert.Equal(0f, faded.Alpha);
                Assert.False(faded.SceneObject.ActiveSelf);
                Assert.Equal(otherAlpha, other.Alpha);
                Assert.Equal(otherActive, other.SceneObject.ActiveSelf);

                animations.FadeIn(faded, 0.2f);
                // Two steps stop the world partway through the 0.2-second fade: the group must
                // already be active, with an alpha strictly between its ends. The 30 steps after
                // that let it finish.
                world.Step(2);
                Assert.True(faded.SceneObject.ActiveSelf);
                Assert.InRange(faded.Alpha, 0.01f, 0.99f);
                world.Step(30);
                Assert.Equal(1f, faded.Alpha);
                Assert.Equal(otherAlpha, other.Alpha);
                Assert.Equal(otherActive, other.SceneObject.ActiveSelf);
            }
        }
    }

    private static CanvasGroup Group(TestUIWorld world, string name)
    {
        var root = new SceneObject(world.Root, name);
        RectTransform.Require(root);
        return root.AddComponent<CanvasGroup>();
    }
}
