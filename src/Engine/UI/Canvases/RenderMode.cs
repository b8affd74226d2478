namespace Vellimo.Engine;

/// <summary>Where a root canvas is drawn: over everything, or in front of a camera among its world drawing.</summary>
public enum RenderMode
{
    ScreenSpaceOverlay,
    ScreenSpaceCamera,
}
