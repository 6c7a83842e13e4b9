namespace Cafe.Game.Composition;

/// <summary>The scenes the cafe composes: the game scene, whose scope holds the main loop and the domains.</summary>
public static class CafeScenes
{
    public const string BootScene = "Boot";

    public const string GameScene = "Cafe - Game";
}
