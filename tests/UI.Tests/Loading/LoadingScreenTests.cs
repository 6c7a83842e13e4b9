/*
 * Checks the loading screen service against a fake screen of known length, and the progress bar of
 * the real LoadingScreen. The service takes the routine that the screen returns and runs it on the
 * world's loop, so nothing finishes until the world is stepped. FramedScreen counts the frames it
 * has run, which lets a test say exactly when a callback came.
 */
using System.Collections;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.UI.Loading;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Loading;

public class LoadingScreenTests
{
    [Fact]
    public void Show_returns_at_once_and_calls_back_in_the_frame_the_screen_finishes()
    {
        using var world = new TestUIWorld();
        var screen = new FramedScreen(frames: 3);
        var service = new LoadingScreenService(screen, world.Host.Loop.Routines);
        // Minus one means not called yet; zero would not do, as it is a possible frame count.
        var finishedAtFrame = -1;

        service.Show("Cafe", () => finishedAtFrame = screen.FramesRun);

        Assert.Equal(-1, finishedAtFrame);
        // The style is known before any frame has run, because ShowCoroutine stores it when it is
        // called.
        Assert.Equal("Cafe", screen.LastStyle);
        world.RunUntil("show callback", () => finishedAtFrame >= 0, 1);
        Assert.Equal(3, finishedAtFrame);
        Assert.True(screen.IsVisible);
    }

    [Fact]
    public void The_awaitable_forms_complete_when_the_routines_end()
    {
        using var world = new TestUIWorld();
        var screen = new FramedScreen(frames: 2);
        var service = new LoadingScreenService(screen, world.Host.Loop.Routines);

        var show = service.ShowAsync("Travel");
        Assert.False(show.IsCompleted);
        world.RunUntil("shown", () => show.IsCompleted, 1);
        var hide = service.HideAsync();
        world.RunUntil("hidden", () => hide.IsCompleted, 1);

        Assert.False(screen.IsVisible);
    }

    [Fact]
    public void Each_show_starts_with_an_empty_bar_that_four_quarters_fill()
    {
        using var world = new TestUIWorld();
        var root = new SceneObject(world.Root, "Loading");
        RectTransform.Require(root);
        root.AddComponent<CanvasGroup>();
        var screen = new LoadingScreen(world.Services);
        root.AddComponent(screen);
        screen.Initialize();
        screen.HideInstantly();

        // A leftover value is set on purpose, so that the zero after the show proves a reset.
        screen.Progress = 0.8f;
        screen.Show();
        world.Step();
        Assert.Equal(0f, screen.Progress);
        for (var i = 0; i < 4; i++)
        {
            screen.AddProgress(0.25f);
        }

        // Four additions of 0.25 make 1; the comparison is to three decimals because these are
        // floats.
        Assert.Equal(1f, screen.Progress, 3);
        screen.Hide();
        world.Step();
        // The bar is still full from the first round, so this show has to empty it again.
        screen.Show();
        world.Step();
        Assert.Equal(0f, screen.Progress);
    }

    private sealed class FramedScreen(int frames) : ILoadingScreen
    {
        public bool IsVisible { get; private set; }

        public bool IsTransitioning { get; private set; }

        public string? LastStyle { get; private set; }

        public int FramesRun { get; private set; }

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        /// <summary>
        /// Not an iterator itself: it stores the style at once and hands back Move, whose body
        /// waits for the first advance.
        /// </summary>
        public IEnumerator ShowCoroutine(string style)
        {
            LastStyle = style;
            return Move(true);
        }

        public IEnumerator HideCoroutine() => Move(false);

        /// <summary>
        /// With frames at 3, the first advance sets the flags and yields at a count of 0. The next
        /// two raise it to 1 and 2, and the fourth makes it 3, leaves the loop and sets IsVisible
        /// in that same advance.
        /// </summary>
        private IEnumerator Move(bool show)
        {
            IsTransitioning = true;
            FramesRun = 0;
            while (FramesRun < frames)
            {
                yield return null;
                FramesRun++;
            }

            IsTransitioning = false;
            IsVisible = show;
        }
    }
}
