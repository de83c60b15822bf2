/*
 * Keeps a saved model for a data asset and hands the steps to ModelHolding. The first read of
 * model loads the stored record or makes a fresh one, and _model holds it from then on. Changes
 * stay in memory until Save, which writes nothing while _model is null.
 */
using Larkspin.MVC;
using Newtonsoft.Json;

namespace Pairlane.Foundation;

/// <summary>A data asset that holds a saved model.</summary>
public abstract class ModelAsset<ASSET, MODEL> : DataAsset, IModelAsset<MODEL>
    where MODEL : Larkspin.MVC.Model<MODEL>, new()
{
    public static readonly string AssetName = typeof(ASSET).FullName!;

    protected MODEL? _model;

    public virtual string assetName => AssetName;
    public virtual MODEL model => _model ??= ModelHolding.Load<MODEL>(sensitiveModel, jsonConverters);
    /// <summary>
    /// Decides compression on saving and decompression on loading alike, so an override must give
    /// the same answer for both.
    /// </summary>
    protected virtual bool sensitiveModel => false;
    protected virtual JsonConverter[]? jsonConverters => null;

    public virtual void Save(bool condition) => ModelHolding.Save(_model, sensitiveModel, ConditionalPreSave, condition);
    public virtual void ResetModel() => ModelHolding.Delete(out _model);
    public virtual void ResetModel(MODEL? newModel) => ModelHolding.Replace(this, ref _model, newModel);

    public virtual bool PostLoadProcessing(bool saveCondition) =>
        ModelHolding.Process(this, AssetName, saveCondition, CustomDebug.Log);

    protected virtual void ConditionalPreSave(bool condition) { }

    /// <summary>Loads the stored model if there is one, and never makes a fresh one.</summary>
    protected void LoadModel() => _model ??= ModelHolding.Stored<MODEL>(sensitiveModel, jsonConverters);
}
