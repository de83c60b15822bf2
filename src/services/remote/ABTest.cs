using Newtonsoft.Json;

namespace Larkspin.Remote;

/// <summary>An experiment on the remote key that it names.</summary>
[ReadWhole]
public class ABTest
{
    public string name = "";
    public int version;
    public DateTime start_date;

    [JsonIgnore]
    public string key => $"{name}.{version}";

    public override string ToString()
    {
        var start = start_date.ToDeviceTime();
        return $"{key} - {start} - {start.LocalTimezone()}";
    }
}

/// <summary>Records, once per player, which side of each started experiment they are on.</summary>
public static class ABTestUtility
{
    /// <summary>Processes the given tests, or the configuration's own when given none.</summary>
    public static void UpdateConfig(params ABTest[] abTests)
    {
        if (abTests is []) abTests = AppShell.Current.RemoteConfig.abTests;
        CustomDebug.Log("ABTestUtility.UpdateConfig...");
        foreach (var test in abTests.OfType<ABTest>())
        {
            if (test.start_date.IsFuture()) CustomDebug.Log($"abtest is in the future - skip!:{test}");
            else Record(test);
        }
    }

    static void Record(ABTest test)
    {
        CustomDebug.Log($"abtest is in the past - processing.... {test}");
        if (RemoteConfigExtension.TryGetRemoteConfigValue(test.name, out var value))
        {
            CustomDebug.Log($"AB test value retrieved from RemoteConfig for [{test.name}] = {value}");
            AmplitudeManager.SetOnceUserProperty(test.key, value);
        }
        else
        {
            CustomDebug.LogError($"FAILED - getting RemoteConfig value with name:{test.name}");
        }
    }
}
