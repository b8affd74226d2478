/*
 * Sets display names through a logged-in test player and reads them back from the profile, so both
 * the answer and the stored result are checked. Accepted and Refused feed one theory each, and a
 * third test follows two players competing for a name. The sealed classes at the end run
 * everything on SQLite and on Postgres.
 */
namespace Vellimo.Backend.Tests;

/// <summary>Display names: the name rule and the country table checked on the server, and one holder per name whatever its case.</summary>
public abstract class DisplayNameTests(DatabaseKind kind) : ServiceTests(kind)
{
    /// <summary>
    /// Covers the upper limit with 16 letters before the underscore, along with accents, a space, a
    /// hyphen, Japanese characters and an emoji made of two code points.
    /// </summary>
    public static TheoryData<string> Accepted => new()
    {
        "Mira_FR", "a_US", "abcdefghijklmnop_GB", "Élodie Ω_DE", "名前_JP", "Anna-Lee 2_XK", "👍🏽ok_BR",
    };

    [Theory, MemberData(nameof(Accepted))]
    public async Task A_name_of_1_to_16_characters_and_a_country_code_is_kept(string displayName)
    {
        TestPlayer player = await Service.LoginAsync();
        Assert.Equal(HttpStatusCode.OK, (await player.SetNameAsync(displayName)).StatusCode);
        Assert.Equal(displayName, (await player.Client.GetFromJsonAsync<Profile>("/profile"))!.DisplayName);
    }

    /// <summary>
    /// Includes a name of 17 letters, a country code that is unknown, in lower case or too long,
    /// blank names, an underscore inside the name, markup characters, control characters, an
    /// invisible space and half a surrogate pair.
    /// </summary>
    public static TheoryData<string?> Refused => new()
    {
        null, "", "Mira", "Mira_", "Mira_XX", "Mira_fr", "Mira_FRA", "_US", "   _US", "abcdefghijklmnopq_GB",
        "Mi_ra_US", "<b>Mira</b>_US", "Tom&Jerry_US", "Mira\"_US", "Tab\there_US", "New\nline_US", "zero\u200Bwidth_US",
        "broken\uD800_US",
    };

    [Theory, MemberData(nameof(Refused))]
    public async Task A_name_breaking_the_rule_is_refused_with_the_reason(string? displayName)
    {
        TestPlayer player = await Service.LoginAsync();
        await (await player.SetNameAsync(displayName!)).AssertRefused(HttpStatusCode.BadRequest, "InvalidDisplayName");
        // The profile of a player who has no name yet reports an empty string, so this shows that
        // the refused name was not stored.
        Assert.Equal("", (await player.Client.GetFromJsonAsync<Profile>("/profile"))!.DisplayName);
    }

    [Fact]
    public async Task A_name_is_held_by_one_player_whatever_its_case_or_country()
    {
        TestPlayer mira = await Service.LoginAsync();
        TestPlayer theo = await Service.LoginAsync();
        Assert.Equal(HttpStatusCode.OK, (await mira.SetNameAsync("Mira_FR")).StatusCode);

        foreach (string taken in new[] { "Mira_FR", "mira_US", "MIRA_DE" })
            await (await theo.SetNameAsync(taken)).AssertRefused(HttpStatusCode.Conflict, "NameNotAvailable");
        // The holder may change the case and country of their own name; the uniqueness check must
        // not count the player's own entry as taken.
        Assert.Equal(HttpStatusCode.OK, (await mira.SetNameAsync("MIRA_DE")).StatusCode);

        // Taking another name releases the old one, which is why the same request from theo that
        // was refused above now succeeds.
        Assert.Equal(HttpStatusCode.OK, (await mira.SetNameAsync("Nova_DE")).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await theo.SetNameAsync("mira_US")).StatusCode);
        Assert.Equal("mira_US", (await theo.Client.GetFromJsonAsync<Profile>("/profile"))!.DisplayName);
    }

    private sealed record Profile(string PlayerId, string DisplayName);
}

public sealed class DisplayNameTestsOnSqlite() : DisplayNameTests(DatabaseKind.Sqlite);

public sealed class DisplayNameTestsOnPostgres() : DisplayNameTests(DatabaseKind.Postgres);
