using Cafe.Engine.Audio;
using Cafe.Engine.Composition;
using Cafe.Engine.Particles;
using Cafe.Engine.Scene;

namespace Cafe.Game.Utilities;

/// <summary>
/// What an animation asks of its object at its moments: a clip on the object's own sound source (one clip at a
/// time, at the effects' volume, so the sound switch silences it), and the bursts of its particle children, found
/// by name at any depth.
/// </summary>
public sealed class AnimationOperations : Component
{
    private string? _clip;

    /// <summary>Injected. Optional: an object built outside a game (a preview) has no sound, and its particles still fly.</summary>
    [Inject(Optional = true)]
    public IAudioService? Audio { get; set; }

    /// <summary>The clip the source holds, or null.</summary>
    public string? Clip => _clip;

    /// <summary>Puts the clip on the source and plays it; an empty name clears the source and plays nothing.</summary>
    public void PlaySound(string? clip)
    {
        _clip = string.IsNullOrEmpty(clip) ? null : clip;
        if (_clip != null)
        {
            Audio?.PlayEffect(_clip);
        }
    }

    public void StopSound()
    {
        if (_clip != null)
        {
            Audio?.StopEffect(_clip);
        }
    }

    /// <summary>Switches the named child on and throws its burst; nothing when there is no such child or it has no particles.</summary>
    public void PlayParticles(string particleName)
    {
        if (Particles(particleName) is { } particles)
        {
            // Switching on plays a system that plays on enable; one already on throws a new burst.
            var wasOn = particles.IsActiveAndEnabled;
            particles.SceneObject.SetActive(true);
            if (wasOn || !particles.playOnEnable)
            {
                particles.Play();
            }
        }
    }

    public void StopParticles(string particleName) => Particles(particleName)?.Stop();

    private ParticleSystem? Particles(string particleName) =>
        string.IsNullOrEmpty(particleName) ? null : Transform.FindChildRecursive(particleName)?.SceneObject.GetComponent<ParticleSystem>();
}
