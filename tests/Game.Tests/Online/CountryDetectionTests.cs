/*
 * Drives BridgeData's country detection frame by frame and checks what it settles, logs and
 * stores. A test points the static CountryServiceSettings.Instance at an address through
 * UseService, then Detect starts the request and steps the host until the task ends. The outcome
 * is read back from the bridge, Data and the captured log. The scope and the bridge are made on
 * first use, scope first, and Dispose undoes the static setting and the scope. The remaining tests
 * query RequestUri, the country table, the flag rows and the ban list without sending a request.
 */
using Vellimo.Game.Tests.Services;

namespace Vellimo.Game.Tests;

/// <summary>
/// Detecting the player's country against a local stand-in service, and the code, name, flag and ban
/// queries. Each test makes its host on its own thread, where the request's continuation comes back.
/// </summary>
public sealed class CountryDetectionTests : IDisposable
{
    /// <summary>
    /// Null until a test first reads scope. The RequestUri theory reads neither property, so it
    /// makes no host and Dispose has none to close.
    /// </summary>
    ServiceScope? scopeValue;
    BridgeData? bridgeValue;

    ServiceScope scope => scopeValue ??= new ServiceScope();
    BridgeData bridge => bridgeValue ??= Bridge();

    BridgeData Bridge()
    {
        // Read only for its side effect: the scope, and with it the host, must exist before the
        // GameObject is created.
        _ = scope;
        return new GameObject("BridgeData").AddComponent<BridgeData>();
    }

    public void Dispose()
    {
        // The setting is static, so without this the address of one test would still be in force
        // for the next.
        CountryServiceSettings.Instance = null;
        // Uses the field, as the property would make a scope just to dispose it.
        scopeValue?.Dispose();
    }

    /// <summary>
    /// The default of five seconds stays below the ten that Detect waits, so a request that runs
    /// into its timeout still ends inside the loop.
    /// </summary>
    void UseService(string address, float timeout = 5f) =>
        CountryServiceSettings.Instance = new CountryServiceSettings { address = address, timeoutSeconds = timeout };

