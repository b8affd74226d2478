/// <summary>A query needed a configuration asset that could not be loaded; the message names the file and the fault.</summary>
public sealed class ConfigurationAssetException : InvalidOperationException
{
    public ConfigurationAssetException(string assetName, string fault)
        : base(fault.Contains(assetName, StringComparison.Ordinal) ? fault : $"The configuration asset '{assetName}' could not be loaded: {fault}")
    {
        AssetName = assetName;
    }

    public string AssetName { get; }
}
