/*
 * Checks that the picture of a game variable is downloaded once, stored in the data folder and
 * read from there afterwards. The harness supplies faked web requests, whose recorded addresses
 * show whether the network was used.
 */
using Cafe.Server.GameData;
using Cafe.Server.Tests.Support;
using Autofac;

namespace Cafe.Server.Tests.GameData;

public sealed class GameVariableImageHelperTests : IDisposable
{
    private readonly ServerLinkHarness _link = new(extra: b => b.RegisterType<GameVariableImageHelper>().AsSelf().SingleInstance());

    public void Dispose() => _link.Dispose();

    [Fact]
    public void A_picture_is_fetched_once_then_read_from_the_data_folder()
    {
        _link.Fake.OnGet = _ => FakeWebRequests.Ok("PNGDATA");
        var variable = new GameVariableModel { Name = "banner", Type = "image", Value = "images/banner.png" };
        _link.Resolve<GameVariableImageHelper>().Download(variable);
        _link.Step(2);

        Assert.Equal("PNGDATA"u8.ToArray(), variable.GetAsSprite(null));
        Assert.Equal(_link.Configuration.ServerSettings.S3BucketURL + "images/banner.png", Assert.Single(_link.Fake.Gets));
        Assert.True(File.Exists(Path.Combine(_link.DataRoot, "banner.png")));

        // A fresh variable holds no picture of its own. It has its bytes without another frame
        // step, and the list of requests still has one entry, so they came from the stored file.
        var again = new GameVariableModel { Name = "banner", Type = "image", Value = "images/banner.png" };
        _link.Resolve<GameVariableImageHelper>().Download(again);
        Assert.Equal("PNGDATA"u8.ToArray(), again.GetAsSprite(null));
        Assert.Single(_link.Fake.Gets);
    }

    [Theory]
    [InlineData("../secrets.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("images/../../x.png")]
    public void A_value_that_leaves_the_store_is_refused(string value)
    {
        var variable = new GameVariableModel { Name = "bad", Type = "image", Value = value };
        Assert.Null(_link.Resolve<GameVariableImageHelper>().Download(variable));
        Assert.Empty(_link.Fake.Gets);
    }
}
