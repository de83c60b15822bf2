namespace Pairlane.App;

/// <summary>The parts that panels share.</summary>
public static class PanelWidgets
{
    const float ButtonWidth = 600;

    public static Node Banner(string text) => Banner(out _, text);

    public static Node Banner(out Label label, string text) => Text(out label, text, Theme.Banner, Color.White);

    public static Node Explanation(string text) => Explanation(out _, text);

    public static Node Explanation(out Label label, string text) =>
        Paragraph(out label, text, Theme.Body.At(46), Theme.Moonlight);

    public static Node PanelButton(string text, Action onClick, Tone? tone = null) =>
        Button(text, onClick, tone).Wide(ButtonWidth);

    /// <summary>Moves on to the next panel.</summary>
    public static Node ContinueButton()
    {
        var area = Layers();
        return area.Containing(PanelButton("Continue", () => area.FindInParents<PanelUIController>()!.Action__ClickContinue()));
    }

    /// <summary>A Continue button that keeps its place but stays hidden until its view is shown.</summary>
    public static Node ContinueButton(out View view) => Layers(ContinueButton().With(new View(), out view).Hidden());

    /// <summary>
    /// A panel: content in the middle of the night backdrop, above its buttons. Every panel has its first button at the same
    /// height, so the pointer can rest there from level to level.
    /// </summary>
    public static Node PanelScreen(Node content, params IEnumerable<Node?> buttons) =>
        NightScreen(
            content.Justify(Align.Center).Grow(),
            Column(buttons).Tall(2 * Theme.ButtonHeight + Theme.Spacing));
}
