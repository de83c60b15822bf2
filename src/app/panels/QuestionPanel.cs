using static Pairlane.App.PanelWidgets;

namespace Pairlane.App;

/// <summary>A panel that asks for a yes or a no.</summary>
public abstract class QuestionPanel : Component
{
    Label prompt = null!;

    protected abstract string Question { get; }

    public void Action__UpdateUI() => prompt.Text = Question;

    /// <summary>Builds the panel's screen around this controller.</summary>
    protected Node Ask(Sprite icon, Color color, string yes, string no, Action<bool> answer) =>
        PanelScreen(
            Column(Emblem(icon, color), Paragraph(out prompt, "", Theme.Title.At(68), Color.White).Tall(360)).Gap(64),
            PanelButton(yes, () => answer(true)),
            PanelButton(no, () => answer(false), Tone.Dusk))
        .With(this).OnShown(Action__UpdateUI);
}
