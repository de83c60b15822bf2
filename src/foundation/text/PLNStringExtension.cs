/// <summary>Reads level texts that were scrambled so that a glance at the data gives no answer away.</summary>
public static class PLNStringExtension
{
    const string Plain = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    const string Scrambled = "mwtkzhqbxevsagryjdlcponiufMWTKZHQBXEVSAGRYJDLCPONIUF";

    /// <summary>The plain text. Only letters are ever substituted.</summary>
    public static string DecryptPLNLevel(this string str) =>
        string.Concat(str.Select(c => Scrambled.IndexOf(c) is >= 0 and var index ? Plain[index] : c));
}
