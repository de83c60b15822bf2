using Newtonsoft.Json;

namespace Larkspin.Remote;

/// <summary>A gift of gems for one player, or for "ALL".</summary>
[ReadWhole]
public class RemoteConfigBonus
{
    public string? userId;
    public string userName = "";
    public string message = "";
    public int gems;
    public string expirationDate = "";

    /// <summary>What a paid gift is remembered by.</summary>
    [JsonIgnore]
    public string Key => FormattableString.Invariant($"{message}{gems}{expirationDate}");

    [JsonIgnore]
    public DateTime? ExpirationDate => expirationDate.ToDateTime(DateTimeKind.Local);

    /// <summary>Whether the gift is still unpaid and has an expiry that lies ahead. A negative one is never paid.</summary>
    [JsonIgnore]
    public bool NewBonus => gems >= 0 && Clock.Now < ExpirationDate && !AppShell.Current.WasBonusPaid(Key);
}

/// <summary>The gifts on offer.</summary>
public class RemoteConfigBonusModel
{
    public List<RemoteConfigBonus> data = [];
}
