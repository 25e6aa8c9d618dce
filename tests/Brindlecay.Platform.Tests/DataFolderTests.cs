/*
 * Runs the local platform services against a temporary folder on disk, and checks what they write
 * there and how they cope with what they find. A test calls Start to open the services, acts
 * through Services, and then reads the files in Folder directly. Folder outlasts a second Start,
 * which closes the running services first, so a later run meets what an earlier one left behind.
 */
using System.Text.Json;

namespace Brindlecay.Platform.Tests;

public sealed class DataFolderTests : LocalServicesTest
{
    /// <summary>
    /// The cases are an empty file, JSON cut short, valid JSON of the wrong shape or with empty
    /// entries, and NUL characters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"inventory\": [ { \"instanceId\"")]
    [InlineData("null")]
    [InlineData("[7]")]
    [InlineData("{ \"inventory\": [null], \"catalogs\": { \"IAP\": null }, \"id\": 4 }")]
    [InlineData("{ \"inventory\": [{}], \"a@b.example\": {} }")]
    [InlineData("\0\0\0\0")]
    public void EveryServiceCarriesOnWithItsFilesDamaged(string damage)
    {
        // The first run creates the files, so that there is something to damage.
        UseEveryFile();
        // Files lists only what is on disk, so this puts the remote configuration among the files
        // to be damaged.
        File.WriteAllText(Path.Combine(Folder, "remote-config.json"), "{}");
        foreach (var file in Files())
            File.WriteAllText(file, damage);

        // This registers the same address again, which would be refused as taken if the first
        // account could still be read. Await rethrows any refusal and so fails the test.
        var ticket = UseEveryFile();

        // Single fails on an empty inventory and also on leftovers, such as the null or {} entries
        // in the damage.
        Assert.Equal("gift", Assert.Single(Await(Services.Backend.GetInventoryAsync(ticket))).ItemId);
        Assert.Equal("shipped", Services.RemoteConfig.GetString("key"));
        // Only the last line is parsed, so damaged text may stay above it, but the new event needs
        // a line of its own.
        using var lastEvent = JsonDocument.Parse(
            File.ReadLines(Path.Combine(Folder, "reports", "analytics.jsonl")).Last()
        );
        Assert.Equal("played", lastEvent.RootElement.GetProperty("event").GetString());
    }

    [Fact]
    public void ReportsStayBoundedAndHoldNothingPersonal()
    {
        Start();
        Services.Analytics.CollectionEnabled = true;
        // 800 events of 2,000 characters come to 1,600,000, well over the 600,000 allowed below,
        // so older text has to be dropped.
        for (var i = 0; i < 800; i++)
            Services.Analytics.LogEvent("padding", [new("text", new string('x', 2000))]);
        // Logged after the padding, so this event must survive the trimming while its receipt and
        // address do not.
        Services.Analytics.LogEvent("bought", [new("ReceiptId", "r3c31pt"), new("note", "from odd@petrel.example")]);
        Services.CrashReports.Report(new InvalidOperationException("No account for odd@petrel.example."));

        var written = string.Concat(Files().Select(File.ReadAllText));
        Assert.InRange(written.Length, 1, 600_000);
        Assert.Contains("bought", written);
        // The message is kept with only the address taken out.
        Assert.Contains("No account for", written);
        Assert.DoesNotContain("r3c31pt", written);
        Assert.DoesNotContain("odd@", written);
    }

    [Fact]
    public void AnErrorThatTheDataFolderCannotTakeIsWrittenToTheTemporaryFolder()
    {
        Start();
        // A folder in the report's place refuses every write, even to a root user.
        Directory.CreateDirectory(Path.Combine(Folder, "reports", "crashes.jsonl"));
        // The fallback file lies outside Folder and may hold text from earlier runs, so only a
        // unique marker proves that this report arrived.
        var marker = Guid.NewGuid().ToString();

        Services.CrashReports.Report(new IOException($"Saving failed {marker}"));

        var fallback = Path.Combine(Path.GetTempPath(), $"brindlecay-{Environment.UserName}", "crashes.jsonl");
        Assert.Contains(marker, File.ReadAllText(fallback));
    }

    [Fact]
    public void TheRemoteFileLiesOverTheDefaultsOnceItIsActivated()
    {
        File.WriteAllText(Path.Combine(Folder, "remote-config.json"), """{ "a": "text", "b": {"n":1} }""");
        Start();
        var config = Services.RemoteConfig;
        config.SetDefaults(new Dictionary<string, string> { ["a"] = "old", ["c"] = "kept" });
        Await(config.FetchAsync(TimeSpan.Zero));
        // Fetching alone changes no value: the default holds until ActivateAsync.
        Assert.Equal("old", config.GetString("a"));
        Await(config.ActivateAsync());
        // The file's "a" replaces the default, the object "b" comes back as its JSON text, and
        // "c", which the file lacks, keeps its default.
        Assert.Equal(
            ("text", """{"n":1}""", "kept"),
            (config.GetString("a"), config.GetString("b"), config.GetString("c"))
        );
    }

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("mailto:help@example.com?subject=Hello%20there", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void OnlyWebPagesAndMailsAreOpened(string link, bool opens)
    {
        Start();
        Assert.Equal(opens, Services.Device.OpenLink(link));
        Assert.Equal(opens, ((LocalDevice)Services.Device).OpenedLinks.Count == 1);
    }

    /// <summary>
    /// Starts the services and has them store something of each kind, then returns the session
    /// ticket for later backend calls. It can run twice on one folder only if the first account is
    /// no longer readable.
    /// </summary>
    private string UseEveryFile()
    {
        Start();
        var backend = (LocalBackend)Services.Backend;
        Await(Services.Identity.RegisterAsync("odd@petrel.example", "salt herring"));
        var ticket = LogIn().SessionTicket;
        backend.AddToCatalog(Catalogs.Gifts, new CatalogItem("gift"));
        backend.Grant("gift");
        Await(backend.GetCatalogAsync(Catalogs.Products, ticket));
        Await(backend.UpdateUserDataAsync(new Dictionary<string, string> { ["info"] = "{}" }, []));
        // Takes the first element of the result, so an empty one throws here and fails the test.
        Services.Store.ConfirmPendingPurchase(Await(Services.Store.InitializeAsync([new("gems", 1)], new Till()))[0]);
        Services.RemoteConfig.SetDefaults(new Dictionary<string, string> { ["key"] = "shipped" });
        Await(Services.RemoteConfig.FetchAsync(TimeSpan.Zero));
        Await(Services.RemoteConfig.ActivateAsync());
        Services.Analytics.CollectionEnabled = true;
        // Logged last, because the damage test looks for it on the final line.
        Services.Analytics.LogEvent("played", []);
        return ticket;
    }

    private sealed class Till : IStoreCallbacks
    {
        public PurchaseProcessingResult ProcessPurchase(StoreProduct product) => PurchaseProcessingResult.Complete;

        public void OnPurchaseFailed(string productId, PurchaseFailureReason reason) => Assert.Fail(reason.ToString());
    }
}
