/*
 * Gives a plain manager a saved model that is loaded on demand and written on request. The methods
 * share _model, where null means not loaded or deleted, and the next read of model fills it again.
 * Change joins the two halves, the edit and the write.
 */
using Larkspin.MVC;
using Newtonsoft.Json;

namespace Pairlane.Foundation;

/// <summary>A plain manager that holds a saved model.</summary>
public abstract class ModelController<CONTROLLER, MODEL> : GlobalEventClass, IModelController<MODEL>
    where MODEL : Larkspin.MVC.Model<MODEL>, new()
{
    public static readonly string ControllerName = typeof(CONTROLLER).FullName!;

    protected MODEL? _model;

    public virtual string controllerName => ControllerName;
    public virtual MODEL model => _model ??= ModelHolding.Load<MODEL>(sensitiveModel, jsonConverters);
    protected virtual bool sensitiveModel => false;
    protected virtual JsonConverter[]? jsonConverters => null;

    public virtual void Save(bool condition) => ModelHolding.Save(_model, sensitiveModel, ConditionalPreSave, condition);
    public virtual void ResetModel() => ModelHolding.Delete(out _model);
    public virtual void ResetModel(MODEL? newModel) => ModelHolding.Replace(this, ref _model, newModel);

    public virtual bool PostLoadProcessing(bool saveCondition) =>
        ModelHolding.Process(this, ControllerName, saveCondition, CustomDebug.Log);

    /// <summary>Changes the model and saves it.</summary>
    public void Change(Action<MODEL> change)
    {
        // Reading model loads it if needed, so the Save below has something to write. If the
        // change throws, nothing is saved.
        change(model);
        Save(true);
    }

    /// <summary>
    /// Runs before the model's own PreSave and the write, so what it changes in the model is stored
    /// too.
    /// </summary>
    protected virtual void ConditionalPreSave(bool condition) { }

    /// <summary>Loads the stored model if there is one, and never makes a fresh one.</summary>
    protected void LoadModel() => _model ??= ModelHolding.Stored<MODEL>(sensitiveModel, jsonConverters);
}
