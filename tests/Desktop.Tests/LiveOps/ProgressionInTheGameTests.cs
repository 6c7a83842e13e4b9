using Cafe.Desktop.Tests.Support;
using Cafe.Domains.LiveOps.Influencers;

namespace Cafe.Desktop.Tests.LiveOps;

/// <summary>The progression the live operations drive, in the whole game: influencers, quest statistics and event points.</summary>
public sealed class ProgressionInTheGameTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly InProcessCafe _cafe;

    public ProgressionInTheGameTests()
    {
        _cafe = new InProcessCafe(_temp.File("data"));
        _cafe.RunUntilPlaying();
    }

    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    [Fact]
    public void The_first_influencer_of_the_loaded_city_is_current_once_the_cafe_plays()
    {
        var influencers = _cafe.Resolve<IInfluencersSystem>();

        Assert.Equal("C01_GRANDPA", influencers.CurrentInfluencer?.Id);
        Assert.Equal(2, influencers.CurrentCafeteriaInfluencers.Count);
    }
}
