using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>A point of a showcase scene and the colour it must show (nearer to it than to any of the others), to check drawing order.</summary>
public sealed record ShowcaseProbe(string What, Vector2 World, Color Expected, Color[] Others);
