/// <summary>A backup that cannot be restored as it stands: which entry, which token and why.</summary>
public sealed class BackupFault(string message) : Exception(message);
