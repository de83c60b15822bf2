/*
 * Shows one hint at a time, with its price or a way to get gems. Build must run once before
 * anything else, since it creates the nodes that the other methods use. Init then sets the hint
 * and its texts, Pop animates the panel and Show makes it visible. The buttons only call the
 * actions handed to Build, so paying and giving the hint happen in the caller.
 */
namespace Pairlane.Games;

/// <summary>The modal prompt that names a hint and offers it for gems, or for watching a video.</summary>
public sealed class DialogBox : Component
{
    const float PopSeconds = 0.05f;

    public Node promptPanel = null!;
    public Node watchVideoButton = null!;
    public Label title = null!;
    public Label buyGemsText = null!;
    public Hint action = null!;

    Image picture = null!;
    Label explanation = null!, balance = null!;
    Tween? pop;

    public Node Build(Action onPay, Action onVideo)
    {
        var pay = Button(Icons.Gem, "", onPay).Named("Pay");
        // Kept because UpdateUI rewrites this caption whenever the gems or the hint change.
        buyGemsText = pay.Find<Label>()!;
        Dialog(Hide,
                DialogTitle(out title, "", Hide),
                Layers(Icon(out picture, Icons.Key, 116, Color.White)).On(new RoundedBox(50), Theme.Violet).Sized(200),
                Paragraph(out explanation, "", Theme.Body),
                pay.Inset(top: 12),
                Button(Icons.Play, "Watch Video", onVideo, Tone.Quiet).As(out watchVideoButton),
                Text(out balance, "", Theme.Tag.At(34), Theme.SoftInk))
            .As(out promptPanel).Hidden().With(this);

        // The prompt has a pop of its own.
        promptPanel.Find<PopIn>()!.Enabled = false;
        return promptPanel;
    }

    /// <summary>Fills the prompt for a hint.</summary>
    public void Init(Hint action)
    {
        this.action = action;
        var isSolve = action.Type == HintType.Solve;
        title.Text = isSolve ? "Solve" : $"{action.Name} Letter";
        // Solve can be had for gems only.
        watchVideoButton.Active = !isSolve;
        picture.Sprite = action.Icon;
        explanation.Text = action.Type switch
        {
            HintType.Remove => "Takes away one letter you don't need.",
            HintType.Reveal => "Puts one letter of the answer in its place.",
            _ => "Spells the answer and wins the level.",
        };
        UpdateUI();
    }

    public void Pop()
    {
        // The old pop must end before the scale is read. Otherwise a scale of 1.1 caught midway
        // would become the new resting size.
        pop?.Kill(complete: true);
        var rest = promptPanel.Scale.X;
        pop = new Sequence(promptPanel)
            .Then(promptPanel.TweenScale(1.15f * rest, PopSeconds))
            .Then(promptPanel.TweenScale(rest, PopSeconds));
    }

    public void Show() => promptPanel.Active = true;

    /// <summary>
    /// Leaves the hint set, so the controller can close the prompt first and then act on the hint.
    /// </summary>
    public void Hide() => promptPanel.Active = false;

    // Gems can arrive while the prompt waits under the gem offer.
    protected override void OnEnable() => UIManager.onUpdateUI += UpdateUI;

    protected override void OnDisable() => UIManager.onUpdateUI -= UpdateUI;

    void UpdateUI()
    {
        // A balance equal to the price is enough: at a price of 10, 10 gems show "10" and 9 show
        // "BUY GEMS". The controller tests IsAffordable too, so the caption matches what the
        // button does.
        var gems = Global.CoreManager.model.gems;
        buyGemsText.Text = action.IsAffordable ? $"{action.Price}" : "BUY GEMS";
        balance.Text = action.IsAffordable
            ? $"Your gems: {gems}"
            : $"It takes {new Counted(action.Price):gem}, and you have {gems}.";
    }
}
