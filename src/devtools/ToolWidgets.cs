namespace Pairlane.DevTools;

/// <summary>The parts that the developer's screens share.</summary>
static class ToolWidgets
{
    public const float ControlHeight = 104;

    /// <summary>A screen over another. It takes all input, and the back key closes it.</summary>
    public static Node Sheet(string title, Action onClose, Node? trailing, Node content) =>
        Screen(Theme.Sky, Header(title, onClose, trailing: trailing), content).With(new Shield { OnBack = onClose });

    /// <summary>A card under a heading.</summary>
    public static Node Section(string heading, params IEnumerable<Node> content) =>
        Card([Text(heading, Theme.Heading).Left(), .. content]).Gap(28);

    public static Node ToolButton(string text, Action onClick) => Button(text, onClick, Tone.Quiet).Tall(ControlHeight);

    /// <summary>Small text of any length, such as a dump or a log.</summary>
    public static Node Printout(out Label label, string text, Color color) =>
        Paragraph(out label, text, Theme.Detail, color).Left();
}
