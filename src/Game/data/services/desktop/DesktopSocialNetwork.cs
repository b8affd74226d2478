/// <summary>The desktop has no social network: the options it is given are written to the log.</summary>
public sealed class DesktopSocialNetwork : ISocialNetwork
{
    public void SetDataProcessingOptions(IReadOnlyList<string> options)
        => Debug.Log($"Social network: data-processing options [{string.Join(", ", options)}]");
}
