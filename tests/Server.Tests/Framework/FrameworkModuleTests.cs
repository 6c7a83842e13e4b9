/*
 * Checks the null command and the scene finder, the latter inside a link harness whose container
 * has the finder's installer and one marker instance added. Scene tests create tagged objects in
 * the harness host, resolve the finder from the container and read failures from the harness log.
 * The harness belongs to the test instance and is disposed with it.
 */
using Autofac;
using Cafe.Engine.Scene;
using Cafe.Server.Framework;
using Cafe.Server.Installers;
using Cafe.Server.Tests.Support;

namespace Cafe.Server.Tests.Framework;

public sealed class FrameworkModuleTests : IDisposable
{
    private readonly ServerLinkHarness _link = new(extra: b =>
    {
        new SceneFinderModuleInstaller().Install(b);
        b.RegisterInstance(new Marker("from the container")).AsSelf();
    });

    public void Dispose() => _link.Dispose();

    public sealed record Marker(string Text);

    public sealed class Target : Component
    {
        public Marker? Service { get; set; }
    }

    [Fact]
    public void A_null_command_ends_at_once_with_what_it_was_made_with()
    {
        var command = new NullCommand(eCommandResult.Failure, "no animation");
        // The first MoveNext already returns false, so whoever runs the command does not wait a
        // frame for it.
        Assert.False(command.Execute().MoveNext());
        Assert.Equal((eCommandResult.Failure, "no animation"), (command.Result, command.ErrorMessage));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_scene_finder_finds_by_tag_and_injects_when_asked(bool inject)
    {
        var scene = _link.Host.Scenes.CreateScene("Finder");
        var holder = scene.CreateObject("Holder");
        holder.Tag = "Finder";
        holder.AddComponent<Target>();
        _link.Step();

        var found = _link.Resolve<ISceneFinderService>().FindImplementationWithTag<Target>("Finder", inject);

        Assert.NotNull(found);
        // The component is created outside the container, so its property stays null unless the
        // finder is asked to inject; then it receives the registered marker.
        Assert.Equal(inject ? "from the container" : null, found.Service?.Text);
    }

    [Fact]
    public void A_missing_tag_or_component_is_logged_as_fatal()
    {
        var finder = _link.Resolve<ISceneFinderService>();
        Assert.Null(finder.FindImplementationWithTag<Target>("Nowhere", false));
        Assert.True(_link.Log.Contains("FATAL: Unable to find gameobject with tag Nowhere"));

        var scene = _link.Host.Scenes.CreateScene("Empty");
        scene.CreateObject("Plain").Tag = "Plain";
        // Here the tag is found but the component is not, so the logged message also carries the
        // full type name.
        Assert.Null(finder.FindImplementationWithTag<Target>("Plain", false));
        Assert.True(_link.Log.Contains("FATAL: Unable to find gameobject with tag Plain with type " + typeof(Target).FullName));
    }
}