    /// <summary>Runs frames, in real time since the network takes real time, until the request has ended.</summary>
    void Detect()
    {
        Task detection = bridge.DetectCountry(CancellationToken.None);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!detection.IsCompleted && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            // Continuations posted to this thread run only while the host steps; blocking on the
            // task here would leave them waiting.
            scope.Host.Step();
            Thread.Sleep(2);
        }
        // IsCompleted is also true for a faulted or cancelled task, so this proves only that
        // detection ended. The callers check the outcome.
        Assert.True(detection.IsCompleted, "the detection did not end");
    }

    /// <summary>
    /// Lower case "de" is refused, so codes match by exact case. An object without countryCode
    /// still parses and counts as an unknown code, while HTML fails earlier and logs an error text.
    /// </summary>
    public static TheoryData<string?, string, string?> Answers => new()
    {
        // the service's answer, the code settled, what the log says
        { """{"countryCode":"DE","country":"Germany","lat":52.52}""", "DE", null },
        { """{"countryCode":"de"}""", "US", "unknown code" },
        { """{"countryCode":"ZZ"}""", "US", "unknown code" },
        { """{"status":"fail"}""", "US", "unknown code" },
        { "<html>busy</html>", "US", "error : " },
        { null, "US", "error : " },
    };

    [Theory, MemberData(nameof(Answers))]
    public void Only_a_code_of_the_country_table_is_kept(string? answer, string settled, string? logged)
    {
        using var server = new LocalGeoServer(answer);
        using var log = new LogCapture();
        UseService(server.Address, timeout: 0.5f);

        Detect();

        Assert.Equal(settled, bridge.GetCountryCode());
        Assert.Equal(settled, Data.UserCountryCode);
        // A good answer must leave no line above plain Log, whereas a fallback must leave a
        // warning holding the given text.
        if (logged is null) Assert.DoesNotContain(log.Lines, l => l.Type != LogType.Log);
        else Assert.Contains(log.Lines, l => l.Type == LogType.Warning && l.Message.Contains(logged));
        // Falling back is expected when the service cannot be asked or makes no sense: not an error.
        Assert.DoesNotContain(log.Lines, l => l.Type is LogType.Error or LogType.Exception);
    }

    [Fact]
    public void With_no_service_to_reach_the_fallback_is_settled_with_a_warning_that_says_why()
    {
        // Port 0 lets the system pick a free port. It has its real number only once the listener
        // has started, so it is read before Stop, after which nothing listens there.
        var closed = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        closed.Start();
        int port = ((System.Net.IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();
        using var log = new LogCapture();
        UseService($"http://127.0.0.1:{port}");

        Detect();

        Assert.Equal("US", bridge.GetCountryCode());
        (LogType type, string message) = Assert.Single(log.Lines, l => l.Type != LogType.Log);
        Assert.Equal(LogType.Warning, type);
        Assert.StartsWith("error : ", message);
        Assert.True(message.Length > "error : ".Length, "the reason is kept");
    }

    [Fact]
    public void The_request_is_one_plain_get_of_the_json_page()
    {
        using var server = new LocalGeoServer("""{"countryCode":"FR"}""");
        // The extra slash must not end up in the request line as //json.
        UseService(server.Address + "/");

        Detect();

        string request = Assert.Single(server.Requests);
        Assert.StartsWith("GET /json HTTP/1.1", request);
        Assert.DoesNotContain("chunked", request, StringComparison.OrdinalIgnoreCase);
        Assert.Equal("FR", bridge.CountryData?.countryCode);
    }

    [Fact]
    public void A_stored_code_is_used_and_nothing_is_asked()
    {
        using var server = new LocalGeoServer("""{"countryCode":"DE"}""");
        UseService(server.Address);
        _ = bridge;
        // Differs from the server's DE, so the final code shows which source was used.
        Data.UserCountryCode = "FR";

        bridge.StartDetectCountry();
        // Thirty frames give a wrongly started request time to reach the server before the check
        // that none came.
        scope.Host.Step(30);

        Assert.Empty(server.Requests);
        Assert.Equal("FR", bridge.GetCountryCode());
        Assert.Null(bridge.CountryData);
    }

    [Theory]
    [InlineData("https://geo.example.com", "https://geo.example.com/json")]
    [InlineData("https://geo.example.com/api/", "https://geo.example.com/api/json")]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080/json")]
    [InlineData("http://geo.example.com", null)]
    [InlineData("ftp://geo.example.com", null)]
    [InlineData("geo.example.com", null)]
    [InlineData("", null)]
    public void Only_a_secure_address_is_asked_plain_http_only_on_this_machine(string address, string? asked)
        => Assert.Equal(asked, new CountryServiceSettings { address = address }.RequestUri(out _)?.ToString());

    [Fact]
    public void An_insecure_address_sends_nothing_and_the_fallback_is_settled()
    {
        using var log = new LogCapture();
        UseService("http://geo.example.com");
        Detect();
        // A refused address is logged as an error, unlike an unreachable service, which gives only
        // a warning.
        Assert.Contains(log.Errors, e => e.Contains("not an HTTPS address"));
        Assert.Equal("US", bridge.GetCountryCode());
    }

    [Theory]
    [InlineData("KR", "Republic of Korea")]
    [InlineData("XK", "Kosovo")]
    [InlineData("ZW", "Zimbabwe")]
    [InlineData("kr", "")]
    [InlineData("ZZ", "")]
    public void Codes_name_their_country(string code, string name) => Assert.Equal(name, bridge.GetCountryName(code));

    /// <summary>
    /// Text that is no exact code falls back to row 0, but digits are taken as a row number, so
    /// "12" gives row 12. Enum parsing alone would accept " US" and "US,RU"; here both must fall
    /// back.
    /// </summary>
    [Theory]
    [InlineData("US", 1)]
    [InlineData("us", 0)]
    [InlineData("", 0)]
    [InlineData("XK", 135)]
    [InlineData("AX", 229)]
    [InlineData("12", 12)]
    [InlineData(" US", 0)]
    [InlineData("US,RU", 0)]
    public void Flags_are_found_by_their_place_in_the_flag_order(string code, int row)
    {
        // The rows get an icon but no code, so only their position can select them, and
        // Assert.Same tells their separate sprites apart.
        var flags = new CountryCode();
        for (int i = 0; i < CountryTable.Codes.Length; i++)
            flags.countryCodes.Add(new IconCountryCode { icon = Sprite.Create(new Texture2D(1, 1), Vector2.zero, 100f) });
        Assert.Same(flags.countryCodes[row].icon, flags.GetIcon(code));
        Assert.Null(new CountryCode().GetIcon(code));
    }

    [Fact]
    public void Banned_names_match_exactly()
    {
        bridge.BannedUsers.AddRange(["anonymous", "Cheater"]);
        Data.UserName = "cheater";
        Assert.False(bridge.IsUserBanned());
        Data.UserName = "Cheater";
        Assert.True(bridge.IsUserBanned());
    }

    [Fact]
    public void The_table_holds_230_distinct_codes_in_the_order_of_the_names()
    {
        Assert.Equal(230, CountryTable.Codes.Distinct().Count());
        // Compares sorted sequences, not sets, so a code listed twice fails here although the
        // distinct count above would still be 230.
        Assert.Equal(Enum.GetNames<ECountryCode>().Order(), CountryTable.Codes.Order());
        Assert.Equal(("AF", "ZW"), (CountryTable.Codes[0], CountryTable.Codes[^1]));
    }
}
