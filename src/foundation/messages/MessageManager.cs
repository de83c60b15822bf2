namespace Pairlane.Foundation;

/// <summary>The app-wide bus. A message is delivered inside the call that sends it.</summary>
public static class MessageManager
{
    public static void SendMessage(MessageType message, object? rData = null) =>
        MessageDispatcher.Current.Send(message.ToString(), rData);

    public static void AddListener(MessageType message, Action<Message> rHandler) =>
        MessageDispatcher.Current.AddListener(message.ToString(), rHandler);

    /// <summary>Takes effect with the next frame; until then the handler still hears the message.</summary>
    public static void RemoveListener(MessageType message, Action<Message> rHandler) =>
        MessageDispatcher.Current.RemoveListener(message.ToString(), rHandler);
}
