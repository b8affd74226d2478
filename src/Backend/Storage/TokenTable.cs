namespace Vellimo.Backend.Storage;

/// <summary>The two kinds of token the store keeps by hash: sessions, and backup accounts' sign-in tokens.</summary>
internal enum TokenTable { Sessions, AccountTokens }
