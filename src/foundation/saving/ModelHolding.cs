/*
 * Carries out loading, saving, replacing and deleting for holders, which keep the model in a field
 * of their own. No state lives here: the field comes in as a value, ref or out argument. Process
 * and Replace call back into the holder, so its overrides of Save and ResetModel take effect.
 */
using Newtonsoft.Json;

namespace Larkspin.MVC;

/// <summary>The steps that the three holder bases share. They cannot inherit them, having a different base class each.</summary>
static class ModelHolding
{
    public static bool Process<MODEL>(IModelHolder<MODEL> holder, string name, bool saveCondition, Action<string> log)
        where MODEL : Model
    {
        log($"PostLoad Processing... {name}");
        var changed = holder.model.PostLoadProcessing();
        if (changed) holder.Save(saveCondition);
        log(changed ? $"PostLoad Processing updated: {name}" : $"PostLoad Processing NO updates: {name}");
        return changed;
    }

    public static void Replace<MODEL>(IModelHolder<MODEL> holder, ref MODEL? held, MODEL? newModel)
    {
        // Set before the calls below, because the holder's Save writes what its field holds and
        // would otherwise store the old model.
        held = newModel;
        if (newModel is null) holder.ResetModel();
        else holder.Save(false);
    }

    public static void Delete<MODEL>(out MODEL? held) where MODEL : Model<MODEL>, new()
    {
        Model<MODEL>.Delete();
        held = null;
    }

    public static void Save(Model? held, bool sensitive, Action<bool> preSave, bool condition)
    {
        if (held is null) return;
        preSave(condition);
        held.Save(sensitive);
    }

    public static MODEL Load<MODEL>(bool sensitive, JsonConverter[]? converters) where MODEL : Model<MODEL>, new() =>
        Model<MODEL>.Load(sensitive, converters);

    /// <summary>
    /// A failed Load still hands out a fresh model; dropping it for null keeps the holder's field
    /// empty.
    /// </summary>
    public static MODEL? Stored<MODEL>(bool sensitive, JsonConverter[]? converters) where MODEL : Model<MODEL>, new() =>
        Model<MODEL>.Load(out var stored, sensitive, converters) ? stored : null;
}
