namespace Pairlane.Foundation;

/// <summary>A data asset that holds one value, so that several users can share it.</summary>
public abstract class AssetValue<T> : DataAsset
{
    public required T value;
}

/// <summary>A shared whole number.</summary>
public sealed class IntValue : AssetValue<int>
{
    public int halfValue => value / 2;
}

/// <summary>A shared text.</summary>
public sealed class StringValue : AssetValue<string>;

/// <summary>A setting that is either a constant of its own or the value of a shared asset.</summary>
public abstract class AssetValueReference<T>
{
    public bool useConstant;
    public T? constantValue;
    public AssetValue<T>? variable;

    public T? value => useConstant ? constantValue
        : (variable ?? throw new InvalidOperationException("The reference has neither a constant nor an asset.")).value;
}

/// <summary>A whole number, constant or shared.</summary>
public sealed class IntReference : AssetValueReference<int>
{
    public int halfValue => value / 2;
}

/// <summary>A text, constant or shared.</summary>
public sealed class StringReference : AssetValueReference<string>;
