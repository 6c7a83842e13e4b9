using Cafe.Engine.Animation;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Modules.AnimationUtilities;

/// <summary>
/// Replaces the clips of named states at run time. The overrides are kept as a list; applying them gives the animator
/// a new graph over the base graph, named after it with " (Override)", whose states that play an overridden clip
/// play the replacement (its length and looping) instead. Each application builds on the base graph, never on an
/// earlier override.
/// </summary>
public sealed class AnimationsChanger : Component, IAnimatorDataRelated
{
    public const string OverrideSuffix = " (Override)";
    private const string LogTag = "#Animations#";

    private AnimatorDefinition? _base;
    private AnimatorDefinition? _applied;

    public Animator? _animator { get; set; }

    public AnimatorData? _animatorData { get; set; }

    public List<OverrideData> _overrides { get; } = [];

    public ILog? Log { get; set; }

    /// <summary>For a test from the editor: the state and the clip <see cref="TestAnimationChange"/> uses.</summary>
    public string _nodeNameToChange { get; set; } = string.Empty;

    public AnimationClipData? _animation { get; set; }

    public AnimatorData? AnimatorData
    {
        get => _animatorData;
        set => _animatorData = value;
    }

    public void ChangeNodeAnimation(string nodeName, AnimationClipData clip)
    {
        var node = _animatorData?.FindNodeDataByName(nodeName);
        if (node is null)
        {
            Log?.Error(LogTag, "Unable to change animation of node " + nodeName + ", no node with that name found in animator.");
            return;
        }

        if (!node.isAnimationClip)
        {
            Log?.Error(LogTag, "Unable to change animation. No animation clip in node " + nodeName);
            return;
        }

        AddOverride(node.clip, clip);
        ApplyOverrides();
    }

    public void AddOverride(string? original, AnimationClipData? replacement)
    {
        if (string.IsNullOrEmpty(original) || replacement is null)
        {
            return;
        }

        var existing = _overrides.Find(o => string.Equals(o.OriginalClip, original, StringComparison.Ordinal));
        if (existing is not null)
        {
            existing.OverrideClip = replacement;
        }
        else
        {
            _overrides.Add(new OverrideData(original, replacement));
        }
    }

    public void RemoveOverride(AnimationClipData replacement)
    {
        var index = _overrides.FindIndex(o => Equals(o.OverrideClip, replacement));
        if (index < 0)
        {
            return;
        }

        _overrides.RemoveAt(index);
        ApplyOverrides();
    }

    public void ApplyOverrides()
    {
        _animator ??= GetComponent<Animator>();
        if (_animator?.Definition is not { } current)
        {
            return;
        }

        // The graph under the override this component last applied; a graph set by anyone else is a new base.
        var baseGraph = ReferenceEquals(current, _applied) && _base is not null ? _base : current;
        var states = new AnimatorStateDefinition[baseGraph.States.Count];
        for (var i = 0; i < states.Length; i++)
        {
            var state = baseGraph.States[i];
            var clip = _animatorData?.FindNodeDataByHash(state.Hash)?.clip;
            var replacement = clip is null ? null : _overrides.Find(o => string.Equals(o.OriginalClip, clip, StringComparison.Ordinal));
            states[i] = replacement is null
                ? state
                : new AnimatorStateDefinition(state.Name, replacement.OverrideClip.length, replacement.OverrideClip.loop, state.Transitions);
        }

        var clips = new AnimatorClipOverride[_overrides.Count];
        for (var i = 0; i < clips.Length; i++)
        {
            var entry = _overrides[i];
            clips[i] = new AnimatorClipOverride(entry.OriginalClip, entry.OverrideClip.name, entry.OverrideClip.length, entry.OverrideClip.loop);
        }

        var overridden = new AnimatorDefinition(baseGraph.Name + OverrideSuffix, baseGraph.Parameters, states, baseGraph.DefaultState.Name, baseGraph.AnyStateTransitions)
        {
            OverrideOf = new AnimatorOverrides(baseGraph, clips),
        };
        _base = baseGraph;
        _applied = overridden;
        _animator.Definition = overridden;
    }

    public void TestAnimationChange()
    {
        if (_animation is not null)
        {
            ChangeNodeAnimation(_nodeNameToChange, _animation);
        }
    }

    /// <summary>An animator that already plays an override graph starts with that graph's clip overrides, over its base.</summary>
    protected override void Awake()
    {
        _animator ??= GetComponent<Animator>();
        if (_animator?.Definition is not { OverrideOf: { } overrides } current)
        {
            return;
        }

        _base = overrides.Base;
        _applied = current;
        for (var i = 0; i < overrides.Clips.Count; i++)
        {
            var clip = overrides.Clips[i];
            AddOverride(clip.OriginalClip, new AnimationClipData(clip.OverrideClip, clip.Length, clip.Loop));
        }
    }
}
