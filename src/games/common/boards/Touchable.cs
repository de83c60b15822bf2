namespace Pairlane.Games;

/// <summary>Something on a board that answers the touches that begin on its own node, for as long as it is enabled.</summary>
public abstract class Touchable : Component
{
    /// <summary>Starts listening. Doing so twice does not make a touch count twice.</summary>
    public virtual void SubscribeEvent()
    {
        Touch.Started -= On_TouchStart;
        Touch.Started += On_TouchStart;
    }

    public virtual void UnsubscribeEvent() => Touch.Started -= On_TouchStart;

    protected abstract void OnTouched();

    protected override void OnEnable() => SubscribeEvent();

    protected override void OnDisable() => UnsubscribeEvent();

    void On_TouchStart(Gesture gesture)
    {
        if (gesture.Picked == Node) OnTouched();
    }
}
