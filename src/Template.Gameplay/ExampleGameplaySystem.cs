using Cafe.Engine.Scene;
using Cafe.UI.Menus;

namespace Cafe.Template.Gameplay;

/// <summary>
/// The sample game loop: it owns one menu stack and ticks it every frame while the game is playing, so that a
/// paused sample freezes its menus where they stand.
/// </summary>
public sealed class ExampleGameplaySystem : Component
{
    private readonly UISystem _uiSystem;

    public ExampleGameplaySystem(UISystem uiSystem) => _uiSystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));

    public bool IsInitialized { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Initialize()
    {
        _uiSystem.Initialize();
        IsInitialized = true;
    }

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Tick(float deltaTime)
    {
        if (IsPlaying)
        {
            _uiSystem.Tick(deltaTime);
        }
    }

    protected override void Update(float deltaTime) => Tick(deltaTime);
}
