/*
 * Shows the player's settings and changes them. A tap on a row writes the new value through
 * CoreManager.Change, then moves the switch to what the model now holds, so the model leads and
 * the switch follows. Start sets the switches directly, without the toggling that a tap causes.
 * The reset goes through a confirming alert before it touches any progress.
 */
namespace Pairlane.App;

/// <summary>The options screen: three switches, the policies and the progress reset. Every change is saved at once.</summary>
public sealed class OptionsUIController : Component
{
    readonly OptionSwitch sound = new("Sound"), music = new("Music"), reminders = new("Reminders");

    /// <summary>
    /// Looked up on each access, so a read after Change or Reset goes to the manager's current
    /// model.
    /// </summary>
    static CoreModel Player => Global.CoreManager.model;

    public static Node Build()
    {
        var options = new OptionsUIController();
        return Screen(Theme.Sky,
                Header("Options", Flow.Back),
                Column(
                    options.sound.Build(Icons.Speaker, Theme.Blue, options.Toggle_Sound),
                    options.music.Build(Icons.Music, Theme.Violet, options.Toggle_Music),
                    options.reminders.Build(Icons.Bell, Theme.Orange, options.Toggle_Reminders).Inset(bottom: 56),
                    LinkRow(Icons.Shield, Theme.SoftInk, Policy.Privacy.Title, options.Click_PrivacyPolicy),
                    LinkRow(Icons.Document, Theme.SoftInk, Policy.Terms.Title, options.Click_TermsOfService),
                    Spacer(),
                    Button("Reset Progress", options.Click_ResetProgress, Tone.Danger).Wide(600),
                    VersionLabel())
                .Inset(Theme.Gutter, 12, Theme.Gutter, Theme.Gutter).Grow())
            .With(options);
    }

    public void Toggle_Sound()
    {
        // Decides by the live volume, not the saved one, and knows two results: 0.5 goes to 0, and
        // the next tap gives 1, not 0.5 again.
        Sound.MasterVolume = Sound.MasterVolume > 0 ? 0 : 1;
        Global.CoreManager.Change(player => player.soundPercent = Sound.MasterVolume);
        sound.Slide(Player.soundPercent > 0);
    }

    public void Toggle_Music()
    {
        Global.CoreManager.Change(player => player.music = !player.music);
        music.Slide(Player.music);
        // Read after the change, so this is the new state: music that was off starts now.
        if (Player.music) Global.AudioManager.StartMusic();
        else Global.AudioManager.StopMusic();
    }

    public void Toggle_Reminders()
    {
        Global.CoreManager.Change(player => player.reminders = !player.reminders);
        reminders.Slide(Player.reminders);
    }

    public void Click_PrivacyPolicy() => Policy.Privacy.Open();

    public void Click_TermsOfService() => Policy.Terms.Open();

    /// <summary>There are no credits to show yet, so no button leads here.</summary>
    public void Click_Credits() { }

    /// <summary>
    /// Cancel has no action, so the reset runs from the first choice alone.
    /// </summary>
    public void Click_ResetProgress() =>
        new Alert("", "Are you sure you want to lose all your star progress?",
            new("Yes, Reset", ResetProgress) { IsDestructive = true }, new("No, Cancel")).Show();

    /// <summary>
    /// Build leaves the captions empty, so the saved state has to be written here.
    /// </summary>
    protected override void Start()
    {
        sound.Show(Player.soundPercent > 0);
        music.Show(Player.music);
        reminders.Show(Player.reminders);
    }

    static void ResetProgress()
    {
        Global.CoreManager.Reset();
        Global.AchievementManager.Reset();
        // Comes after both resets, so that the listeners redraw from the cleared progress.
        UIManager.UpdateUI();
        Alert.Notice("Your progress has been reset. Have fun!");
    }

    /// <summary>The door to the developer view, which is why it neither looks nor sounds like a button.</summary>
    static Node VersionLabel() =>
        Text("", Theme.Detail, Theme.SoftInk).Sized(240, 72).Named("Version")
            .With(new VersionUpdater()).With(new Button(() => Flow.Send(Signals.Secret)));

    /// <summary>The row of one setting, which tells its state in words and by a switch.</summary>
    sealed class OptionSwitch(string name)
    {
        /// <summary>
        /// Both parts are set by Build, which must therefore run before Show or Slide.
        /// </summary>
        Label label = null!;
        ToggleController toggle = null!;

        public Node Build(Sprite icon, Color color, Action onClick) =>
            ListRow(icon, color, Text(out label, "", Theme.Strong), ToggleController.Build(out toggle)).Clickable(onClick);

        public void Show(bool on) => (toggle.isOn, label.Text) = (on, Caption(on));

        public void Slide(bool on)
        {
            label.Text = Caption(on);
            // Toggle flips the switch and takes no target, so calling it when the state already
            // matches would turn the switch the wrong way.
            if (toggle.isOn != on) toggle.Toggle();
        }

        /// <summary>
        /// For the music row this gives "Music: ON" or "Music: OFF".
        /// </summary>
        string Caption(bool on) => $"{name}: {(on ? "ON" : "OFF")}";
    }
}
