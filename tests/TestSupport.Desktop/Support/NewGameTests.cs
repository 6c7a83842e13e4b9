namespace Cafe.Desktop.Tests.Support;

/// <summary>
/// The base of a test class that plays a new game of its own: the program in process on a fresh data folder,
/// playing before the first test begins, and both gone with the test.
/// </summary>
public abstract class NewGameTests : IDisposable
{
    protected NewGameTests()
    {
        Game = new InProcessCafe(Temp.File("data"));
        Game.RunUntilPlaying();
    }

    protected TempFolder Temp { get; } = new();

    /// <summary>The running program; a test that restarts it puts the new one here, having disposed the old.</summary>
    protected InProcessCafe Game { get; set; }

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposing)
        {
            Game.Dispose();
            Temp.Dispose();
        }
    }
}
