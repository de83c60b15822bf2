using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Larkspin.Utility;

/// <summary>Writes prices the way a country that uses the currency does.</summary>
public static class CurrencyExtension
{
    /// <summary>A culture and its region, which knows the currency.</summary>
    public readonly record struct CultureRegion(CultureInfo CultureInfo, RegionInfo RegionInfo);

    // Lazy, because it walks every culture of the system. Where several share a currency the first one decides.
    static readonly Lazy<Dictionary<string, CultureRegion>> mapCultureRegion = new(() => CultureInfo
        .GetCultures(CultureTypes.SpecificCultures)
        .Select(WithRegion)
        .OfType<CultureRegion>()
        .DistinctBy(pair => pair.RegionInfo.ISOCurrencySymbol)
        .ToDictionary(pair => pair.RegionInfo.ISOCurrencySymbol));

    public static bool TryGetCultureInfo(string ISOCurrencySymbol, [NotNullWhen(true)] out CultureInfo? cultureInfo) =>
        (cultureInfo = Find(ISOCurrencySymbol)?.CultureInfo) is not null;

    public static bool TryGetCurrencySymbol(string ISOCurrencySymbol, [NotNullWhen(true)] out string? symbol) =>
        (symbol = Find(ISOCurrencySymbol)?.RegionInfo.CurrencySymbol) is not null;

    public static string GetPriceString(string ISOCurrencySymbol, float price)
    {
        if (!TryGetCultureInfo(ISOCurrencySymbol, out var culture))
            CustomDebug.LogWarning("CultureInfo not found! will use system default culture");
        return price.ToString("C", culture);
    }

    /// <summary>The price in every known currency, by ISO code.</summary>
    public static Dictionary<string, string> GetAllPriceString(float price) =>
        mapCultureRegion.Value.Keys.ToDictionary(code => code, code => GetPriceString(code, price));

    static CultureRegion? Find(string code) => mapCultureRegion.Value.TryGetValue(code, out var pair) ? pair : null;

    static CultureRegion? WithRegion(CultureInfo culture)
    {
        try
        {
            return new CultureRegion(culture, new RegionInfo(culture.Name));
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
