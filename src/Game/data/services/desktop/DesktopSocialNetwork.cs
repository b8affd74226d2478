/// <summary>
/// The desktop has no social network: the options it is given are written to the log, and a share is logged
/// and never answered, so nothing that a share would give is given.
/// </summary>
public sealed class DesktopSocialNetwork : ISocialNetwork
{
    public void SetDataProcessingOptions(IReadOnlyList<string> options)
        => Debug.Log($"Social network: data-processing options [{string.Join(", ", options)}]");

    public void ShareLink(SharedLink link, Action<ShareResult> done) => Debug.Log($"Social network: no share of {link.Url} on the desktop");
}
