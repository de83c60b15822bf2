namespace Pairlane.App;

/// <summary>The way to the newsletter's sign-up form. It is left out while no address is set.</summary>
public sealed class NewsletterItemUI : Component
{
    static string Address => Device.Setting("NewsletterUrl");

    public static Node? Build()
    {
        var item = new NewsletterItemUI();
        return Address == "" ? null : LinkRow(Icons.Envelope, Theme.Blue, "Get the Newsletter", item.OpenNewsletter).With(item);
    }

    public void OpenNewsletter() => Device.OpenUrl(Address);
}

/// <summary>The way to the store's list of Larkspin games. It is left out while no address is set.</summary>
public sealed class ComingSoonUIItem : Component
{
    static string Address => Device.Setting("MoreGamesUrl");

    public static Node? Build()
    {
        var item = new ComingSoonUIItem();
        return Address == "" ? null : LinkRow(Icons.Store, Theme.Green, "More Larkspin Games", item.Open_Larkspin).With(item);
    }

    public void Open_Larkspin() => Device.OpenUrl(Address);
}
