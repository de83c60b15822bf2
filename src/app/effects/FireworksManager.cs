namespace Pairlane.App;

/// <summary>The bangs, each the name of a sound group.</summary>
public enum FireworkAudios { fireworks1, fireworks2, fireworks3 }

/// <summary>The fireworks, each the name of a template in the pool.</summary>
public enum FireworkTemplates { Red, Green, Yellow, Blue, Purple }

/// <summary>Sets off a show of fireworks in volleys.</summary>
public sealed class FireworksManager(ObjectPool fireworksPool, FireworksSettings fireworksSettings) : Component
{
    const float TestingInterval = 10;

    static readonly FireworkAudios[] fireworkAudios = Enum.GetValues<FireworkAudios>();
    static readonly FireworkTemplates[] fireworkTemplates = Enum.GetValues<FireworkTemplates>();

    /// <summary>Whether the show starts, and repeats, by itself.</summary>
    public bool testing;

    CancellationTokenSource? cancellation;

    public FireworkAudios randomFireworkAudio => fireworkAudios.RandomOne();
    public FireworkTemplates randomFireworkTemplate => fireworkTemplates.RandomOne();

    // Every running show asks the newest source, so one stop ends them all.
    bool IsStopped => cancellation is { IsCancellationRequested: true };

    /// <summary>A sky for fireworks. It covers the screen wherever in the tree it stands.</summary>
    public static Node Build(out FireworksManager manager, FireworksSettings? settings = null)
    {
        var pool = new ObjectPool([.. fireworkTemplates.Select(kind => new Template($"{kind}", () => Firework.Build(kind)))]);
        return Canvas.Create(null, Group().With(pool)).With(new FireworksManager(pool, settings ?? new()), out manager);
    }

    public void Action__StartFireworks() => Show().Forget();

    public void Action__StopFireworks() => cancellation?.Cancel();

    protected override void Start()
    {
        if (!testing) return;
        Action__StartFireworks();
        After(TestingInterval, Start);
    }

    protected override void OnDisable() => Action__StopFireworks();

    async Task Show()
    {
        cancellation = new();
        await fireworksSettings.InitialDelay.DelaySeconds();
        for (var volley = 0; volley < fireworksSettings.TotalShots && !IsStopped; volley++)
        {
            for (var left = fireworksSettings.FireworksPerShot; left > 0 && !IsStopped; left--) Launch();
            if (IsStopped) return;
            await fireworksSettings.DelayPerShot.DelaySeconds();
        }
    }

    void Launch()
    {
        var node = fireworksPool.Spawn($"{randomFireworkTemplate}");
        var firework = node.Get<FireworksController>()!;
        firework.OnFireworksEnded += OnFireworksEnded;
        firework.OnExplosion += OnExplosion;
        node.Position = fireworksSettings.FireworkPosition;
        node.Scale = fireworksSettings.FireworkScale;
    }

    void OnExplosion(FireworksController firework)
    {
        firework.OnExplosion -= OnExplosion;
        Sound.Play($"{randomFireworkAudio}");
    }

    void OnFireworksEnded(FireworksController firework)
    {
        firework.OnFireworksEnded -= OnFireworksEnded;
        fireworksPool.Return(firework.Node);
    }
}
