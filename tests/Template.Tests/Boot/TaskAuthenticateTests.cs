/*
 * Checks when TaskAuthenticate offers the platform sign-in, when it completes, and when the
 * account link is checked and written. Two stored flags steer the offer: HasTriedAuthentication
 * and HasBeenAuthenticated. The link check waits for the login event and needs a sign-in that
 * succeeded earlier in the same run. Each test prepares an AuthenticateFixture, calls Start, and
 * then plays the sign-in answer, the clock and the login in the order under test.
 */
using Cafe.Rules.Codes;
using Cafe.Server.Authentication;
using Cafe.Server.Users;
using Cafe.Template.Boot;

namespace Cafe.Template.Tests.Boot;

public class TaskAuthenticateTests
{
    [Fact]
    public void On_the_first_start_the_sign_in_is_offered_once_and_the_link_is_checked_after_the_login()
    {
        using var run = new AuthenticateFixture();

        var task = run.Start();

        Assert.True(task.IsCompleted);
        Assert.True(run.Prefs.GetBool(TaskAuthenticate.HasTriedAuthentication));
        // The sign-in has already succeeded here, yet the check is held back until the login. It
        // then answers that the link does not exist, which brings the update.
        Assert.Empty(run.Calls.Checks);
        run.LoginOk();
        Assert.Equal(["platform-1"], run.Calls.Checks);
        Assert.Equal([("player-7", "platform-1", "LocalPlay")], run.Calls.Updates);
    }

    [Fact]
    public void Where_the_sign_in_cannot_prove_the_id_the_account_is_never_linked()
    {
        using var run = new AuthenticateFixture(canProve: false);

        // The sign-in itself succeeds, so it is the missing proof alone that stops the link; the
        // log entry tells why.
        var task = run.Start();
        run.LoginOk();

        Assert.True(task.IsCompleted);
        Assert.Empty(run.Calls.Checks);
        Assert.Empty(run.Calls.Updates);
        Assert.True(run.Log.Has(Cafe.Engine.Logging.LogLevel.Info, "not linked"));
    }

    [Fact]
    public void A_profile_that_already_holds_a_link_is_not_checked_again()
    {
        using var run = new AuthenticateFixture();
        // The key is the sign-in's SocialNetworkName, so a link under another network's name would
        // not count.
        run.User.social_network_data["LocalPlay"] = new SocialNetworkData { id = "platform-1" };

        run.Start();
        run.LoginOk();

        Assert.Empty(run.Calls.Checks);
    }

    [Fact]
    public void A_player_who_declined_before_is_not_asked_again_and_nothing_is_sent()
    {
        using var run = new AuthenticateFixture();
        // The flag is set without HasBeenAuthenticated, which is how a declined offer looks on the
        // next start.
        run.Prefs.SetBool(TaskAuthenticate.HasTriedAuthentication, true);

        var task = run.Start();
        run.LoginOk();

        Assert.True(task.IsCompleted);
        Assert.Equal(0, run.Platform.Attempts);
        Assert.Empty(run.Calls.Checks);
    }

    [Fact]
    public void A_player_signed_in_before_but_not_now_is_signed_in_again_without_touching_the_offer_flag()
    {
        using var run = new AuthenticateFixture();
        run.Prefs.SetBool(AuthenticationKeys.HasBeenAuthenticated, true);
        // False makes the platform answer at once with a failure, so the second start finds the
        // player still signed out and tries again.
        run.Platform.AnswersAtOnce = false;

        run.Start();
        run.Start();

        Assert.Equal(2, run.Platform.Attempts);
        // This path signs a known player in again and is not the first offer, so it must leave the
        // offer flag unset.
        Assert.False(run.Prefs.GetBool(TaskAuthenticate.HasTriedAuthentication));
    }

    [Fact]
    public void A_player_already_signed_in_after_the_offer_completes_at_once_without_a_link_check()
    {
        using var run = new AuthenticateFixture();
        run.Prefs.SetBool(AuthenticationKeys.HasBeenAuthenticated, true);
        run.Prefs.SetBool(TaskAuthenticate.HasTriedAuthentication, true);
        // The player is signed in without an attempt in this run, and so the login brings no link
        // check.
        run.Platform.IsAuthenticated = true;

        var task = run.Start();
        run.LoginOk();

        Assert.True(task.IsCompleted);
        Assert.Equal(0, run.Platform.Attempts);
        Assert.Empty(run.Calls.Checks);
    }

    [Fact]
    public void A_sign_in_that_answers_after_five_seconds_is_ignored()
    {
        using var run = new AuthenticateFixture();
        run.Platform.AnswersAtOnce = null;

        var task = run.Start();
        // The limit is five seconds. At 4.9 the task is still waiting, at 5.1 it has timed out,
        // and the successful answer at 5.5 must no longer lead to a link check.
        run.Host.RunFor(4.9);
        Assert.False(task.IsCompleted);
        run.Host.RunFor(0.2);
        Assert.True(task.IsCompleted);
        Assert.True(task.TimedOut);

        run.Host.RunFor(0.4);
        run.Platform.Answer(true);
        run.LoginOk();

        Assert.Empty(run.Calls.Checks);
    }

    [Fact]
    public void A_sign_in_that_answers_in_time_ends_the_task_and_the_limit_then_does_nothing()
    {
        using var run = new AuthenticateFixture();
        run.Platform.AnswersAtOnce = null;

        var task = run.Start();
        run.Host.RunFor(2);
        run.Platform.Answer(true);
        // The answer came at two seconds and the clock now stands at six, past the limit. TimedOut
        // must stay false and the link check must survive.
        run.Host.RunFor(4);
        run.LoginOk();

        Assert.True(task.IsCompleted);
        Assert.False(task.TimedOut);
        Assert.Single(run.Calls.Checks);
    }

    [Fact]
    public void A_failed_sign_in_ends_the_task_and_the_boot_goes_on_without_an_account()
    {
        using var run = new AuthenticateFixture();
        run.Platform.AnswersAtOnce = false;

        var task = run.Start();
        run.LoginOk();

        Assert.True(task.IsCompleted);
        Assert.Empty(run.Calls.Checks);
    }

    [Fact]
    public void A_login_that_finished_before_the_sign_in_answered_brings_no_link_check()
    {
        using var run = new AuthenticateFixture();
        run.Platform.AnswersAtOnce = null;

        run.Start();
        run.LoginOk();
        // The login event has already gone by when the answer arrives. The task does not make up
        // for it, so the order of these two calls is the point of the test.
        run.Platform.Answer(true);

        Assert.Empty(run.Calls.Checks);
    }

    /// <summary>
    /// Of the three answers to the check, only the missing link leads to a write. An existing link
    /// and a connection error leave things as they are.
    /// </summary>
    [Theory]
    [InlineData(ErrorCodes.SocialNetworkLinkDoesNotExist, 1)]
    [InlineData(ErrorCodes.SocialNetworkLinkAlreadyExists, 0)]
    [InlineData(ErrorCodes.ConnectionError, 0)]
    public void Only_a_missing_link_is_written_and_then_exactly_once(int checkAnswer, int updates)
    {
        using var run = new AuthenticateFixture();
        run.Calls.CheckLinkAnswer = checkAnswer;

        run.Start();
        run.LoginOk();
        // A second login event must not repeat the check, nor the update that may follow from it.
        run.LoginOk();

        Assert.Single(run.Calls.Checks);
        Assert.Equal(updates, run.Calls.Updates.Count);
    }
}
