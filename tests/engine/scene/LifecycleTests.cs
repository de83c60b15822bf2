/*
 * Pins down the order in which components get their callbacks, from waking to destruction, and
 * what outlives a scene or a restart. Nodes built by Reporting carry a component that writes each
 * callback to Heard with the node's name, so the expected lists show order across a tree as well
 * as within one node. Puppets run a given action each frame to cause destruction or failure in
 * mid-frame.
 */
namespace Pairlane.Engine.Tests;

public class LifecycleTests : EngineTest
{
    [Fact]
    public void Callbacks_come_in_order_and_a_whole_tree_wakes_before_any_of_it_is_enabled()
    {
        var tree = Reporting("a").Containing(Reporting("b"));
        Expect();

        Game.Add(tree);
        Expect("a awake", "b awake", "a enable", "b enable");

        // One short frame is enough for a physics step, and each phase runs through the whole tree
        // before the next begins: start, then physics, then update.
        Game.Step(0.01);
        Expect("a start", "b start", "a physics", "b physics", "a update", "b update");

        Game.Pause();
        Expect("a pause True", "b pause True");

        // Ending the run disables the whole tree before it destroys any of it, so a component can
        // still reach its neighbours in OnDisable.
        Game.Run.Dispose();
        Expect("a disable", "b disable", "a destroy", "b destroy");
    }

    [Fact]
    public void A_node_wakes_when_first_shown_and_starts_only_once()
    {
        // The child is active itself, but its hidden parent keeps it from waking.
        var parent = Game.Add(new Node().Containing(Reporting("a")).Hidden());
        Game.Step(0);
        Expect();

        // The first round brings awake, enable, start and update. The second brings only enable
        // and update, since waking and starting happen once in a node's life.
        for (var i = 0; i < 2; i++)
        {
            parent.Active = true;
            Game.Step(0);
            parent.Active = false;
            Game.Step(0);
        }
        Expect("a awake", "a enable", "a start", "a update", "a disable", "a enable", "a update", "a disable");
    }

    [Fact]
    public void A_destroyed_node_lasts_to_the_end_of_the_frame()
    {
        var victim = Reporting("a");
        // The puppet is added before its victim, yet the victim still starts and updates in the
        // frame that destroys it. The second step calls Destroy on a node already gone, which must
        // add nothing.
        Game.Add(new Puppet { EachFrame = victim.Destroy });
        Game.Add(victim);

        Game.Step(0);
        Game.Step(0);

        Expect("a awake", "a enable", "a start", "a update", "a disable", "a destroy");
        Assert.DoesNotContain(victim, Game.Run.Root.Children);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        // The failing puppet comes first, so "next" is heard only if the frame goes on after the
        // exception.
        Game.Add(new Puppet { EachFrame = () => throw new InvalidOperationException("boom") });
        Game.Add(new Puppet { EachFrame = Say("next") });

        Game.Step();

        Expect("next");
        ExpectError("boom");
    }

    [Fact]
    public void The_first_scene_loads_between_its_hooks_and_only_kept_nodes_outlive_it()
    {
        var (kept, lost) = (new Node(), new Node());
        Scenes.Register("first", () => Reporting("a").Containing(kept, lost));
        Scenes.Register("second", () => new Node());

        Scenes.LoadFirst("first", Say("before"), Say("after"));
        Game.Step(0);
        Expect("before", "a awake", "a enable", "after", "a start", "a update");

        // The kept node is a child of the scene that is about to go, so it has to survive the
        // destruction of its parent, while its sibling does not.
        kept.KeepAcrossScenes();
        Scenes.Load("second");
        Game.Step(0);
        Assert.Equal(("second", true, true), (Scenes.Current, kept.IsLive, lost.IsDestroyed));
    }

    [Fact]
    public void A_restart_keeps_the_preferences_and_nothing_else()
    {
        var local = new RunLocal<int>(() => 1) { Value = 2 };
        Game.Machine.Preferences["gems"] = 5;

        Game.Restart();

        // The run-local value is made afresh by its factory, 1 and not 2. The key "gems" holds a
        // number, so asking for it as a string gives the default.
        Assert.Equal((1, 5, "none"), (local.Value, Preferences.GetInt("gems"), Preferences.GetString("gems", "none")));
    }

    Node Reporting(string name) => new Node(name).With(new Reporter(what => Heard.Add($"{name} {what}")));

    sealed class Reporter(Action<string> say) : Component, IPerFrame, IPerPhysicsStep
    {
        public void Update() => say("update");
        public void PhysicsStep() => say("physics");
        protected override void Awake() => say("awake");
        protected override void OnEnable() => say("enable");
        protected override void Start() => say("start");
        protected override void OnPause(bool paused) => say($"pause {paused}");
        protected override void OnDisable() => say("disable");
        protected override void OnDestroy() => say("destroy");
    }
}
