using System.Reflection;
using Autofac;
using Cafe.Desktop.Tests.Support;
using Cafe.Server.Calls;
using Cafe.Server.Tests.Support;

namespace Cafe.Desktop.Tests.Composition;

/// <summary>
/// Every command the client can send, made as the program makes its calls (in the playing cafe's container, through
/// a creator like the program's own), has a handler on the local server.
/// </summary>
public sealed class ClientCommandTableTests
{
    [Fact]
    public async Task Every_call_of_the_client_names_a_command_the_local_server_answers()
    {
        await using var server = await LocalServerFixture.StartAsync();
        using var temp = new TempFolder();
        using var cafe = new InProcessCafe(temp.File("data"));
        cafe.RunUntilPlaying();

        var sent = ClientCommands(cafe.Scene);

        // The walk reaches the whole catalogue, the template's calls and the cafe's own alike.
        Assert.Contains("User/Login", sent.Keys);
        Assert.Contains("Clan/CreateClan", sent.Keys);
        Assert.Contains("RotatingEvents/ClaimPrize", sent.Keys);
        var answered = server.Server.Commands.ToHashSet(StringComparer.Ordinal);
        var unanswered = sent.Where(pair => !answered.Contains(pair.Key)).Select(pair => pair.Key + " (" + pair.Value + ")").ToList();
        Assert.True(unanswered.Count == 0, "Sent by the client and answered by nothing: " + string.Join(", ", unanswered));
    }

    /// <summary>The command of each concrete call class of the program's assemblies, by the path it is posted to.</summary>
    private static Dictionary<string, string> ClientCommands(ILifetimeScope scene)
    {
        var commands = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var type in CallTypes())
        {
            using var scope = scene.BeginLifetimeScope(builder =>
            {
                builder.RegisterType(type).AsSelf();

                // The template's clan calls read a model only its clan system registers; it holds nothing they need here.
                if (!scene.IsRegistered<Cafe.Template.Clans.ClansDynamicData>())
                {
                    builder.RegisterType<Cafe.Template.Clans.ClansDynamicData>().AsSelf().SingleInstance();
                }
            });
            var creator = (ICallCreator)Activator.CreateInstance(
                typeof(ProbeCreator<>).MakeGenericType(type),
                new CallFactory(new RecordingLog()),
                scope)!;
            var call = creator.CreateCall();
            Assert.False(string.IsNullOrEmpty(call.command), type.FullName + " names no command.");

            // The engine drops a leading "/" when it posts a call.
            commands.TryAdd(call.command.TrimStart('/'), type.Name);
        }

        return commands;
    }

    private static List<Type> CallTypes()
    {
        var types = new List<Type>();
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory, "Cafe.*.dll"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (name.Contains("Tests", StringComparison.Ordinal) || name.Contains("TestSupport", StringComparison.Ordinal) || name.Contains("Benchmarks", StringComparison.Ordinal))
            {
                continue;
            }

            foreach (var type in Assembly.Load(new AssemblyName(name)).GetTypes())
            {
                if (type is { IsAbstract: false, IsGenericTypeDefinition: false } && type.IsSubclassOf(typeof(CallBase)))
                {
                    types.Add(type);
                }
            }
        }

        return types;
    }

    private sealed class ProbeCreator<T> : CallCreator<T>
        where T : CallBase
    {
        public ProbeCreator(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
