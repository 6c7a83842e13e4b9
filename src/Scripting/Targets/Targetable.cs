using Cafe.Engine.Composition;
using Cafe.Engine.Scene;

namespace Cafe.Scripting.Targets;

/// <summary>Put on a scene object that scripts must reach: it registers the object under its key.</summary>
public sealed class Targetable : Component, ITargetable
{
    private ITargetableService? _targetableService;
    private bool _injected;

    public string _keyId { get; set; } = string.Empty;

    public bool _autoRegister { get; set; } = true;

    public string SceneName => SceneObject.Name;

    public string KeyId => _keyId;

    Transform ITargetable.Transform => Transform;

    /// <summary>
    /// Injected: the registry, handed to <see cref="InjectDependencies"/>, so that a target on an object the scene
    /// makes later registers at its creation as one placed in the scene does at the start.
    /// </summary>
    [Inject]
    public ITargetableService? Registry
    {
        get => _targetableService;
        set
        {
            if (value != null)
            {
                InjectDependencies(value);
            }
        }
    }

    public void InjectDependencies(ITargetableService service)
    {
        _targetableService = service ?? throw new ArgumentNullException(nameof(service));
        OnInject();
    }

    public void OnInject()
    {
        if (!_injected && _autoRegister)
        {
            Register();
        }

        _injected = true;
    }

    public void SetKey(string key)
    {
        _keyId = key ?? string.Empty;
        Register();
    }

    public void Register()
    {
        if (_keyId.Length > 0)
        {
            _targetableService?.Register(_keyId, this);
        }
    }

    /// <summary>A target that goes with its object (a city left) leaves the registry, unless another holds its key by now.</summary>
    protected override void OnDestroy()
    {
        if (_keyId.Length > 0 && ReferenceEquals(_targetableService?.GetTarget(_keyId), this))
        {
            UnRegister();
        }
    }

    public void UnRegister()
    {
        if (_keyId.Length > 0)
        {
            _targetableService?.Unregister(_keyId);
        }
    }
}
