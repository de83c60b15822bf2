/*
 * Runs one daily spin from push to payout. Showing the panel calls Action__Reset; Action__Spin
 * then records the day and pushes the wheel, and PhysicsStep watches it slow down until CheckSpin
 * stops it. The angle at rest picks the prize, GiveGems counts it up and deposits it, and only
 * then does Continue appear. The spun flag ties these steps together: it allows one push per
 * showing and keeps the wheel unwatched before it.
 */
using static Pairlane.App.PanelWidgets;

namespace Pairlane.App;

/// <summary>The daily spin: one random push, and the gems that the wheel stops on.</summary>
public sealed class DailySpinUIController : Component, IPerPhysicsStep
{
    /// <summary>The speed, in degrees per second, below which the wheel counts as stopped.</summary>
    const float minimumWheelVelocity = 12;

    const float GemsPerSecond = 20;
    const float Pause = 0.5f;

    Node spinButton = null!, spinCoverButton = null!, prize = null!;
    View continueView = null!;
    DigitScrollerUIController digitScroller = null!;
    RotatingBody wheel = null!;
    bool spun;

    /// <summary>
    /// Brings any rotation into the range from 0 up to 360 that PrizeAt pays for. The % operator
    /// keeps the sign, hence the added turn: -30 stays -30, becomes 330, and PrizeAt(330) lands in
    /// sector 0, which is 50 gems.
    /// </summary>
    public float angle => (wheel.Node.Rotation % 360 + 360) % 360;
    public float angularVelocity => Math.Abs(wheel.AngularVelocity);
    public bool spinning => angularVelocity > 0;

    public static Node Build()
    {
        var panel = new DailySpinUIController();
        var prize = Column(
                DigitScrollerUIController.Build(out panel.digitScroller, fontSize: 128, Theme.Ink),
                Icon(Icons.Gem, 64, Theme.Gem))
            .Gap(-20).Justify(Align.Center).On(Theme.PillShape, Color.White).Sized(300)
            .With(new PopIn { From = 0.5f, Seconds = 0.35f });

        // OnHidden binds continueView's Hide at once, so it must stay after the PanelScreen
        // arguments that assign the view.
        return PanelScreen(
                Column(
                    Banner("Daily Spin"),
                    Explanation("One free spin every day"),
                    Layers(
                        PrizeWheel.Build(out panel.wheel),
                        prize.As(out panel.prize),
                        new Node("Wheel cover").Clickable(panel.Action__Spin).As(out panel.spinCoverButton))
                    .Inset(top: 120))
                .Gap(0),
                Layers(
                    PanelButton("Spin", panel.Action__Spin).As(out panel.spinButton),
                    PanelButton("Continue", panel.Action__Continue).With(new View(), out panel.continueView).Hidden()))
            .With(panel).OnShown(panel.Action__Reset).OnHidden(panel.continueView.Hide);
    }

    public void Action__Reset()
    {
        spinButton.Active = spinCoverButton.Active = true;
        spun = false;
        digitScroller.Clear();
        prize.Active = false;
    }

    /// <summary>Spends the day's spin, whether or not the player stays to see the wheel stop.</summary>
    public void Action__Spin()
    {
        if (spun) return;
        spinButton.Active = spinCoverButton.Active = false;
        spun = true;
        Global.CoreManager.Change(player => player.lastDailySpin = Clock.Today);
        wheel.AddTorque(EngineRandom.Range(PrizeWheel.WeakestPush, PrizeWheel.StrongestPush));
    }

    public void Action__Continue() => PanelManager.Instance.Continue();

    public void PhysicsStep()
    {
        // Right after the push the wheel may not be turning yet; the test of spinning keeps that
        // moment from counting as a stop.
        if (spun && spinning) CheckSpin();
    }

    void CheckSpin()
    {
        if (angularVelocity >= minimumWheelVelocity) return;
        // With the speed at zero, spinning is false, so later steps don't start a second payout.
        wheel.AngularVelocity = 0;
        ProcessSpin();
    }

    void ProcessSpin() => StartRoutine(GiveGems(PrizeWheel.PrizeAt(angle)));

    IEnumerator<Wait> GiveGems(int gems)
    {
        // A prize of 50 gems takes 2.5 seconds to count up, and one of 10 takes 0.5.
        var delay = gems / GemsPerSecond;
        Global.CoreManager.PromiseGems(gems);
        prize.Active = true;
        digitScroller.Initialize(0, gems, delay, Pause);
        digitScroller.StartAnimation();
        yield return Wait.Seconds(delay);

        Global.CoreManager.DepositPromisedGems(gems, delay, "dailySpin", true);
        AnalyticsManager.LogEvent(AnalyticsEvent.DailySpin, new() { ["Gems"] = gems });
        continueView.Show(instant: true);
    }
}
