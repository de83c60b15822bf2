namespace Larkspin.Utility;

/// <summary>
/// A count written with its noun, in the singular for exactly one: "1 puzzle", "12345 puzzles", or shortened, "12.35k
/// puzzles". The noun is the format, as in "{0:puzzle}"; a plural that is not the noun with an "s" follows a bar, as in
/// "{0:child|children}". Without a format, the count alone is written.
/// </summary>
/// <param name="IsShort">Whether the count is shortened, as <see cref="NumberExtension.Humanize(long)"/> does.</param>
public readonly record struct Counted(long Count, bool IsShort = false) : IFormattable
{
    public override string ToString() => IsShort ? Count.Humanize() : $"{Count}";

    public string ToString(string? format, IFormatProvider? formatProvider)
    {
        if (string.IsNullOrEmpty(format)) return ToString();
        var forms = format.Split('|', 2);
        var noun = Count == 1 ? forms[0] : forms is [_, var plural] ? plural : $"{forms[0]}s";
        return $"{ToString()} {noun}";
    }
}
