using System.Runtime.CompilerServices;

namespace Vellimo.Engine.Skeletons;

/// <summary>
/// Skeleton data as an asset: a JSON file of content/skeletons loaded by name through
/// <see cref="Resources"/> (and so by template fields), or data made in code. Components name their
/// data with it; a copied object shares it. A malformed file fails its load with the file, item and field.
/// </summary>
public sealed class SkeletonDataAsset : EngineObject
{
    public override string name { get; set; } = "";

    private readonly SkeletonData data;

    private SkeletonDataAsset(SkeletonData data)
    {
        this.data = data;
        name = data.Name;
    }

#pragma warning disable CA2255 // The loader must be in place before any load.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Install()
        => AssetCatalog.RegisterLoader(entry => new SkeletonDataAsset(SkeletonJson.Read(entry.ReadAllText(), entry.RelativePath)) { name = entry.Name });

    /// <summary>An asset over data made in code (by a <see cref="SkeletonBuilder"/>), not from a file.</summary>
    public static SkeletonDataAsset FromData(SkeletonData data) => new(data ?? throw new ArgumentNullException(nameof(data)));

    public SkeletonData GetSkeletonData() => data;
}
