/*
 * Checks how a visit's printout changes when it is closed: while open it counts time on the clock,
 * and once closed it uses the seconds it was given.
 */
using FSM2;

namespace Pairlane.StateMachine.Tests;

public class StateHistoryTests : Laundry
{
    [Fact]
    public void A_visit_follows_the_wall_clock_until_it_is_closed_with_game_time()
    {
        var began = Clock.UtcNow;
        var visit = new StateHistory<Cue, Phase>(Phase.Wash);
        visit.AssignAction(Cue.Skip);
        run.Machine.Calendar.Advance(TimeSpan.FromHours(1));

        Assert.True(visit.Running);
        Assert.Equal($"Wash - EnteredAt:{began} TotalSpendThusFar:3600\n", visit.ToString());

        // The given 2.5 seconds replace the hour on the clock, also in ExecutedAt.
        visit.AssignTimeSpent(2.5f);

        Assert.False(visit.Running);
        Assert.Equal(
            $"Wash - EnteredAt:{began}\nAction:Skip ExecutedAt:{began.AddSeconds(2.5)} TotalSpend:00:00:02.5000000\n",
            visit.ToString());
    }
}
