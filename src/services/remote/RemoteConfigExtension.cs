/*
 * Reads members of RemoteConfigModel by name, so that a key known only as text, such as an
 * experiment's, finds its current value.
 */
using System.Reflection;

/// <summary>Reads the remote configuration by key.</summary>
public static class RemoteConfigExtension
{
    static readonly Dictionary<string, MemberInfo> members =
        ObjectToDictionaryHelper.MembersOf(typeof(RemoteConfigModel)).ToDictionary(member => member.Name);

    public static bool TryGetRemoteConfigValue(string name, out object? value)
    {
        var found = members.TryGetValue(name, out var member);
        // An unknown name gives null and false; a known one whose value is null still gives true.
        value = member?.GetValue(AppShell.Current.RemoteConfig.model);
        return found;
    }

    /// <summary>Every key with its built-in value.</summary>
    internal static Dictionary<string, object> Defaults()
    {
        var defaults = new RemoteConfigModel();
        return members.ToDictionary(entry => entry.Key, entry => entry.Value.GetValue(defaults)!);
    }
}
