/*
 * Exercises how singletons are created, shared and torn down across scene changes and restarts of
 * the run. Plain and Keeper are found or made through a property, while Server is a template whose
 * Instance is a method and needs a copy already in the scene. The tests add objects to the shared
 * run, step it so that waking and destruction take effect, then check identity and the collected
 * warnings and errors. ChangeScene replaces the scene in between.
 */
namespace Pairlane.Foundation.Tests;

public class SingletonTests : FoundationTest
{
    [Fact]
    public void A_singleton_made_on_demand_outlives_scenes_but_not_the_run()
    {
        var keeper = Keeper.Instance;
        ChangeScene();

        Assert.Same(keeper, Keeper.Instance);
        // Awake reads Instance while the object is still being made, so this proves that the
        // lookup yields the waking object and does not start a second one.
        Assert.Same(keeper, keeper.SeenWhileWaking);
        Assert.Equal($"(singleton) {typeof(Keeper).FullName}", keeper.Node.Name);

        run.Pause();
        run.Resume();
        run.Restart();

        // Restart accounts for the last two entries: the object is sent to the background before
        // it is killed.
        Assert.Equal(["background", "foreground", "background", "kill"], keeper.Heard);
        Assert.Empty(Keeper.Instance.Heard);
    }

    [Fact]
    public void Duplicates_in_the_scene_are_reported_and_left_alone()
    {
        Plain[] both = [run.Add(new Plain()), run.Add(new Plain())];

        Assert.Same(both[0], Plain.Instance);
        run.Step();

        Assert.Equal(both, Scenes.FindAll<Plain>());
        Assert.StartsWith("[Singleton] Something went really wrong  - there", Assert.Single(Errors));
    }

    [Fact]
    public void A_destroyed_singleton_is_never_made_again()
    {
        run.Add(new Plain());
        Assert.NotNull(Plain.Instance);

        ChangeScene();

        Assert.Null(Plain.Instance);
        // The refusal to create again holds per type: losing Plain does not stop Keeper from being
        // made.
        Assert.NotNull(Keeper.Instance);
        Assert.EndsWith("on application quit. Won't create again - returning null.", Assert.Single(Warnings));
    }

    [Fact]
    public void A_template_singleton_must_have_been_instantiated()
    {
        var error = Assert.Throws<InvalidOperationException>(Server.Instance);

        Assert.EndsWith($"to your scene.{typeof(Server).FullName}", error.Message);
        Assert.Equal([$"TemplateSingleton {typeof(Server).FullName}: No object of type found"], Errors);
    }

    [Fact]
    public void A_second_copy_of_a_template_destroys_itself()
    {
        var first = run.Add(new Server());
        var second = run.Add(new Server());
        run.Step();
        Assert.True(second.Node.IsDestroyed);

        ChangeScene();

        Assert.Same(first, Server.Instance());
    }

    [Fact]
    public void Copies_that_wake_together_settle_on_the_first()
    {
        var (first, second) = (new Server(), new Server());
        // Both copies enter the run in one tree, so neither is established before the other wakes;
        // the parent's copy has to win.
        var tree = new Node().With(first);
        tree.Add(new Node().With(second));

        run.Add(tree);
        run.Step();

        Assert.Equal([first], Scenes.FindAll<Server>());
        Assert.Contains("instance is null will point to the first object", Warnings);
    }

    /// <summary>
    /// The delay is one second: the load is still running at 0.9 and has finished by 1.1. Objects
    /// bound to the old scene are gone on return.
    /// </summary>
    void ChangeScene()
    {
        Scenes.Register("Next", () => new Node());
        var loading = Start(PLNUtility.LoadSceneWithDelay("Next", 1));
        run.Wait(0.9);
        Assert.True(loading.IsRunning);
        run.Wait(0.2);
        Assert.Equal("Next", Scenes.Current);
    }

    sealed class Plain : Singleton<Plain>;

    sealed class Server : TemplateSingleton<Server>;

    sealed class Keeper : Singleton<Keeper>
    {
        public List<string> Heard { get; } = [];
        public Keeper? SeenWhileWaking { get; private set; }

        protected override void Awake() => SeenWhileWaking = Instance;
        protected override void OnBackground() => Heard.Add("background");
        protected override void OnForeground() => Heard.Add("foreground");
        protected override void OnKill() => Heard.Add("kill");
    }
}
