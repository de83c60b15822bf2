namespace Pairlane.App;

/// <summary>The look of an <see cref="Alert"/>.</summary>
static class AlertDialog
{
    const float TallestMessage = 1200;

    public static Node Build(Alert alert)
    {
        // A message from outside may be of any length; the buttons must stay on the screen.
        var message = Paragraph(alert.Message, Theme.Strong).Inset(top: 24, bottom: 40);
        if (message.Measure(Theme.DialogWidth * 0.88f).Y > TallestMessage) message.Tall(TallestMessage);

        return Dialog(onBack: null,
            alert.Title == "" ? null : Text(alert.Title, Theme.Title),
            message,
            Row(Choice(alert.Negative, Tone.Quiet), Choice(alert.Positive, Tone.Primary)));

        Node? Choice(AlertButton? button, Tone tone) => button is null ? null
            : Button(button.Text, () => alert.Close(button), button.IsDestructive ? Tone.Danger : tone).Grow();
    }
}
