/*
 * Runs WpContestLoader against a scripted local site. A load asks first for the date page and then
 * for the contest record, works out whether the contest is running, reads the stored best time and
 * raises contestLoaded, which the constructor counts in loads. Load waits for that count to rise
 * and so serves only loads that succeed. FailToLoad expects the opposite: one error and the same
 * state as before, for which LoadABestTime first sets up something worth losing.
 */
namespace Skarnholt.Game.Tests;

public sealed class ContestLoaderTests : EngineTest
{
    private const string DatePath = "/date/";
    private const string RecordPath = "/ContestInfo.json";
    private const string SiteDown = "no internet connection or webpage is down";
    /// <summary>
    /// A valid record that other tests spoil by replacing text in it, so its spacing and values
    /// must match their search strings. It leaves out secondPlacesCount, which is then read as 0.
    /// </summary>
    private const string Yule = """
        { "sYear": 2026, "sMonth": 12, "sDay": 1, "eYear": 2026, "eMonth": 12, "eDay": 17,
          "ID": "yule", "firstPlacesCount": 3, "levelIndex": 7, "prize": "mead" }
        """;

    private readonly ScriptedSite site = new();
    private readonly WpContestLoader loader;
    private int loads;

    public ContestLoaderTests()
    {
        ServiceSettings.Current = ServiceSettings.Current with
        {
            ContestDatePageUrl = site.UrlOf(DatePath),
            ContestJsonUrl = site.UrlOf(RecordPath),
            BASE_URL = site.UrlOf("/form"),
        };
        ServeDate("December 10, 2026");
        site.Serve(RecordPath, Yule);
        loader = new SceneObject("Contest loader").Add<WpContestLoader>();
        // The event wants a handler that returns a bool, so the new count is compared with 0,
        // which gives true.
        loader.contestLoaded += () => ++loads > 0;
    }

