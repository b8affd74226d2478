namespace Vellimo.Engine.Tests;

/// <summary>A type only a registered loader knows how to make.</summary>
public sealed record Shout(string Text);
