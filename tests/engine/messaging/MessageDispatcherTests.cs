/*
 * Checks when adding and removing message handlers takes effect, and that one handler's failure
 * stays its own, using handlers that write the data they receive to Heard.
 */
namespace Pairlane.Engine.Tests;

public class MessageDispatcherTests : EngineTest
{
    static MessageDispatcher Dispatcher => MessageDispatcher.Current;

    [Fact]
    public void A_removal_takes_effect_in_the_next_frame_unless_the_handler_is_added_again()
    {
        Dispatcher.AddListener("gems", Hear);
        Dispatcher.RemoveListener("gems", Hear);
        // Adding again cancels the removal still pending, so 1 is heard. The later removal waits
        // for the next step, so 3 is heard and 4 is not.
        Dispatcher.AddListener("gems", Hear);
        Game.Step();
        Dispatcher.Send("gems", 1);
        Dispatcher.Send("stars", 2);

        Dispatcher.RemoveListener("gems", Hear);
        Dispatcher.Send("gems", 3);
        Game.Step();
        Dispatcher.Send("gems", 4);

        Expect("1", "3");
    }

    [Fact]
    public void A_handler_that_fails_or_adds_another_does_not_disturb_the_send()
    {
        // The failing and the adding handler are registered before Hear, so hearing 1 shows that
        // the send went on past both, and the newcomer missed the send that added it.
        Dispatcher.AddListener("gems", _ => throw new InvalidOperationException("boom"));
        Dispatcher.AddListener("gems", _ => Dispatcher.AddListener("gems", _ => Heard.Add("newcomer")));
        Dispatcher.AddListener("gems", Hear);

        Dispatcher.Send("gems", 1);

        Expect("1");
        ExpectError("boom");
    }

    void Hear(Message message) => Heard.Add($"{message.Data}");
}
