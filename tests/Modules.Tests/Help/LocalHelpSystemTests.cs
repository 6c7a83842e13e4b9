/*
 * Checks that the help system set up by HelpDeskCoreInstaller passes its calls on to the
 * IHelpPopup registered in the container, using a popup that records what it was asked to show.
 */
using Autofac;
using Cafe.Modules.Help;

namespace Cafe.Modules.Tests.Help;

public sealed class LocalHelpSystemTests
{
    private sealed class RecordingPopup : IHelpPopup
    {
        public List<string> Shown { get; } = [];

        public void ShowQuestions(string section) => Shown.Add("questions:" + section);

        public void ShowContact() => Shown.Add("contact");
    }

    [Fact]
    public void The_installed_help_opens_the_games_own_popup()
    {
        var popup = new RecordingPopup();
        var builder = new ContainerBuilder();
        new HelpDeskCoreInstaller().Install(builder);
        builder.RegisterInstance(popup).As<IHelpPopup>();
        var help = builder.Build().Resolve<IHelpSystem>();

        help.ShowFAQS();
        help.ShowFAQS();
        help.ShowConversation();
        ((LocalHelpSystem)help).ShowFAQS("payments");

        // The calls without a section leave "questions:" bare. The overload that names one is
        // reached through the cast, which also proves that LocalHelpSystem was resolved.
        Assert.Equal(["questions:", "questions:", "contact", "questions:payments"], popup.Shown);
    }
}
