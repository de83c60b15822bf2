namespace Pairlane.App;

/// <summary>Lets the wheel's pointer flick and tick as each peg passes it. It comes to rest pointing straight down.</summary>
sealed class WheelPointer(Node wheel) : Component, IPerFrame
{
    const float FlickDegrees = 24;
    const float FlickSeconds = 0.22f;

    /// <summary>Ticks any closer than this would blur into a buzz.</summary>
    const float ShortestTickGap = 0.06f;

    float sector;
    float lastTick;
    Tween? flick;

    public void Update()
    {
        var before = sector;
        sector = MathF.Floor((wheel.Rotation + 360) / PrizeWheel.SectorDegrees + 0.5f) % (360 / PrizeWheel.SectorDegrees);
        if (sector == before || Clock.Time - lastTick < ShortestTickGap) return;

        lastTick = Clock.Time;
        Sound.Play("root_click");
        flick?.Kill();
        Node.Rotation = FlickDegrees;
        flick = Node.TweenRotation(0, FlickSeconds).Eased(Ease.OutBack);
    }
}
