/// <summary>A failed request to the online service, carrying the error its callers are given.</summary>
internal sealed class BackendException(BackendError error) : Exception(error.GenerateErrorReport())
{
    public BackendError Error { get; } = error;
}
