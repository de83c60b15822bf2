/*
 * Checks push permission, the registration token and the logging of messages.
 * FirebaseMessageManager talks to whatever IPushSdk the current run provides, so a test replaces
 * it with OfflinePush to force a failure or deliver a message by hand. The token is judged by the
 * manager's property, the message sent to the game and the log.
 */
using Larkspin.Remote;

namespace Pairlane.Services.Tests;

public class PushTests : ServicesTest
{
    /// <summary>
    /// Two requests must lead to one question and one message, and the token must be the same after
    /// a restart.
    /// </summary>
    [Fact]
    public void Permission_is_asked_once_and_brings_a_lasting_token_of_which_the_log_shows_only_the_end()
    {
        for (var i = 0; i < 2; i++)
        {
            FirebaseMessageManager.RequestNotificationPermission();
            Game.Settle();
        }
        var token = FirebaseMessageManager.FCM_Token!;
        Assert.Equal((MessageType.Firebase_CloudMessagingTokenReceived, token), Assert.Single(App.Messages));
        Assert.True(App.Saved?.AskedForPermission);

        Game.Restart();
        Assert.Equal(token, Game.Await(FirebaseMessageManager.GetTokenAsync()));

        Assert.Single(Game.Infos, "Requesting NotificationPermission");
        Assert.Contains($"Received Registration Token: ...{token[^4..]}", Game.Infos);
        Assert.Contains($"FCM Token received: ...{token[^4..]}", Game.Warnings);
        // Searching for the last five characters catches any log line that shows more than the
        // permitted four.
        Assert.DoesNotContain(Game.Machine.Log, line => line.Text.Contains(token[^5..]));
    }

    /// <summary>
    /// A token is fetched first, so that null afterwards proves it was cleared. The failure is
    /// logged rather than thrown, and the popup flag goes back to false so that the player can be
    /// asked again.
    /// </summary>
    [Fact]
    public void A_failed_request_clears_the_token_and_leaves_permission_to_be_asked_again()
    {
        Game.Await(FirebaseMessageManager.GetTokenAsync());
        Run.Current.Provide<IPushSdk>(new OfflinePush());

        FirebaseMessageManager.RequestNotificationPermission();
        Game.Await(FirebaseMessageManager.GetTokenAsync());

        Assert.Equal((null, false), (FirebaseMessageManager.FCM_Token, App.DidShowRegisterNotificationsPopup));
        Assert.Contains("GetToken Failed: Faulted", Game.Errors);
    }

    [Fact]
    public void A_message_is_logged_with_the_parts_it_has()
    {
        var push = new OfflinePush();
        Run.Current.Provide<IPushSdk>(push);
        // The replacement must be provided before Initialize, so that the manager listens to it.
        // The log is then cleared of start-up lines.
        FirebaseMessageManager.Instance.Initialize();
        Game.Machine.Log.Clear();

        // An empty message logs only its arrival. The value "{1}" must come out unchanged, not be
        // taken for a format placeholder.
        push.Deliver(new());
        push.Deliver(new(new("Hi", "Play!", "news"), "us", new("app://daily/"),
            new Dictionary<string, string> { ["a"] = "{1}" }));

        Assert.Equal(
            "FCM message received|FCM message received|title: Hi|body: Play!|android channel_id: news|from: us|link: app://daily/"
            + "|data:|  a: {1}", string.Join('|', Game.Infos));
    }

    /// <summary>
    /// Fails each request with an IOException. Its token event drops handlers, so no token can
    /// arrive that way, and Deliver does nothing until someone has subscribed to MessageReceived.
    /// </summary>
    sealed class OfflinePush : IPushSdk
    {
        public event Action<string> TokenReceived { add { } remove { } }
        public event Action<PushMessage>? MessageReceived;

        public bool TokenRegistrationOnInitEnabled { get; set; }

        public Task<string> GetTokenAsync() => Task.FromException<string>(new IOException());
        public Task RequestPermissionAsync() => GetTokenAsync();
        public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
    }
}
