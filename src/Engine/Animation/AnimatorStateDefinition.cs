namespace Cafe.Engine.Animation;

/// <summary>A state of an animator: the clip it plays (its length and whether it loops) and its ways out.</summary>
public sealed class AnimatorStateDefinition
{
    public AnimatorStateDefinition(string name, float length, bool loop = false, IReadOnlyList<AnimatorTransitionDefinition>? transitions = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!float.IsFinite(length) || length < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, $"State '{name}': a clip length is a finite number of seconds of at least 0");
        }

        Name = name;
        Hash = AnimatorHash.Of(name);
        Length = length;
        Loop = loop;
        Transitions = transitions ?? [];
    }

    public string Name { get; }

    public int Hash { get; }

    /// <summary>Seconds of the clip; 0 for a state that ends as soon as it is entered.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<AnimatorTransitionDefinition> Transitions { get; }

    public override string ToString() => Name;
}
