/*
 * Runs the cross promotion against a loopback server: fetching the list of games, caching it with
 * its pictures, drawing a game, and showing it with impressions and clicks. A test usually shapes
 * the reply with Serve or Intercept, then calls Start, which opens the example scene and waits
 * until the pictures are saved. Restart opens the scene again in the same data folder, so caches
 * carry over. Results are read from the requests the server saw, the links opened, the log and the
 * files on disk. Settings must be in place before the launch.
 */
using System.Text.Json.Nodes;
using Quillmoss.QuillFramework;
using QuillmossCrossPromo;
using Wanders.DevServer;
using static QuillmossCrossPromo.CrossPromoManager;

namespace Wanders.Tests;

public sealed class CrossPromoTests : IDisposable
{
    private const string Icon = "icon-128x128.png";

    private readonly LoopbackServer server = LoopbackServer.Start();
    /// <summary>
    /// The clock stands still by itself, so tests about the hour of caching or the pause between
    /// views control the time that passes.
    /// </summary>
    private readonly Player player = new() { ClockRuns = false };

    public CrossPromoTests() => Configure();

    /// <summary>
    /// Looked up on each use, so that a test does not hold on to a manager from before a restart.
    /// </summary>
    private static CrossPromoManager Manager => CrossPromoManager.Current;

    private int Queries => server.Requests.Count(request => request.Path == "/graphql");

    /// <summary>
    /// Paths are made relative, given forward slashes and sorted, so the comparison does not depend
    /// on the system or on the order of the file listing.
    /// </summary>
    private string[] Files =>
    [
        .. Directory.GetFiles(player.Device.DataFolder.Root, "*.png", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(player.Device.DataFolder.Root, path).Replace('\\', '/')).Order(),
    ];

    public void Dispose()
    {
        server.Dispose();
        player.Dispose();
    }

    [Fact]
    public void EveryViewShowsCountsOpensItsGameAndCloses()
    {
        Start(pictures: 12);
        (string Button, string View)[] views =
        [
            ("Banner, dropping in", "Promoted banner"), ("Icon, popping up", "Promoted icon"),
            ("Popup, popping up", "Promoted popup"), ("Full screen", "Promoted full screen"),
            ("Full screen, on its side", "Promoted wide screen"),
        ];
        foreach (var (shown, (button, view)) in views.Index())
        {
            player.Tap(button);
            player.Wait(0.6f);
            player.TakePicture(view);
            player.Tap("Promoted game");
            // Each round must add exactly one impression. A count that ran ahead, for instance
            // through the refused tap at the end of a round, would fail the next one.
            player.WaitForReply(() => Requested("/impression/").Count == shown + 1);
            // The click page has the address of the latest impression with one word replaced,
            // which ties the opened link to the game that was shown.
            string page = server.Address + Requested("/impression/")[^1].Replace("impression", "click");
            Assert.Equal(page, player.Device.OpenedUrls[shown]);
            player.Tap("Close");
            player.WaitUntil(() => !player.Sees(view));

            // Two seconds after closing, a new view is still refused. One more second lets the
            // next round show its own.
            player.Skip(TimeSpan.FromSeconds(2));
            player.Tap(button);
            Assert.False(player.Sees(view));
            player.Skip(TimeSpan.FromSeconds(1));
        }
    }

    [Fact]
    public void TheCacheServesForAnHourAndNeverAsAFallback()
    {
        Serve(App("snail-post"));
        Start(pictures: 1);
        // One second short of the hour, the list and the picture come from the cache: still one
        // query and one picture request, although the icon is shown.
        Restart(seconds: 3599);
        Assert.True(Manager.ShowIcon(AdDirection.None));
        player.WaitForReply(() => Requested("/impression/").Count == 1);
        Assert.Equal((1, 1), (Queries, Requested("/pictures/").Count));

        server.Intercept = _ => Reply.Text("Down", 503);
        // This second completes the hour, 3599 + 1 = 3600, so the server is asked again. It fails,
        // and the expired list must not step in.
        Restart(seconds: 1);
        AwaitLine("[CrossPromo] API Error");
        Assert.Equal((2, false), (Queries, Manager.ShowIcon(AdDirection.None)));
    }

    [Fact]
    public void WithoutAnAddressNotEvenAFreshCacheIsUsed()
    {
        Serve(App("snail-post"));
        Start(pictures: 1);
        Settings.Current = new(("appId", "games.mirello.wanders"));
        // The log keeps the lines of the first launch, so only those written after this point are
        // searched.
        int lines = player.LogLines.Count;
        Restart();
        Assert.DoesNotContain(player.LogLines.Skip(lines), line => line.Contains("[CrossPromo]"));
        Assert.False(Manager.ShowIcon(AdDirection.None));
    }

