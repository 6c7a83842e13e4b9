using Autofac;
using Cafe.Core.Content;
using Cafe.Engine.Audio;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Modules.Audio;

namespace Cafe.Game.Composition.Audio;

/// <summary>
/// The music and the sound effects of the cafe scene, with the content's audio settings, so that the settings screen
/// has something to turn on and off. Each is a default: a window's audio backend, or a fuller audio wiring, replaces it.
/// </summary>
public sealed class CafeAudioInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(c => AudioSettingsFile.Load(c.Resolve<CoreContent>().Root)).SingleInstance().PreserveExistingDefaults();
        builder.Register(c => c.Resolve<AudioSettingsFile>().music).SingleInstance().PreserveExistingDefaults();
        builder.Register(c => c.Resolve<AudioSettingsFile>().sound).SingleInstance().PreserveExistingDefaults();
        builder.Register<IAudioService>(c => new NullAudio(AudioClipTable.LoadOrEmpty(c.Resolve<CoreContent>().Root), c.Resolve<ILog>())).SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<SoundService>().As<ISoundService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<MusicService>().As<IMusicService>().SingleInstance().PreserveExistingDefaults();
    }
}
