namespace Vellimo.Backend.Http;

/// <summary>The body of every refusal.</summary>
public sealed record ErrorBody(string Error, string Message);