    /// <summary>
    /// Text that is no JSON is not stored. Valid JSON is stored even when it holds nothing to
    /// promote, as with null entries, a null id or null media.
    /// </summary>
    [Theory]
    [InlineData("<html>", false)]
    [InlineData("""{"errors":[]}""", true)]
    [InlineData("""{"data":{"application":{"crossSale":[null,{"id":null},{"id":"a","weight":1,"media":null}]}}}""", true)]
    public void AnOddReplyPromotesNothing(string reply, bool stored)
    {
        server.Intercept = _ => Reply.Text(reply);
        player.Launch(CrossPromoExample.SceneName);
        AwaitLine("[CrossPromo] Config json");
        Assert.Equal((stored, false), (Prefs.HasKey(PlayPrefsJsonKey), Manager.ShowIcon(AdDirection.None)));
    }

    [Fact]
    public void TheFolderMirrorsTheListAndADamagedPictureIsFetchedAgain()
    {
        var folder = player.Device.DataFolder;
        // The strays are a folder of no listed game, an old picture in a listed one, and a file
        // with the right name but no picture inside. The first two must go and the last must be
        // replaced.
        foreach (string stray in (string[])["gone/deep/old.png", "snail-post/old.png", $"snail-post/{Icon}"])
            folder.WriteText($"crosspromo/{stray}", "no picture");
        Serve(App("snail-post"), App("snail-post", file: "icon-64x64.png", weight: 0));
        // Both pictures are awaited: a weight of 0 does not keep a picture from being fetched, and
        // the damaged one counts as missing.
        Start(pictures: 2);
        Restart();
        Assert.Equal([$"crosspromo/snail-post/{Icon}", "crosspromo/snail-post/icon-64x64.png"], Files);
        Assert.DoesNotContain("gone", folder.FoldersIn("crosspromo"));

        // An emptied picture makes the view fail. The failed attempt must not be recorded as an
        // impression, which would hold back the next view.
        folder.WriteBytes($"crosspromo/snail-post/{Icon}", []);
        Assert.False(Manager.ShowIcon(AdDirection.None));
        Assert.False(Prefs.HasKey(PlayPrefsLastImpressionTimeKey));
    }

    [Fact]
    public void AServerReachesNothingOutsideItsFolderAndOpensOnlyWebPages()
    {
        var hostile = App("snail-post");
        (hostile["clickUrl"], hostile["impressionUrl"]) = ("mailto:a@example.org", "file:///etc/passwd");
        // Each name is tried both as the id of a game, which names a folder, and as a picture
        // file. They climb out of the folder, start at the root, hide a separator or an escape, or
        // use names that Windows treats specially.
        string[] names = ["..", "../up.png", "/root.png", @"a\b.png", "%2e%2e", "c:x.png", "nul.png", "dot.", ""];
        Serve([.. names.Select(name => App(name)), .. names.Select(name => App("moon-bakery", name, weight: 0)), hostile]);
        Configure(("storeAddress", "https://store.example"));
        Start(pictures: 1);
        Assert.Equal([$"crosspromo/snail-post/{Icon}"], Files);
        // The refused names are not even requested from the server.
        Assert.Single(Requested("/pictures/"));

        player.Tap("Icon");
        player.Tap("Promoted game");
        // A click address that is no web page is replaced by the store page made from the
        // googleId.
        Assert.Equal(["https://store.example/store/apps/details?id=app.snail-post"], player.Device.OpenedUrls);
        Assert.Contains("Impression tracking Error: That is no web address", player.LogLines);
    }

    [Fact]
    public void TheDrawFollowsEvenHugeWeightsAndSkipsWhatIsInstalled()
    {
        // The two weights left to draw from add up to 4 * 715827882 = 2863311528, more than an int
        // can hold, so a sum kept in an int would overflow.
        const int Unit = int.MaxValue / 3;
        Serve(App("snail-post", weight: 3 * Unit), App("moon-bakery", weight: Unit), App("puddle-pirates"), App("x", weight: -5));
        // The installed game has the default weight of int.MaxValue and would often win the draw
        // if it were not skipped.
        Configure(("installedApps", "app.other, app.puddle-pirates"));
        Start(pictures: 3);
        var drawn = Enumerable.Range(0, 2000).CountBy(_ => Manager.ChooseAppForAd()!.id).ToDictionary();
        Assert.Equal(["moon-bakery", "snail-post"], drawn.Keys.Order());
        // Three quarters of 2000 draws are 1500. The margin of 80 is about four standard
        // deviations, so chance alone rarely fails the test.
        Assert.InRange(drawn["snail-post"], 1420, 1580);
    }

