using Newtonsoft.Json.Linq;

namespace Pairlane.Tests;

public class DamagedSaveTests
{
    static readonly Dictionary<string, Func<string, object>> damages = new()
    {
        ["garbage"] = record => "\u0001\ufffd{]" + record[(record.Length / 2)..],
        ["null"] = _ => "null",
        ["a number"] = _ => 7,
        ["null members"] = record => WithValues(record, depth: 1, _ => null),
        ["nulls within members"] = record => WithValues(record, depth: 2, _ => null),
        ["wrong types"] = record => WithValues(record, depth: 1, value => value is JContainer ? "text" : new JArray(1, 2)),
        ["wrong types within members"] = record => WithValues(record, depth: 2, _ => "text"),
    };

    public static TheoryData<string> Damages => [.. damages.Keys];

    [Theory]
    [MemberData(nameof(Damages))]
    public void With_any_one_record_damaged_the_game_plays_and_the_other_records_are_left_alone(string damage)
    {
        using var game = PlayedALittle();
        var saves = game.Machine.Preferences.ToDictionary();
        Assert.Equal(14, saves.Keys.Count(key => key.StartsWith('k')));

        foreach (var (key, record) in saves.Where(save => save.Value is string text && text.StartsWith('{')))
        {
            game.Restart(machine =>
            {
                machine.Preferences.Clear();
                foreach (var (name, value) in saves) machine.Preferences[name] = value;
                machine.Preferences[key] = damages[damage]((string)record);
                machine.Log.Clear();
            });
            game.ReturnToMainMenu();

            // The core record counts every start, so only what the player owns in it is compared.
            Assert.All(saves.Keys.Where(other => other.StartsWith('k') && other != key && other != "kCoreModel"),
                other => Assert.Equal((key, saves[other]), (key, game.Machine.Preferences[other])));
            if (key != "kCoreModel") Assert.Equal(40, game.Player.gems);

            var played = MiniGames.All().FirstOrDefault(manager => key == $"k{manager.gameType}Model") ?? Game05Manager.Instance;
            game.Open(played.Title, level: 2).SolveBoard().ReturnToMainMenu();
            foreach (var page in new[] { "Achievements", "News", "Options", "Gems" })
            {
                game.Click(page);
                game.PressBack();
            }
            Assert.DoesNotContain(game.Errors, error => !error.Contains("eserializ", StringComparison.OrdinalIgnoreCase));
        }
    }

    /// <summary>A game that has written every record it has.</summary>
    static TestGame PlayedALittle()
    {
        var game = TestGame.Start(machine =>
            File.WriteAllText(Path.Combine(machine.DataFolder, "instant-cookie.json"), "{}"));
        game.Pace = 0.25;
        foreach (var manager in MiniGames.All()) game.Open(manager.Title).SolveBoard().ReturnToMainMenu();
        game.WithGems(40).Click("Gems");
        CustomDebug.EnableDebugger(false);
        return game;
    }

    /// <summary>Replaces every value that lies so many levels deep in a record.</summary>
    static string WithValues(string record, int depth, Func<JToken, JToken?> replace)
    {
        var root = JToken.Parse(record);
        foreach (var value in Values(root, depth).ToArray()) value.Replace(replace(value) ?? JValue.CreateNull());
        return root.ToString();

        static IEnumerable<JToken> Values(JToken token, int depth) => depth == 0
            ? [token]
            : token.Children().SelectMany(child => Values(child is JProperty member ? member.Value : child, depth - 1));
    }
}
