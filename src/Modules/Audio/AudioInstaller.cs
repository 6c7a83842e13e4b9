/*
 * Registers the audio settings and services with an Autofac container builder. Install hands over
 * the very settings objects given to the constructor, so whoever resolves them shares them with
 * the caller.
 */
using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Modules.Audio;

/// <summary>Binds the two settings objects and one shared sound service and music service.</summary>
public sealed class AudioInstaller : IInstaller
{
    private readonly MusicSettings _musicSettings;
    private readonly SoundSettings _soundSettings;

    public AudioInstaller(MusicSettings musicSettings, SoundSettings soundSettings)
    {
        ArgumentNullException.ThrowIfNull(musicSettings);
        ArgumentNullException.ThrowIfNull(soundSettings);
        _musicSettings = musicSettings;
        _soundSettings = soundSettings;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_musicSettings);
        builder.RegisterInstance(_soundSettings);
        // Resolved through the interface only, as As replaces the default registration under the
        // class itself. SingleInstance makes every consumer share one object, created when first
        // resolved.
        builder.RegisterType<SoundService>().As<ISoundService>().SingleInstance();
        builder.RegisterType<MusicService>().As<IMusicService>().SingleInstance();
    }
}