    [Fact]
    public void AViewShownAgainWhileItLeavesStays()
    {
        Serve(App("snail-post"));
        Start(pictures: 1);
        player.Tap("Icon, popping up");
        player.Wait(0.5f);
        player.Tap("Close");
        // Closing takes time, so the icon is still there when it is shown again. An exit that ran
        // on would hide it during the wait.
        Assert.True(player.Sees("Promoted icon"));
        Manager.ShowIcon(AdDirection.Pop);
        player.Wait(2);
        Assert.Equal(1, player.Find("Promoted icon").Alpha);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void TheFrameworksSplashPromotesOnEveryThirdLaunch(int launch, bool promotes)
    {
        Saves.Store();
        Prefs.SetInt("HasShownGDPR", 1);
        Prefs.SetInt("TutorialFinished", 1);
        Prefs.SetInt("MySessions", launch);
        // This visit to the example scene fills the cache, so that the splash screen has pictures
        // ready at the next launch.
        Start(pictures: 12);
        player.Quit();
        player.Launch(SplashScreenController.SceneName).Wait(12);
        Assert.Equal(promotes, player.Sees("Promoted full screen"));
        // The promotion holds up the loading screen. After Close the start must go on, which the
        // session count rising by one shows.
        Assert.NotEqual(promotes, Scenes.Current.IsOpen(LoadingScreen.SceneName));
        if (promotes)
            player.Tap("Close");
        player.WaitUntil(() => Prefs.GetInt("MySessions") == launch + 1);
    }

    [Fact]
    public void TheListOfAppIdsIsWrittenOnlyWhenThereAreSome()
    {
        var (project, manager) = (player.Device.DataFolder, new CrossPromoManager());
        manager.SaveCrossAppIds(project);
        Assert.False(project.Exists(AppIdsPath));
        manager.crossAppIds.AddRange("a", "b");
        manager.SaveCrossAppIds(project);
        Assert.Equal("a,b\n", project.ReadText(AppIdsPath));
    }

    /// <summary>
    /// Replaces all settings, so the app id and the server address are given again each time and a
    /// test passes only what it adds.
    /// </summary>
    private void Configure(params (string, string)[] more) => Settings.Current = new(
        [("appId", "games.mirello.wanders"), ("crossPromoAddress", server.Settings["crossPromoAddress"]), .. more]);

    /// <summary>
    /// Without other arguments the game has the highest possible weight and one enabled icon. There
    /// is no clickUrl unless a test sets one.
    /// </summary>
    private JsonObject App(string id, string file = Icon, int weight = int.MaxValue) => new()
    {
        ["id"] = id,
        ["googleId"] = $"app.{id}",
        ["weight"] = weight,
        ["impressionUrl"] = $"{server.Address}/crosspromo/impression/{id}",
        ["media"] = new JsonArray(new JsonObject { ["filename"] = file, ["imageSize"] = "ICON_128x128", ["enabled"] = true }),
    };

    private void Serve(params JsonObject[] crossSale)
    {
        string cdnUrl = $"{server.Address}/crosspromo/pictures/";
        // The names of the variable and the parameter become the JSON keys, so renaming cdnUrl or
        // crossSale would change the reply.
        var reply = Reply.Json(new { data = new { cdnUrl, application = new { crossSale } } });
        // Only the list query gets this reply. With null the server answers pictures and
        // impressions itself.
        server.Intercept = request => request.Path == "/graphql" ? reply : null;
    }

    private void Start(int pictures)
    {
        player.Launch(CrossPromoExample.SceneName);
        // Waits for the first saved picture, then the second and so on, until as many are logged
        // as the test expects.
        for (int saved = 1; saved <= pictures; saved++)
            AwaitLine("[CrossPromo] image url", saved);
    }

    /// <summary>
    /// Time is skipped before quitting, so the next launch finds its cache that much older.
    /// </summary>
    private void Restart(int seconds = 0)
    {
        player.Skip(TimeSpan.FromSeconds(seconds));
        player.Quit();
        player.Launch(CrossPromoExample.SceneName);
    }

    /// <summary>
    /// Counts over the whole log, earlier launches included, so a line already written before a
    /// restart satisfies the wait at once.
    /// </summary>
    private void AwaitLine(string start, int times = 1) =>
        player.WaitForReply(() => player.LogLines.Count(line => line.StartsWith(start)) >= times);

    /// <summary>
    /// Keeps the order in which the requests arrived, so the last entry is the latest.
    /// </summary>
    private List<string> Requested(string part) => [.. server.Requests.Select(r => r.Path).Where(path => path.Contains(part))];
}
