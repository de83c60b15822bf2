namespace Larkspin.Remote;

/// <summary>One post of the news screen.</summary>
[ReadWhole]
public class RemoteConfigNews
{
    public string postDate = "";
    public string title = "";
    public string message = "";
    public string url = "";
    public string urlText = "";
}

/// <summary>The news, in the order delivered.</summary>
public class RemoteConfigNewsModel
{
    public List<RemoteConfigNews> data = [];
}
