namespace Vellimo.Engine;

/// <summary>A link shared on the social network's feed, with the name it shows under and a caption.</summary>
public sealed record SharedLink(string Url, string Name, string Caption);
