/*
 * Builds the open debug panel and keeps its lines current. Line turns each option into a node, and
 * a line that shows a value also leaves a reader in the shared list: the option's name with an
 * action that fetches and shows the value. Start and the refresh button run all the readers, while
 * a container's PropertyChanged runs those of the changed name. The component sits on the node
 * that Build returns, so destroying that node closes the panel.
 */
using System.ComponentModel;

namespace Pairlane.DevTools;

/// <summary>The open debug panel. It reads each option when it opens, and again when told that the option has changed.</summary>
sealed class OptionsSheet(IReadOnlyList<IOptionContainer> containers) : Engine.Component
{
    static readonly TextStyle nameStyle = Theme.Strong.At(40);

    readonly List<(string Name, Action Read)> readers = [];

    public static Node Build(IReadOnlyList<IOptionContainer> containers)
    {
        var sheet = new OptionsSheet(containers);
        // If one container offers ID and Music and another offers Music, two sections result, the
        // second holding both containers' lines. The query is lazy: lines and their readers come
        // into being when Column goes through it.
        var sections = containers.SelectMany(container => container.Categories)
            .GroupBy(category => category.Name, category => category.Options)
            .Select(group => Section(group.Key, group.SelectMany(options => options).Select(sheet.Line)));
        var refresh = IconButton("Refresh", Icons.Rotate, () => sheet.Read());

        return Sheet("Debug Panel", sheet.Close, refresh, Scroll(Column(sections)))
            .Also(node => node.Sorting = new(SortingLayer.Overlay)).With(sheet);
    }

    protected override void Start() => Read();

    protected override void OnEnable()
    {
        foreach (var container in containers) container.PropertyChanged += OnChanged;
        Flow.Signalled += StepAside;
    }

    protected override void OnDisable()
    {
        // The containers outlive the sheet, and a handler left on one would keep a closed sheet
        // alive and reading. The list is the panel's own, so it may have grown since OnEnable;
        // removing a handler that was not added does nothing.
        foreach (var container in containers) container.PropertyChanged -= OnChanged;
        Flow.Signalled -= StepAside;
    }

    void Close() => Node.Destroy();

    // An option that opens a screen wants it seen.
    void StepAside(Signal signal) => Close();

    /// <summary>
    /// A change without a name passes null on, and so rereads every line.
    /// </summary>
    void OnChanged(object? sender, PropertyChangedEventArgs change) => Read(change.PropertyName);

    /// <summary>Reads the option of this name, or all of them. One that fails does not keep the others from showing.</summary>
    void Read(string? name = null)
    {
        foreach (var reader in readers.Where(reader => name is null || reader.Name == name)) EngineLog.Guard(reader.Read);
    }

    /// <summary>
    /// A new kind of option needs a case here, since the exception is thrown while lines are built,
    /// outside the guard around the readers.
    /// </summary>
    Node Line(Option option) => option switch
    {
        ValueOption value => ValueLine(value),
        SwitchOption flag => SwitchLine(flag),
        NumberOption number => NumberLine(number),
        ButtonOption button => ToolButton(button.Name, button.Press),
        _ => throw new ArgumentException($"The panel cannot show {option}.", nameof(option)),
    };

    Node ValueLine(ValueOption option)
    {
        var line = Column(Text(option.Name, nameStyle).Left(), Printout(out var value, "", Theme.SoftInk)).Gap(0);
        // A null value formats as "", so null and empty text both show "none", while 0 and False
        // show as they are.
        readers.Add((option.Name, () => value.Text = $"{option.Get()}" is { Length: > 0 } text ? text : "none"));
        return line;
    }

    Node SwitchLine(SwitchOption option)
    {
        var line = ControlLine(option, ToggleController.Build(out var toggle));
        readers.Add((option.Name, () => toggle.isOn = option.Get()));
        return line.Clickable(() =>
        {
            // The toggle flips first, because its new state is what the option is given.
            toggle.Toggle();
            option.Set(toggle.isOn);
        });
    }

    Node NumberLine(NumberOption option)
    {
        var field = NumberField.Build(option, nameStyle, out var read);
        // The reader is the field's Show, which keeps a half-typed number in view, so a refresh
        // does not disturb typing.
        readers.Add((option.Name, read));
        return ControlLine(option, field);
    }

    static Node ControlLine(Option option, params Node[] controls) =>
        Row([Text(option.Name, nameStyle).Left().Grow(), .. controls]).Gap(12).Tall(ControlHeight);
}
