using Cafe.Core.Messaging;
using Cafe.Engine.Input;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Core.Assets;

/// <summary>
/// A test component for the asset chain: every <see cref="maxTime"/> seconds it clones the chosen template
/// under its parent; key 1 posts a scene exit, key 2 releases the resource of the last clone.
/// </summary>
public sealed class AtlasBundleTester : Component
{
    private readonly List<SceneObject> _clones = [];
    private float _timer;

    public float maxTime { get; set; } = 5f;

    public Transform? parent { get; set; }

    public AtlasBundleAsset asset { get; set; }

    public IAssetProvider? AssetProvider { get; set; }

    public TemplateInstantiator? Templates { get; set; }

    public IInput? Input { get; set; }

    public IMessageBus? Bus { get; set; }

    public IReadOnlyList<SceneObject> clones => _clones;

    protected override void Update(float deltaTime)
    {
        _timer += deltaTime;
        if (_timer > maxTime)
        {
            _timer = 0f;
            var template = AssetProvider?.ProvideResourceByName<TemplateAsset>(asset.ToString());
            if (template is not null && Templates is not null)
            {
                _clones.Add(Templates.Instantiate(template.Path, (parent ?? Transform).SceneObject));
            }
        }

        if (Input is null)
        {
            return;
        }

        if (Input.GetKeyDown(Key.Digit1))
        {
            Bus?.Notify(new ExitSceneEvent());
        }

        if (Input.GetKeyDown(Key.Digit2) && _clones.Count > 0)
        {
            var last = _clones[^1];
            _clones.RemoveAt(_clones.Count - 1);
            AssetProvider?.UnloadResource(last.Name);
        }
    }
}
