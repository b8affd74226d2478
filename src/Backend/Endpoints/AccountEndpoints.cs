/*
 * Creates backup accounts and checks their passwords; both paths end in Issue, which stores a new
 * token's hash and hands the token itself to the caller. LoginEndpoints later looks that hash up
 * in the same token table to open a session. Accounts are filed under AccountRule.KeyOf of the
 * name, so creation, sign-in and rehashing must derive the key alike.
 */
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;
using Vellimo.Backend.Http;
using Vellimo.Backend.Rules;
using Vellimo.Backend.Sessions;
using Vellimo.Backend.Storage;

namespace Vellimo.Backend.Endpoints;

/// <summary>
/// Backup accounts: a name and a password, kept only as a slow salted hash. Creating one or signing in
/// answers a sign-in token, which the token login takes in exchange for a session of the account's player.
/// </summary>
internal static class AccountEndpoints
{
    public sealed record Credentials(string? Name, string? Password);

    public sealed record SignInToken(string Token);

    /// <summary>The hasher's user type; it hashes nothing of the user.</summary>
    public sealed class Account;

    /// <summary>
    /// One instance serves all requests: each hash carries its own salt and settings, so verifying
    /// needs only the stored text.
    /// </summary>
    private static readonly PasswordHasher<Account> Hasher = new();

    public static void Map(WebApplication app)
    {
        app.MapPost("/accounts", Create);
        app.MapPost("/accounts/sign-in", SignIn);
    }

    private static async Task<IResult> Create(Credentials body, GameStore store, IOptions<BackendOptions> options, TimeProvider clock, CancellationToken cancel)
    {
        // The null-forgiving uses of Name and Password below rely on this check having refused
        // nulls.
        if (AccountRule.Refusal(body.Name, body.Password) is { } refusal) return ApiError.Invalid("InvalidAccount", refusal);
        long now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        string player = SecretToken.NewPlayerId();
        string hash = Hasher.HashPassword(new Account(), body.Password!);
        // The store's answer alone decides whether the name was free; on false the new player id
        // and hash are dropped and no token is issued.
        if (!await store.CreateAccountAsync(AccountRule.KeyOf(body.Name!), body.Name!, hash, player, now, cancel))
            return ApiError.Conflict("AccountNameTaken", "That account name is taken.");
        return Results.Ok(await Issue(store, options.Value, player, now, cancel));
    }

    private static async Task<IResult> SignIn(Credentials body, GameStore store, IOptions<BackendOptions> options, TimeProvider clock, CancellationToken cancel)
    {
        // A missing name or password skips the lookup and counts as a failure, so it gets the same
        // 401 as an unknown name or a wrong password.
        var account = body.Name is null || body.Password is null ? null : await store.FindAccountAsync(AccountRule.KeyOf(body.Name), cancel);
        PasswordVerificationResult verdict = account is null ? PasswordVerificationResult.Failed
            : Hasher.VerifyHashedPassword(new Account(), account.Value.PasswordHash, body.Password!);
        if (verdict == PasswordVerificationResult.Failed)
            return ApiError.Make(StatusCodes.Status401Unauthorized, "WrongNameOrPassword", "The account name or the password is wrong.");
        // The password was right but its hash uses older settings; it is renewed now, while the
        // plain password is at hand.
        if (verdict == PasswordVerificationResult.SuccessRehashNeeded)
            await store.UpdatePasswordHashAsync(AccountRule.KeyOf(body.Name!), Hasher.HashPassword(new Account(), body.Password!), cancel);
        return Results.Ok(await Issue(store, options.Value, account!.Value.PlayerId, clock.GetUtcNow().ToUnixTimeMilliseconds(), cancel));
    }

    private static async Task<SignInToken> Issue(GameStore store, BackendOptions options, string player, long now, CancellationToken cancel)
    {
        string token = SecretToken.New();
        // Expiry is in Unix milliseconds. The default 30 days are 2,592,000,000 ms, more than an
        // int holds, hence the long.
        await store.AddTokenAsync(TokenTable.AccountTokens, SecretToken.Hash(token), player, now + (long)options.AccountTokenLifetime.TotalMilliseconds, now, cancel);
        return new SignInToken(token);
    }
}
