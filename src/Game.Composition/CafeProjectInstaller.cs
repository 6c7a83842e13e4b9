using Autofac;
using Cafe.Core.Content;
using Cafe.Core.Globals;
using Cafe.Core.Installers;
using Cafe.Engine.Composition;
using Cafe.Game.Audio;
using Cafe.Game.Device;
using Cafe.Game.MainLoop;
using Cafe.Game.StaticData;

namespace Cafe.Game.Composition;

/// <summary>
/// What the cafe keeps for the life of the program, above its scenes: its game-data models (installed after the
/// server link, whose generic models they replace), the globals over their table, the holder of the loaded
/// cafe's main loop, the music mixer and the screen's sleep setting.
/// </summary>
public sealed class CafeProjectInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new CafeGlobalGameDataInstaller().Install(builder);

        // The globals are the game data's "globals" table, read in place as the game data fills it.
        builder.Register(c => (IReadOnlyDictionary<string, GlobalStaticModel>)c.Resolve<CafeGameStaticModel>().globals).SingleInstance();
        new GlobalsServiceInstaller().Install(builder);
        builder.RegisterType<GameSystemHolder>().SingleInstance();

        // The music and the screen outlive the cafe scenes, so their mixer and sleep setting do too.
        builder.Register(c =>
            {
                var settings = c.Resolve<CoreContent>().Read<MusicMixerSettings>(MusicMixerSettings.SettingsPath);
                settings.Validate("The content file '" + MusicMixerSettings.SettingsPath + "'");
                return settings;
            })
            .SingleInstance();
        builder.RegisterType<AudioMixer>().As<IAudioMixer>().AsSelf().SingleInstance();
        builder.RegisterType<ScreenSleepSetting>().As<IScreenSleep>().AsSelf().SingleInstance();
    }
}
