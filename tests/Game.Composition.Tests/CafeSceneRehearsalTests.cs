using Cafe.Engine.Composition;

namespace Cafe.Game.Composition.Tests;

public class CafeSceneRehearsalTests
{
    [Fact]
    public void The_cafe_scenes_installers_rehearse_to_the_end_without_a_root_container()
    {
        // The program rehearses them on a worker and drops the outcome: a step that fails there only loses the
        // head start, so it is caught here instead.
        var error = Record.Exception(() => RegistrationRehearsal.Run([new CafeInstaller()]));

        Assert.Null(error);
    }
}
