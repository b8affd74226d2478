namespace Vellimo.Engine;

/// <summary>An address that names no asset of the catalogue.</summary>
public sealed class InvalidKeyException : Exception
{
    public InvalidKeyException(string key, string message) : base(message)
    {
        Key = key;
    }

    public string Key { get; }
}
