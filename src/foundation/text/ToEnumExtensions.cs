/// <summary>Turns texts into enumeration values.</summary>
public static class ToEnumExtensions
{
    /// <summary>Whether the text is, case for case, the name of a value of <typeparamref name="T"/>.</summary>
    public static bool IsEnumType<T>(this string? a) => typeof(T).IsEnum && a is not null && Enum.IsDefined(typeof(T), a);

    /// <summary>The value of exactly that name, or the default.</summary>
    public static T ToEnum<T>(this string? obj) where T : struct => obj.ToEnum(out T value) ? value : default;

    public static bool ToEnum<T>(this string? obj, out T enumValue) where T : struct
    {
        enumValue = default;
        return obj.IsEnumType<T>() && Enum.TryParse(obj, out enumValue);
    }

    /// <summary>Accepts a name or the number of a defined value, and logs why anything else is refused.</summary>
    public static void ToEnum<T>(this string typeString, Action<T>? successCb, Action<string>? errorCb) where T : struct, Enum
    {
        if (!Enum.TryParse(typeString, out T value))
            Refuse($"{typeString} is not a member of the {typeof(T).FullName} enumeration.");
        else if (!Enum.IsDefined(value))
            Refuse($"{typeString} is not an underlying value of the enumeration.");
        else
            successCb?.Invoke(value);

        void Refuse(string reason)
        {
            CustomDebug.LogWarning(reason);
            errorCb?.Invoke(typeString);
        }
    }
}
