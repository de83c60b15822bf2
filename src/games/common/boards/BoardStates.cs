using System.Reflection;

namespace Pairlane.Games;

/// <summary>
/// Marks the states that code shared by several boards asks for by name. Every board that runs such code must have a
/// state of each of these names in its own enumeration.
/// </summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class AskedByNameAttribute : Attribute;

/// <summary>Finds, when a board is made, the states that its shared code would ask for in vain.</summary>
public static class BoardStates
{
    const BindingFlags Nested = BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Checks the states asked for by the classes of a board, and by those they derive from.</summary>
    /// <exception cref="InvalidOperationException">The board's enumeration lacks one of them.</exception>
    public static void Check<TState>(params Type[] classes) where TState : struct, Enum
    {
        var missing = (
            from type in classes.SelectMany(Lineage)
            from asked in type.GetNestedTypes(Nested)
            where asked.IsEnum && asked.IsDefined(typeof(AskedByNameAttribute))
            from state in asked.GetFields(BindingFlags.Public | BindingFlags.Static)
            where !Enum.GetNames<TState>().Contains(state.Name)
            select state.Name).Distinct().ToList();
        if (missing.Count > 0)
            throw new InvalidOperationException(
                $"{typeof(TState).Name} lacks {string.Join(", ", missing)}, which the board {classes[0].Name} asks for.");
    }

    static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null && type != typeof(Component); type = type.BaseType) yield return type;
    }
}
