/*
 * Damages stored records between two starts of the game and checks what survives. Tests build a
 * healthy state, alter the preferences in the callback of Restart, so that the next run reads the
 * damage, and then look at alerts, gems, paid gifts and the stored text. Where a test fills
 * Preferences.Backup, that copy plays the part of the last good start, and whether it is taken
 * before or after a gift is paid decides what it can give back. One test plays nothing and
 * compares the record types found by reflection with Game.Records.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Pairlane.Tests;

public class DamagedSaveTests
{
    /// <summary>
    /// Each function takes a record's text and gives the value to store in its place, which need
    /// not be text. Depth 1 replaces the members of the record itself, depth 2 the values one level
    /// inside them.
    /// </summary>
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
        // Guards the loop below, which would otherwise pass while testing fewer records if
        // PlayedALittle stopped writing one.
        Assert.Equal(14, saves.Keys.Count(key => key.StartsWith('k')));

        // Only values that hold a JSON object are damaged; the other preferences are put back as
        // they were.
        foreach (var (key, record) in saves.Where(save => save.Value is string text && text.StartsWith('{')))
        {
            game.Restart(machine =>
            {
                // Each round starts again from the healthy saves, so damage to one record cannot
                // leak into the round of the next, and the emptied log holds errors of this round
                // only.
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

            // Plays the game whose record was damaged: a gameType of Game01 gives kGame01Model. A
            // key that belongs to no game, such as kCoreModel, falls back to Game05Manager.
            var played = MiniGames.All().FirstOrDefault(manager => key == $"k{manager.gameType}Model") ?? Game05Manager.Instance;
            game.Open(played.Title, level: 2).SolveBoard().ReturnToMainMenu();
            foreach (var page in new[] { "Achievements", "News", "Options", "Gems" })
            {
                game.Click(page);
                game.PressBack();
            }
            // Failures to deserialize are expected in the log, whatever the case or ending of the
            // word; any other error fails the test.
            Assert.DoesNotContain(game.Errors, error => !error.Contains("eserializ", StringComparison.OrdinalIgnoreCase));
        }
    }

    [Theory]
    [InlineData("kCoreModel", "firstOpen", "\"not a date\"")]
    [InlineData("kCoreModel", "lastDailySpin", "[1]")]
    [InlineData("kCoreModel", "bonusData", "[1, 2]")]
    [InlineData("kCoreModel", "hintsUsed", """{"Solve": "many", "Reveal": 1}""")]
    [InlineData("kCoreModel", "gamesCompleted", "1e30")]
    [InlineData("kCoreModel", "reminders", "null")]
    [InlineData("kCoreModel", "generateSegmentID", """{"DidItAt": "soon"}""")]
    [InlineData("kGame01Model", "levelComplete", """{"1-1-1": true, "1-1-2": "won", "1-1-3": []}""")]
    [InlineData("kGame01Model", "warningTotal", "\"x\"")]
    [InlineData("kGame07Model", "partialComplete", "7")]
    [InlineData("kPLN.Achievement.AchievementEnthusiast+Model", "Levels", """[{"Target": "ten"}]""")]
    public void One_unreadable_member_costs_only_itself_and_the_player_is_told_once(string key, string member, string damaged)
    {
        using var game = TestGame.Start();
        game.Open("Pairlane").SolveBoard().ReturnToMainMenu();
        game.Open("Lettertwine").SolveBoard().ReturnToMainMenu();
        game.WithGems(150).Restart();
        // Counted before the damage, so that the check below can tell gifts that were lost from
        // gifts that were never there.
        var gift = game.Player.bonusData.Count;
        var record = JObject.Parse((string)game.Machine.Preferences[key]);
        record[member] = JToken.Parse(damaged);

        game.Restart(machine => machine.Preferences[key] = record.ToString());

        Assert.Contains("saved progress was damaged", Alert.Current?.Message);
        game.ReturnToMainMenu();
        // One solved level in each of two games and the 150 gems must survive. In the
        // levelComplete case this means that "1-1-1" still counts although the two entries beside
        // it are unreadable.
        Assert.True(game.Shows("1 / 2440") && game.Shows("1 / 540") && game.Shows("150"));
        Assert.Equal(member == "bonusData" ? 0 : gift, game.Player.bonusData.Count);
        // The damaged text is kept word for word under a second key.
        Assert.Equal(record.ToString(), game.Machine.Preferences[$"{key}.unreadable"]);
        game.Restart();
        Assert.Null(Alert.Current);
        Assert.DoesNotContain(game.Errors, error => !error.Contains("eserializ", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// A null member means that the whole record is replaced, by a text or by a number, instead of
    /// one member of it.
    /// </summary>
    [Theory]
    [InlineData("gems", "\"lots\"")]
    [InlineData("bonusData", "[1, 2]")]
    [InlineData(null, "")]
    [InlineData(null, 12345)]
    public void A_damaged_balance_or_record_of_paid_gifts_comes_back_from_the_last_good_start_and_no_gift_pays_twice(
        string? member, object damaged)
    {
        using var game = TestGame.Start(machine => machine.ReplaceAsset("remote-config.json",
            """{"bonus": {"data": [{"userId": "ALL", "gems": 25, "expirationDate": "2030-01-01"}]}}"""));
        Assert.Equal(1, GiftsPaid(game));
        // The copy is taken after the gift was paid and the gems were set, so the backup knows
        // both.
        game.WithGems(150).Restart(machine =>
        {
            foreach (var (key, value) in machine.Preferences) machine.Preferences.Backup[key] = value;
        });
        var record = JObject.Parse((string)game.Machine.Preferences["kCoreModel"]);
        if (member is not null) record[member] = JToken.Parse((string)damaged);
        var stored = member is null ? damaged : record.ToString();

        game.Restart(machine => machine.Preferences["kCoreModel"] = stored);

        Assert.Contains("saved progress was damaged", Alert.Current?.Message);
        // The offer still stands in the configuration, so a forgotten payment would show here as
        // another alert and raise the balance from 150 to 175.
        Assert.Equal(0, GiftsPaid(game));
        Assert.Equal((150, 1), (game.Player.gems, game.Player.bonusData.Count));
        Assert.Equal(stored, game.Machine.Preferences["kCoreModel.unreadable"]);
    }

    [Theory]
    [InlineData("\"paid\"")]
    [InlineData("null")]
    [InlineData("[true]")]
    public void A_gift_paid_after_the_last_good_start_stays_paid_when_its_entry_cannot_be_read(string damaged)
    {
        using var game = TestGame.Start();
        game.Restart(machine =>
        {
            // The copy is taken before the gift is offered. The backup therefore knows nothing of
            // the payment, and only the damaged record can tell of it.
            foreach (var (key, value) in machine.Preferences) machine.Preferences.Backup[key] = value;
            machine.ReplaceAsset("remote-config.json",
                """{"bonus": {"data": [{"userId": "ALL", "gems": 25, "expirationDate": "2030-01-01"}]}}""");
        });
        Assert.Equal(1, GiftsPaid(game));
        var record = JObject.Parse((string)game.Machine.Preferences["kCoreModel"]);
        // Only the value is damaged. The name of the entry stays readable, and that alone must be
        // enough to count the gift as paid.
        var paid = Assert.Single(((JObject)record["bonusData"]!).Properties());
        paid.Value = JToken.Parse(damaged);

        game.Restart(machine => machine.Preferences["kCoreModel"] = record.ToString());

        Assert.Contains("saved progress was damaged", Alert.Current?.Message);
        Assert.Equal(0, GiftsPaid(game));
        Assert.Equal([paid.Name], game.Player.bonusData.Keys);
    }

    [Fact]
    public void Every_kind_of_record_is_in_the_list_that_a_start_reads_before_it_keeps_its_copy()
    {
        HashSet<Assembly> assemblies = [];
        Gather(typeof(Game).Assembly);
        var models = assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.IsAbstract && IsModel(type));

        // Both lists are sorted and compared whole, so a model missing from Game.Records, a
        // surplus one or a duplicate fails.
        Assert.Equal(models.Select(type => type.FullName).Order(), Game.Records.Select(kind => kind.Model.FullName).Order());

        void Gather(Assembly assembly)
        {
            var ours = assembly.GetName().Name!.StartsWith("Pairlane", StringComparison.OrdinalIgnoreCase);
            // Add gives false for an assembly already gathered, which ends the recursion when two
            // assemblies lead to the same one.
            if (!ours || !assemblies.Add(assembly)) return;
            foreach (var name in assembly.GetReferencedAssemblies()) Gather(Assembly.Load(name));
        }

        static bool IsModel(Type? type)
        {
            // Walks up the base types, because a model may inherit from Model<> through other
            // classes. The generic definition is compared, since each base is closed over its own
            // type argument.
            for (; type is not null; type = type.BaseType)
                if (type.IsGenericType && type.GetGenericTypeDefinition() is var made
                    && (made == typeof(Model<>) || made == typeof(Larkspin.MVC.Model<>))) return true;
            return false;
        }
    }

    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("\"x\"")]
    [InlineData("7")]
    [InlineData("nested")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"another gift\": true}")]
    public void A_gift_paid_after_the_last_good_start_is_not_paid_again_when_the_whole_record_of_paid_gifts_is_lost(
        string damaged)
    {
        using var game = TestGame.Start();
        game.Restart(machine =>
        {
            foreach (var (key, value) in machine.Preferences) machine.Preferences.Backup[key] = value;
            machine.ReplaceAsset("remote-config.json",
                """{"bonus": {"data": [{"userId": "ALL", "gems": 40, "expirationDate": "2030-01-01"}]}}""");
        });
        Assert.Equal(1, GiftsPaid(game));
        // Noted while the record is still whole, because neither the backup nor the damaged record
        // will name this gift.
        var (gems, gift) = (game.Player.gems, Assert.Single(game.Player.bonusData.Keys));
        var record = JObject.Parse((string)game.Machine.Preferences["kCoreModel"]);
        record["bonusData"] = "damaged";
        // The damage is put into the finished text, so it is stored exactly as written and is not
        // parsed here. The word "nested" becomes 100 opening and 100 closing brackets.
        var stored = record.ToString().Replace("\"damaged\"",
            damaged == "nested" ? new string('[', 100) + new string(']', 100) : damaged);

        game.Restart(machine => machine.Preferences["kCoreModel"] = stored);

        Assert.Contains("saved progress was damaged", Alert.Current?.Message);
        Assert.Equal(0, GiftsPaid(game));
        // Even "{}" and a record that names only another gift, both well-formed, must end with
        // this gift known as paid and the balance unchanged.
        Assert.Equal((gems, true), (game.Player.gems, game.Player.bonusData.ContainsKey(gift)));
    }

    // Clicks through the alerts, and counts those that pay a gift.
    static int GiftsPaid(TestGame game)
    {
        var paid = 0;
        // Every alert is clicked away, the one about damage included, so callers must check its
        // message first. Current is read again after each wait, which also catches alerts that
        // appear one after another.
        while (Alert.Current is { } alert)
        {
            if (alert.Message.Contains("free gems")) paid++;
            game.Click(alert.Positive.Text);
            game.DismissPanels().Wait(2);
        }
        return paid;
    }

    /// <summary>A game that has written every record it has.</summary>
    static TestGame PlayedALittle()
    {
        var game = TestGame.Start(machine =>
            File.WriteAllText(Path.Combine(machine.DataFolder, "instant-cookie.json"), "{}"));
        game.Pace = 0.25;
        // Solving a board in each game, opening the gems page and setting the debugger are what
        // get the records written; the caller checks their number and disposes of the game.
        foreach (var manager in MiniGames.All()) game.Open(manager.Title).SolveBoard().ReturnToMainMenu();
        game.WithGems(40).Click("Gems");
        CustomDebug.EnableDebugger(false);
        return game;
    }

    /// <summary>Replaces every value that lies so many levels deep in a record.</summary>
    static string WithValues(string record, int depth, Func<JToken, JToken?> replace)
    {
        var root = JToken.Parse(record);
        // The values are collected first, because replacing them changes the tree that the search
        // walks through. A null from the function becomes a JSON null.
        foreach (var value in Values(root, depth).ToArray()) value.Replace(replace(value) ?? JValue.CreateNull());
        return root.ToString();

        // A property is stepped through without counting as a level. In {"a": {"b": 1}}, depth 1
        // gives {"b": 1} and depth 2 gives 1. A plain value has no children, so at depth 2 a
        // member such as "gems": 40 is left as it is.
        static IEnumerable<JToken> Values(JToken token, int depth) => depth == 0
            ? [token]
            : token.Children().SelectMany(child => Values(child is JProperty member ? member.Value : child, depth - 1));
    }
}
