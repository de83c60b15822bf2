/*
 * Renders scores into the assets folder: the effects as a WAV file each, then each piece of music
 * as an Ogg file. Names after the two folders limit the run to those scores, with "effects"
 * standing for all the effects together. The exit code is 0 on success, 1 after a format or IO
 * error and 2 for wrong arguments.
 */
using Pairlane.Sounds;

if (args is not [var scores, var assets, .. var only])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/sounds -- tools/sounds/scores assets [score name ...]");
    return 2;
}

try
{
    if (Wanted("effects"))
    {
        var folder = Directory.CreateDirectory(Path.Combine(assets, "sounds")).FullName;
        foreach (var effect in EffectScore.Read(Path.Combine(scores, "effects.score")))
            AudioFiles.WriteWav(Path.Combine(folder, effect.Name + ".wav"), effect.Render());
        Console.WriteLine("effects");
    }

    foreach (var score in Directory.GetFiles(Path.Combine(scores, "music"), "*.score").Order())
    {
        var name = Path.GetFileNameWithoutExtension(score);
        if (!Wanted(name)) continue;
        var folder = Directory.CreateDirectory(Path.Combine(assets, "music")).FullName;
        AudioFiles.WriteOgg(Path.Combine(folder, name + ".ogg"), MusicScore.Read(score).Render());
        Console.WriteLine(name);
    }
    return 0;
}
catch (Exception problem) when (problem is FormatException or IOException)
{
    // Files finished before the error stay in place, and the scores after it are not rendered.
    Console.Error.WriteLine(problem.Message);
    return 1;
}

bool Wanted(string name) => only is [] || only.Contains(name);
