using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Cities.Module.Primary;
using Cafe.Domains.Cities.Travel.Primary;
using Cafe.TestSupport;

namespace Cafe.Desktop.Tests.Travel;

/// <summary>
/// A travel started by a test between frames resumes in the cafe's own frames: two runs of the same new game reach the
/// second city in the same frame. Resumed on the test runner's threads, it went on beside the frames, as late as those
/// threads were free, so that a busy machine ran out of frames before the second city played.
/// </summary>
public sealed class TravelFromATestTests
{
    [Fact]
    public void Two_runs_of_the_same_travel_reach_the_second_city_in_the_same_frame_on_the_loop_thread()
    {
        var first = FramesToTheSecondCity();
        var second = FramesToTheSecondCity();

        Assert.Equal(first.Frames, second.Frames);
        Assert.True(first.ResumedOnTheLoop && second.ResumedOnTheLoop, "the travel's end should be seen on the thread that steps the frames");
    }

    private static (int Frames, bool ResumedOnTheLoop) FramesToTheSecondCity()
    {
        using var temp = new TempFolder();
        using var cafe = new InProcessCafe(temp.File("data"));
        cafe.RunUntilPlaying();
        var loopThread = Environment.CurrentManagedThreadId;
        var resumedOn = -1;
        var travel = cafe.OnLoop(async () =>
        {
            var travelled = await cafe.Resolve<ICityTravelService>().Travel(2);
            resumedOn = Environment.CurrentManagedThreadId;
            return travelled;
        });

        var frames = 0;
        while (!(travel.IsCompleted && cafe.Game is { IsPlaying: true } && CityId(cafe) == "CAFE_02"))
        {
            Assert.True(frames < MaxFrames, $"the second city did not play within {MaxFrames} frames");
            cafe.Step();
            frames++;
        }

        Assert.True(travel.Result, "the travel should succeed");
        return (frames, resumedOn == loopThread);
    }

    private const int MaxFrames = 20_000;

    private static string? CityId(InProcessCafe cafe) => cafe.Resolve<ICityModuleSystem>().CurrentLoadedCity?.Model.staticModel.id;
}
