using Cafe.Game.Commands;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Scripting;

namespace Cafe.Game.Tests.Ports;

public class NullPortsTests
{
    [Theory]
    [InlineData("TUT1E_End", true)]
    [InlineData("tut1e_end", false)]
    [InlineData("TUT2_Start", false)]
    public void Until_the_tutorials_exist_only_the_first_tutorial_counts_as_completed(string id, bool expected) =>
        Assert.Equal(expected, new NullTutorialProgressService().IsCompleted(id));

    [Fact]
    public void The_time_away_without_its_domain_completes_at_once()
    {
        var completed = 0;

        new NullAwayGameService().SimulateAway(() => completed++);

        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_null_command_ends_at_once_with_its_result()
    {
        var command = new NullCommand(eCommandResult.Failure, "no slot");

        // MoveNext must return false on the very first step: the command yields nothing, so
        // whoever drives it loses no frame before reading the result.
        Assert.False(command.Execute().MoveNext());
        Assert.Equal(eCommandResult.Failure, command.Result);
        Assert.Equal("no slot", command.ErrorMessage);
    }
}
