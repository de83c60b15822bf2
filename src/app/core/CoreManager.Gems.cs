using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

// The only place where the gem balance changes.
public sealed partial class CoreManager
{
    const float GemSoundDelay = 1;

    /// <summary>Adds gems in a later frame, after a delay in seconds.</summary>
    public void DepositGems(int gems, float delay, string source, bool hasSound)
    {
        PromiseGems(gems);
        DepositPromisedGems(gems, delay, source, hasSound);
    }

    /// <summary>
    /// Records gems that the player has been told of, to be deposited with <see cref="DepositPromisedGems"/> when their show
    /// is over. However the game ends before that, they are paid, and paid once. <paramref name="alongside"/> changes the
    /// record in the same save, such as marking what earned the gems as paid.
    /// </summary>
    /// <remarks>
    /// The record goes into the copy of the saves to fall back on as well: one from before the payment would give back a
    /// record that has not paid it, and it would be paid again.
    /// </remarks>
    public void PromiseGems(int gems, Action<CoreModel>? alongside = null)
    {
        Change(player =>
        {
            alongside?.Invoke(player);
            player.gemsOwed += gems;
        });
        Preferences.BackUp(CoreModel.kModelKey);
    }

    /// <summary>
    /// Also gives the record back each paid gift that the copy of the saves to fall back on names and the record lacks.
    /// Every payment reaches that copy too (see <see cref="PromiseGems"/>), and a paid gift is never forgotten, so a record
    /// that lacks one has lost it, to damage that may even read well, such as a null or another map, and is mended.
    /// </summary>
    public override bool PostLoadProcessing(bool saveCondition)
    {
        var changed = base.PostLoadProcessing(saveCondition);
        var lost = BonusesPaidInBackup().Where(gift => !model.bonusData.ContainsKey(gift)).ToList();
        if (lost.Count == 0) return changed;

        var damaged = Preferences.Get(CoreModel.kModelKey) ?? "";
        lost.ForEach(gift => model.bonusData[gift] = true);
        CustomDebug.LogWarning($"{CoreModel.kModelKey} lacks gifts that the last good start paid: {string.Join(", ", lost)}");
        SavedRecord.Mend(CoreModel.kModelKey, damaged, model.ToString()!, sensitive: false);
        return true;
    }

    public void DepositPromisedGems(int gems, float delay, string source, bool hasSound) =>
        AddGems(gems, delay, source, hasSound).Forget();

    /// <summary>Takes gems without looking at the balance; that is for the caller to do first.</summary>
    public void SpendGems(int gems, string location, string sink, string item)
    {
        AnalyticsManager.LogEvent(AnalyticsEvent.SpendGems,
            new() { ["NumGems"] = gems, ["Location"] = location, ["Sink"] = sink, ["Item"] = item });
        Change(player => player.gems -= gems);
        UIManager.UpdateUI();
    }

    public override void OnKill()
    {
        if (model.gemsOwed != 0) Change(player => player.Pay(player.gemsOwed));
    }

    async Task AddGems(int gems, float delay, string source, bool hasSound)
    {
        await delay.DelaySeconds();
        if (hasSound) Sound.Play("root_gems", GemSoundDelay);
        UIManager.ShowGems();
        AnalyticsManager.LogEvent(AnalyticsEvent.DepositGems, new() { ["NumGems"] = gems, ["Source"] = source });
        Change(player => player.Pay(gems));
        UIManager.UpdateUI();
    }

    static IEnumerable<string> BonusesPaidInBackup()
    {
        if (Preferences.BackedUp(CoreModel.kModelKey) is not string record) return [];
        try
        {
            return NullSafeJson.Parse(record) is JObject player && player["bonusData"] is JObject paid
                ? [.. paid.Properties().Select(gift => gift.Name)]
                : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
