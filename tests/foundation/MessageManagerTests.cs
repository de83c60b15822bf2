/*
 * Checks that a listener hears only its own message type, at once, and that its removal waits for
 * the next frame.
 */
namespace Pairlane.Foundation.Tests;

public class MessageManagerTests : FoundationTest
{
    [Fact]
    public void A_listener_hears_its_own_message_at_once_and_until_the_frame_after_its_removal()
    {
        const MessageType token = MessageType.Firebase_CloudMessagingTokenReceived;
        List<Message> heard = [];
        MessageManager.AddListener(token, heard.Add);

        MessageManager.SendMessage(MessageType.Firebase_Connected);
        // This heard.Add is a new delegate, but it equals the one added because both have the same
        // target and method.
        MessageManager.RemoveListener(token, heard.Add);
        MessageManager.SendMessage(token, "this frame");
        run.Step();
        MessageManager.SendMessage(token, "next frame");

        Assert.Equal([new Message("Firebase_CloudMessagingTokenReceived", "this frame")], heard);
    }
}
