/*
 * Opens the help texts through the one button popup and reads which message key its labels show.
 * No texts are registered in this world, so a label shows the key that HelpPopup chose.
 */
using Cafe.UI.Popups;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Popups;

public sealed class HelpPopupTests
{
    /// <summary>
    /// A usable section is put in upper case behind the prefix, so "orders" gives
    /// UI_HELP_QUESTIONS_ORDERS. An empty name, or one with dots, slashes or a space, falls back to
    /// the ALL key.
    /// </summary>
    [Theory]
    [InlineData("", "UI_HELP_QUESTIONS_ALL")]
    [InlineData("orders", "UI_HELP_QUESTIONS_ORDERS")]
    [InlineData("../../secret", "UI_HELP_QUESTIONS_ALL")]
    [InlineData("two words", "UI_HELP_QUESTIONS_ALL")]
    public void Questions_open_their_section_and_a_section_that_is_no_key_opens_all_of_them(string section, string messageKey)
    {
        using var world = new TestUIWorld();
        var popup = new OneButtonGenericPopupController(world.System, world.Popups.OneButton(world.Root));
        var help = new HelpPopup(popup, world.Services);

        help.ShowQuestions(section);
        world.RunFor(0.5);

        Assert.True(popup.View.IsVisible);
        Assert.Equal(HelpPopup.QuestionsTitleKey, popup.View._titleLabel!.Text);
        Assert.Equal(messageKey, popup.View._descriptionLabel!.Text);
    }

    [Fact]
    public void The_conversation_tells_how_to_reach_the_team_and_closes_with_its_button()
    {
        using var world = new TestUIWorld();
        var popup = new OneButtonGenericPopupController(world.System, world.Popups.OneButton(world.Root));
        var help = new HelpPopup(popup, world.Services);

        help.ShowConversation();
        world.RunFor(0.5);
        Assert.Equal(HelpPopup.ConversationMessageKey, popup.View._descriptionLabel!.Text);

        // HelpPopup adds no close call of its own here; the popup's button alone has to hide it.
        world.Tap(popup.View._button!.SceneObject);
        world.RunFor(0.5);
        Assert.False(popup.View.IsVisible);
    }
}
