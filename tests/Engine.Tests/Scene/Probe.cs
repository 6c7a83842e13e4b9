/*
 * Lets a test check the order of lifecycle calls across several components: probes handed the same
 * list append to one timeline, told apart by name.
 */
using Cafe.Engine.Scene;

namespace Cafe.Engine.Tests.Scene;

/// <summary>Writes each lifecycle call as "name:Call" into a shared list.</summary>
public sealed class Probe : Component
{
    private readonly List<string> _events;
    private readonly string _name;

    public Probe(List<string> events, string name)
    {
        _events = events;
        _name = name;
    }

    public Action<Probe>? OnUpdate { get; set; }

    public int Updates { get; private set; }

    protected override void Awake() => Record("Awake");

    protected override void OnEnable() => Record("OnEnable");

    protected override void Start() => Record("Start");

    protected override void Update(float deltaTime)
    {
        Updates++;
        Record("Update");
        // Runs after the count and the entry are written, so the callback already sees this update
        // in both, even if it throws.
        OnUpdate?.Invoke(this);
    }

    protected override void LateUpdate(float deltaTime) => Record("LateUpdate");

    protected override void OnDisable() => Record("OnDisable");

    protected override void OnDestroy() => Record("OnDestroy");

    private void Record(string call) => _events.Add($"{_name}:{call}");
}
