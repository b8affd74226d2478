/// <summary>What a login answers: the player's id at the online service, and whether the login made the account.</summary>
public sealed record LoginResult(string PlayerId, bool NewlyCreated);
