using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Modules.Audio;

public sealed class AudioInstaller(MusicSettings musicSettings, SoundSettings soundSettings) : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        builder.RegisterInstance(musicSettings);
        builder.RegisterInstance(soundSettings);
        builder.RegisterType<SoundService>().As<ISoundService>().SingleInstance();
        builder.RegisterType<MusicService>().As<IMusicService>().SingleInstance();
    }
}
