/*
 * Enters the game scene through the current kernel and completes once the kernel's main scene
 * change is over; a missing kernel or scene setting faults the task before anything is entered.
 */
using Cafe.Core.Boot;

namespace Cafe.Domains.Cities.Travel;

internal sealed class KernelTravelScene(KernelHolder kernels, ITravelWaits waits) : ITravelScene
{
    public const string GameScene = "Cafe - Game";

    public async Task ReenterGameScene()
    {
        var kernel = kernels.Kernel ?? throw new InvalidOperationException("no kernel to enter the scene '" + GameScene + "' again");
        var scene = kernel.settings.GetSceneByName(GameScene) ?? throw new InvalidOperationException("the kernel settings have no scene '" + GameScene + "'");
        kernel.EnterScene(scene, null);
        // Polls the kernel's flag, so the caller resumes only after it drops.
        await waits.WaitWhile(() => kernel.changingMainScene);
    }
}
