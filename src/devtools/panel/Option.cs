using System.ComponentModel;

namespace Pairlane.DevTools;

/// <summary>Something that offers options to the <see cref="DebugPanel"/>, and tells it by name when one has changed.</summary>
public interface IOptionContainer : INotifyPropertyChanged
{
    IEnumerable<OptionCategory> Categories { get; }
}

/// <summary>Options that the panel shows together.</summary>
public sealed record OptionCategory(string Name, params Option[] Options);

/// <summary>One line of the debug panel.</summary>
public abstract record Option(string Name);

/// <summary>A value that can only be read.</summary>
public sealed record ValueOption(string Name, Func<object?> Get) : Option(Name);

/// <summary>A flag that can be switched.</summary>
public sealed record SwitchOption(string Name, Func<bool> Get, Action<bool> Set) : Option(Name);

/// <summary>A number that can be changed.</summary>
public sealed record NumberOption(string Name, Func<float> Get, Action<float> Set) : Option(Name);

/// <summary>Something that can be done.</summary>
public sealed record ButtonOption(string Name, Action Press) : Option(Name);
