/*
 * Covers the screen with an advertisement for one of the games. Present builds the card and adds
 * it to the run's root, where it outlives scene changes. Build creates the layout and fills the
 * fields through out parameters, Awake puts up the first game, and Update redraws the countdown
 * from the AdShow, which owns the elapsed time and the closing.
 */
using Pairlane.Desktop;

namespace Pairlane;

/// <summary>The full-screen advertisement: one of our own games playing itself, under a countdown and a close button.</summary>
public sealed class AdCard(AdShow show) : Component, IPerFrame
{
    /// <summary>
    /// Build assigns these fields while its arguments are evaluated, before With(this) attaches the
    /// component, so Awake and Update find them set.
    /// </summary>
    Label countdown = null!;
    Slider progress = null!;
    Node backdrop = null!, stage = null!;

    // Starting from the date keeps a player who watches one a day from always meeting the same game.
    int turn = Clock.Today.DayOfYear + show.Number;

    public static Node Present(AdShow show) => Run.Current.Root.Add(new AdCard(show).Build()).KeepAcrossScenes();

    public void Update()
    {
        // Rounds up, so 4.2 seconds left reads as 5 and the last second reads as 1 until it is
        // over.
        var seconds = Math.Ceiling(AdShow.Seconds - show.Elapsed);
        countdown.Text = show.IsRewarded ? $"Reward in {seconds}" : $"Closes in {seconds}";
        progress.Value = show.Elapsed / AdShow.Seconds;
    }

    protected override void Awake()
    {
        Feature();
        Update();
    }

    Node Build() =>
        Canvas.Create(SortingLayer.Overlay,
            Group().As(out backdrop),
            Column(
                Row(
                    Row(Icon(Icons.Play, 48, Theme.Green), Text(out countdown, "", Theme.Strong).Grow())
                        .Gap(8).Padded(34, 0).On(Theme.PillShape, Color.White).Sized(410, 96),
                    Spacer(),
                    IconButton("Close", Icons.Close, show.Close)),
                ProgressBar(out progress, Theme.Green).Also(bar => bar.Get<Image>()!.Color = Color.White),
                Layers().As(out stage).Grow(),
                Button(Icons.Shuffle, "Show Me Another", ShowAnother, Tone.Plain).Wide(600),
                Text(show.IsRewarded ? "Watch to the end to earn your reward." : "More ways to play with words.",
                    Theme.Detail, Theme.SoftInk))
            .Padded(Theme.Gutter, 58))
        .Named("Ad").With(new Shield { OnBack = show.Close }).With(this);

    /// <summary>
    /// Moves on one game and leaves the countdown alone, since that depends only on show.Elapsed.
    /// </summary>
    void ShowAnother()
    {
        show.Click();
        turn++;
        Feature();
    }

    void Feature()
    {
        // The remainder wraps a growing turn round the list: with seven games, turn 10 would pick
        // index 3. The list must not be empty.
        var type = GameDataConst.gameOrder[turn % GameDataConst.gameOrder.Count];
        var game = GameDataConst.data[type];
        // Only the children go. The two containers stay in the layout, so the fields remain valid
        // for the next game.
        backdrop.DestroyChildren();
        backdrop.Add(Group().With(new Backdrop(Theme.Wash(game.color), Theme.Paper)));
        stage.DestroyChildren();
        stage.Add(Column(
            Badge(Icons.Named($"Icon-{game.sceneName}"), game.color, 220).With(new PopIn { From = 0.4f, Seconds = 0.45f }),
            Column(
                Text(game.gameName, Theme.Banner.At(96)),
                Paragraph(game.description, Theme.Body, Theme.SoftInk)).Gap(0),
            AdDemos.Of(type).Inset(top: 40).With(new PopIn { Seconds = 0.35f }))
            .Justify(Align.Center));
    }
}
