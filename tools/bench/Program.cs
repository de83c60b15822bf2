/*
 * Takes two programs and the names of the parts to run. With no names all four run, in the order
 * below; the frames part starts neither program.
 */
using Pairlane.Bench;

if (args is not [var game, var bare, .. var chosen])
{
    Console.Error.WriteLine("Usage: bench GAME BARE [start] [memory] [idle] [frames]. scripts/bench builds all three programs.");
    return 2;
}

Report.Heading();
if (IsChosen("start")) WindowBench.StartUp(game, bare);
if (IsChosen("memory")) WindowBench.Memory(game);
if (IsChosen("idle")) WindowBench.Idle(game);
if (IsChosen("frames")) FrameBench.Run();
return 0;

bool IsChosen(string part) => chosen.Length == 0 || chosen.Contains(part);
