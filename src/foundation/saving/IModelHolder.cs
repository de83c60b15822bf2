namespace Pairlane.Foundation;

/// <summary>The owner of a saved model, whatever the model's type.</summary>
public interface IModelHolder
{
    /// <summary>Repairs the model and runs its dated tasks; saves it and answers true if that changed anything.</summary>
    bool PostLoadProcessing(bool saveCondition);

    /// <summary>Deletes the stored record, so that the next access starts from a fresh model.</summary>
    void ResetModel();
}

/// <summary>The owner of a saved model. It loads the model at first use and writes it back only when asked.</summary>
public interface IModelHolder<MODEL> : IModelHolder
{
    MODEL model { get; }

    /// <summary>Replaces the model and stores it at once; null deletes it instead.</summary>
    void ResetModel(MODEL? newModel);

    /// <summary>Stores the model, unless it was never loaded. The condition is only passed on to the pre-save hook.</summary>
    void Save(bool condition);
}

/// <summary>A model holder that is a plain object or a component.</summary>
public interface IModelController : IModelHolder
{
    string controllerName { get; }
}

/// <inheritdoc cref="IModelController"/>
public interface IModelController<MODEL> : IModelController, IModelHolder<MODEL>;

/// <summary>A model holder that is a data asset.</summary>
public interface IModelAsset : IModelHolder
{
    string assetName { get; }
}

/// <inheritdoc cref="IModelAsset"/>
public interface IModelAsset<MODEL> : IModelAsset, IModelHolder<MODEL>;
