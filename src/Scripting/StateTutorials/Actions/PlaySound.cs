/*
 * Plays the named sound through the injected service and finishes in the same call, without
 * waiting for the sound; with no service injected it just finishes.
 */
using Cafe.Engine.StateMachines;
using Cafe.Modules.Audio;
using Cafe.Server.Framework;

namespace Cafe.Scripting.StateTutorials.Actions;

/// <summary>Plays a sound effect by name.</summary>
public sealed class PlaySound : StateAction, IInjectableUnit
{
    private ISoundService? _sound;

    public StateValue<string> soundName = string.Empty;

    public void OnInject(ISoundService sound) => _sound = sound ?? throw new ArgumentNullException(nameof(sound));

    protected override void OnEnter()
    {
        _sound?.PlaySound(soundName.Value);
        Finish();
    }
}
