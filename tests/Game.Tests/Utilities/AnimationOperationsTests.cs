/*
 * Checks that AnimationOperations plays and stops sounds by clip name and particle systems by
 * object name. Operations builds a three-level tree with the component at the top and the particle
 * system at the bottom, and the tests read the results from the recording audio or from the
 * particle system itself.
 */
using Cafe.Engine.Particles;
using Cafe.Game.Utilities;

namespace Cafe.Game.Tests.Utilities;

public sealed class AnimationOperationsTests
{
    private readonly TestScene _scene = new();
    private readonly RecordingAudio _audio = new(new Dictionary<string, float> { ["build_finished"] = 0.7f, ["level_up"] = 0.9f });

    private AnimationOperations Operations(out ParticleSystem sparks)
    {
        var root = _scene.Create("Zone");
        var operations = root.AddComponent<AnimationOperations>();
        operations.Audio = _audio;
        var middle = _scene.Create("Level");
        middle.Transform.SetParent(root.Transform);
        var child = _scene.Create("Sparks");
        child.Transform.SetParent(middle.Transform);
        // Starts switched off, so the test can see PlayParticles switch it on.
        child.SetActive(false);
        sparks = child.AddComponent<ParticleSystem>();
        sparks.burst = 5;
        return operations;
    }

    [Fact]
    public void A_sound_plays_on_the_object_s_source_and_stops_and_an_empty_clip_clears_it()
    {
        var operations = Operations(out _);

        operations.PlaySound("build_finished");
        operations.StopSound();
        // The empty name clears the clip, so the second StopSound has nothing to stop and Stopped
        // keeps a single entry.
        operations.PlaySound(string.Empty);
        operations.StopSound();

        Assert.Equal(["build_finished"], _audio.EffectsHeard);
        Assert.Equal(["build_finished"], _audio.Stopped);
        Assert.Null(operations.Clip);
    }

    [Fact]
    public void Particles_are_found_by_name_at_any_depth_switched_on_thrown_again_and_stopped()
    {
        var operations = Operations(out var sparks);

        operations.PlayParticles("Sparks");
        Assert.True(sparks.SceneObject.ActiveSelf);
        Assert.Equal(5, sparks.AliveCount);

        // Ages the particles by half a second; ages of 0 after the replay then prove a fresh
        // burst.
        sparks.Step(0.5f);
        operations.PlayParticles("Sparks");
        Assert.All(sparks.Particles.ToArray(), p => Assert.Equal(0f, p.Age));

        operations.StopParticles("Sparks");
        Assert.Equal(0, sparks.AliveCount);

        // Unknown and empty names only have to pass without throwing.
        operations.PlayParticles("Nothing here");
        operations.StopParticles(string.Empty);
    }
}