    /// <summary>
    /// Runs after each test, also after the one that has already disposed the site to take it down.
    /// </summary>
    public override void Dispose()
    {
        site.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The first and the last day, December 1 and 17, both belong to the contest. Letter case,
    /// extra white space and signs before the month do not matter, nor does a missing space after
    /// the comma.
    /// </summary>
    [Theory]
    [InlineData("November 30, 2026", "2026-11-30", false)]
    [InlineData("\n  >> DECEMBER  1 ,\t2026\r\n", "2026-12-01", true)]
    [InlineData("December 17,2026", "2026-12-17", true)]
    [InlineData("December 18, 2026", "2026-12-18", false)]
    [InlineData("  march 3, 2027", "2027-03-03", false)]
    public void TheContestRunsFromItsFirstDayThroughItsLastByTheSite(string body, string date, bool runs)
    {
        ServeDate(body);
        Load();

        Assert.Equal((DateTime.Parse(date), runs), (loader.today, loader.isContestActive));
        Assert.Equal((3, 0), (loader.contest!.firstPlacesCount, loader.contest.secondPlacesCount));
    }

    [Fact]
    public void ABestTimeLastsOnlyOnceSavedAndOnlyForItsOwnContest()
    {
        Load();
        // Set but not saved, so the next load replaces it with int.MaxValue, which stands for no
        // best time.
        loader.SetNewBestTime(70_000);
        Load();
        Assert.Equal(int.MaxValue, loader.bestMillisecondTime);

        loader.SetNewBestTime(61_234);
        loader.SaveHighScore();
        // The time is stored enciphered, under a key that ends in the ID of the contest.
        Assert.Equal("61234", Encryption.GenerateDecryption(Preferences.GetString("contestSave_yule")));

        // Another ID means another key, so the saved time is not found; when the old ID returns,
        // so does the time.
        site.Serve(RecordPath, Yule.Replace("yule", "thaw"));
        Load();
        Assert.Equal(int.MaxValue, loader.bestMillisecondTime);

        site.Serve(RecordPath, Yule);
        Load();
        // Only a shorter time counts as a new best; an equal one does not.
        Assert.Equal((true, false), (loader.CheckHighScore(61_233), loader.CheckHighScore(61_234)));
    }

    [Fact]
    public void AStoredTimeThatDoesNotDecipherCountsAsNone()
    {
        // Under the key that EncryptionTests sets, this text deciphers to 61234; under the
        // settings used here it must not give a time.
        const string OfAnotherKey = "kNm292qL1YqREkG6zasnsQ==";
        // Both decipher well, but one is a word and the other is too large for an int.
        string[] notNumbers = [Encryption.GetEncryption("soon"), Encryption.GetEncryption("99999999999")];
        foreach (var stored in notNumbers.Concat([OfAnotherKey, "not Base64", "AAAA", ""]))
        {
            Preferences.SetString("contestSave_yule", stored);
            // Leaves a value that the load has to overwrite, so int.MaxValue below cannot be a
            // remnant of the round before.
            loader.SetNewBestTime(1);
            Load();

            Assert.Equal((true, int.MaxValue), (loader.isContestActive, loader.bestMillisecondTime));
        }
    }

    /// <summary>
    /// BASE_URL is not requested during a load, yet an empty one prevents the load as much as a
    /// missing record address does.
    /// </summary>
    [Theory]
    [InlineData(nameof(ServiceSettings.ContestJsonUrl))]
    [InlineData(nameof(ServiceSettings.BASE_URL))]
    public void SettingsWithoutAWholeSiteMakeNoRequest(string missing)
    {
        var whole = ServiceSettings.Current;
        ServiceSettings.Current = missing == nameof(ServiceSettings.BASE_URL)
            ? whole with { BASE_URL = "" }
            : whole with { ContestJsonUrl = "" };
        loader.LoadContest();

        // A second, whole load gives a request of the first the time to arrive.
        ServiceSettings.Current = whole;
        Load();

        // Exactly one pair of requests, date first, so the load with the incomplete settings sent
        // none.
        Assert.Equal([$"GET {DatePath}", $"GET {RecordPath}"], site.Requests);
    }

    [Theory]
    [InlineData(DatePath)]
    [InlineData(RecordPath)]
    public void ABrokenAnswerChangesNothing(string path)
    {
        // Content that would be accepted in a proper answer, so that the failure can only come
        // from how it is delivered.
        var good = path == DatePath ? "<body>December 11, 2026</body>" : Yule;
        LoadABestTime();

        // Some cases are narrow. The answer cut by one character loses just a trailing blank, so
        // the good text arrives whole and only the missing end betrays it. The padded one is a
        // single byte over MostBytes, and the redirect leads back to its own path.
        string[] answers =
        [
            "",
            "not HTTP at all\r\n\r\n",
            ScriptedSite.Answer(""),
            ScriptedSite.Answer(good, status: 404),
            ScriptedSite.Answer(good, status: 500),
            ScriptedSite.Answer(good + " ")[..^1],
            ScriptedSite.Answer(good.PadRight(WebRequest.MostBytes + 1)),
            $"HTTP/1.1 200 OK\r\nContent-Type: text/html; charset=runes\r\n\r\n{good}",
            $"HTTP/1.1 302 Found\r\nConnection: close\r\nLocation: {path}\r\n\r\n",
        ];
        foreach (var answer in answers)
        {
            // Write sends the text as it stands, status line and headers included, whereas Serve
            // is given only a body.
            site.Write(path, answer);
            Assert.Equal(SiteDown, FailToLoad());
        }
    }

    /// <summary>
    /// One site sends nothing at all, the other stops after the headers and the first character of
    /// the body.
    /// </summary>
    [Theory]
    [InlineData(DatePath, "")]
    [InlineData(RecordPath, "HTTP/1.1 200 OK\r\n\r\n{")]
    public void ASiteThatStallsIsGivenUp(string path, string beginning)
    {
        LoadABestTime();
        // Shortened only after the good load, which keeps the usual limit.
        WebRequest.TimeLimit = TimeSpan.FromSeconds(0.5);
        site.Write(path, beginning, stalls: true);

        Assert.Equal(SiteDown, FailToLoad());
    }

    [Fact]
    public void ASiteThatIsDownChangesNothing()
    {
        LoadABestTime();
        site.Dispose();

        Assert.Equal(SiteDown, FailToLoad());
    }

    /// <summary>
    /// Each complaint names the step that failed: finding the body, splitting the text, then
    /// reading month, day and year. February 30 passes all of these and fails only as a date; a
    /// year too large for a number counts as no number.
    /// </summary>
    [Theory]
    [InlineData("December 17, 2026", "no body")]
    [InlineData("</body>December 17, 2026<body>", "no body")]
    [InlineData("<body>17 12, 2026</body>", "not a month, a day")]
    [InlineData("<body>December 17 2026</body>", "not a month, a day")]
    [InlineData("<body>December17, 2026</body>", "not a month, a day")]
    [InlineData("<body>Yule 17, 2026</body>", "word is not a month")]
    [InlineData("<body>December 17th, 2026</body>", "day is not a number")]
    [InlineData("<body>December 17, 99999999999</body>", "year is not a number")]
    [InlineData("<body>February 30, 2026</body>", "not a date")]
    public void ADatePageOfNonsenseIsNamedAndNoRecordIsAskedFor(string page, string complaint)
    {
        LoadABestTime();
        // Forgets the requests of the good load, so that the list below holds only those of the
        // failed one.
        site.Requests.Clear();
        site.Serve(DatePath, page);

        Assert.Contains(complaint, FailToLoad());
        Assert.Equal([$"GET {DatePath}"], site.Requests);
    }

    /// <summary>
    /// The first three cases replace the whole record, the others a single value. For levelIndex, 7
    /// is accepted while 0 and 8 are not.
    /// </summary>
    [Theory]
    [InlineData(Yule, "<html>Log in to use this network</html>")]
    [InlineData(Yule, "null")]
    [InlineData(Yule, "{}")]
    [InlineData("\"sMonth\": 12", "\"sMonth\": 13")]
    [InlineData("\"eDay\": 17", "\"eDay\": 32")]
    [InlineData("\"eDay\": 17", "\"eDay\": \"soon\"")]
    [InlineData("\"yule\"", "null")]
    [InlineData("\"levelIndex\": 7", "\"levelIndex\": 0")]
    [InlineData("\"levelIndex\": 7", "\"levelIndex\": 8")]
    public void ARecordThatIsNotValidChangesNothing(string part, string spoilt)
    {
        LoadABestTime();
        site.Serve(RecordPath, Yule.Replace(part, spoilt));

        Assert.StartsWith("The contest record cannot be read", FailToLoad());
    }

    private void ServeDate(string body) => site.Serve(DatePath, $"<html><body>{body}</body></html>");

    private void Load()
    {
        // The count is taken before the request, so an earlier load cannot end the wait.
        var before = loads;
        loader.LoadContest();
        RunUntilAnswered(() => loads > before);
    }

    /// <summary>Leaves state for a failed load to spoil, and a new date on the site for it to take too early.</summary>
    private void LoadABestTime()
    {
        Load();
        loader.SetNewBestTime(61_234);
        ServeDate("January 1, 2027");
    }

    /// <returns>The one error line of a load that must change nothing.</returns>
    private string FailToLoad()
    {
        var before = State();
        loader.LoadContest();
        // Also stops when the state changes, so a load that wrongly succeeds fails the comparison
        // below instead of being waited for.
        RunUntilAnswered(() => Logged(LogLevel.Error).Count > 0 || !State().Equals(before));

        Assert.Equal(before, State());
        // Taking the errors away lets a test call this method in a loop; an error left behind
        // would end the next wait at once.
        return Assert.Single(TakeErrors());

        object State() => (loads, loader.contest, loader.today, loader.isContestActive, loader.bestMillisecondTime);
    }
}
