namespace Pairlane.Desktop;

/// <summary>Grants permission and hands out a token of this machine's own, which no server knows.</summary>
sealed class LocalPush : IPushSdk
{
    Action<string>? tokenReceived;

    public event Action<string> TokenReceived
    {
        add
        {
            tokenReceived += value;
            if (TokenRegistrationOnInitEnabled) StandIn.Answer(() => tokenReceived?.Invoke(Token)).Forget();
        }
        remove => tokenReceived -= value;
    }

    // With no server there is nobody to send one.
    public event Action<PushMessage> MessageReceived { add { } remove { } }

    public bool TokenRegistrationOnInitEnabled { get; set; } = true;

    static string Token => StandIn.Identifier("pushToken");

    public Task<string> GetTokenAsync() => StandIn.Answer(() => Token);
    public Task RequestPermissionAsync() => Frames.Next();
}
