/*
 * Types codes into the gift code field and checks the answer shown, the saved state and the
 * requests that reached the server. The first class sets up its own players, for a game with no
 * server, a stopped one, or a start straight in the code scene; the second shares the server and
 * returning player of its base class. Replies arrive later, so a test waits for a text or a stored
 * value before it looks at the requests. Where the server's usual answer will not do, a test sets
 * Intercept first.
 */
using Wanders.DevServer;

namespace Wanders.Tests;

public class CodeFieldTests
{
    [Fact]
    public void WithoutAServerEveryCodeIsWrongAtOnce()
    {
        using var player = Player.Returning();
        player.EnterCode("Promo2024");
        // With no server to ask, the answer is there without a wait.
        Assert.Equal("WRONG CODE!", player.CodeField.Value);
        player.TakePicture("code-wrong");

        player.Tap("Gift code");
        Assert.Equal("", player.CodeField.Value);
    }

    [Fact]
    public void AServerThatIsNotRunningIsAWrongCodeSoon()
    {
        var server = LoopbackServer.Start();
        // The settings still hold the address of the stopped server, so the game does try to
        // connect and has to cope with the failure.
        server.Dispose();
        using var player = Player.Returning(settings: new Settings(server.Settings));
        player.EnterCode("Promo2024");
        player.WaitForReply(() => player.Reads("WRONG CODE!"));
    }

    [Fact]
    public void ATesterCanReachTheMenuWithoutPlayingTheFirstDay()
    {
        using var server = LoopbackServer.Start();
        using var player = new Player(settings: new Settings(server.Settings)).Launch("Codes");
        player.TakePicture("code-scene");
        player.EnterCode(server.Settings["qaUnlockCode"]);
        player.WaitForReply(() => player.Sees("CheatsPopup(Clone)"));
    }
}

public class CodeEntryTests : AgainstDevServer
{
    private const string Facts = "bundleName=games.mirello.wanders&version=1.0.0";

    /// <summary>
    /// This is evaluated afresh at each use, so it shows what has arrived by then; read it after
    /// waiting for the reply.
    /// </summary>
    private IEnumerable<string> CheatRequests =>
        Server.Requests.Select(request => request.Target).Where(target => target.StartsWith(Api));

    private IEnumerable<Request> Claims => Server.Requests.Where(request => request.IsPostTo("/api/claimV2/"));

    [Fact]
    public void APromoCodeCountsOnceByWhatWasSentAndAsAWholeEntry()
    {
        // This entry contains promo2024 as part of a longer code. A plain search of the text would
        // take the new code for a used one.
        Prefs.SetString("CodesUsed", "xpromo2024,");
        Player.EnterCode("Promo2024");
        // The field changes while the request is under way; the claim and the list of used codes
        // must still hold promo2024.
        Player.CodeField.Value = "typed meanwhile";
        WaitForText("Thank you, wanderer!");
        Assert.Equal($"uuid={Player.Device.Id}&reward=promo2024", Claims.Single().Body);
        Assert.Equal("xpromo2024,promo2024,", Prefs.GetString("CodesUsed"));
        Assert.Equal(1000, Player.Save.carrots);

        // Capitals and a further word do not make it a new code.
        Player.EnterCode("PROMO2024 again");
        WaitForText("u.u");
        Assert.Empty(CheatRequests);
    }

    /// <summary>
    /// An age of 0 is raised to 1 and 99 is lowered to 65. The reward for another game is refused,
    /// and its 12 is not stored.
    /// </summary>
    [Theory]
    [InlineData("Mirello Wanders", 0, "Hello", 1)]
    [InlineData("Mirello Wanders", 99, "Hello", 65)]
    [InlineData("Another game", 12, "u.u", 30)]
    public void AnAgeRewardIsLimitedAndOnlyForThisGame(string game, int quantity, string shown, int age)
    {
        Server.Intercept = _ =>
            Reply.Json(new { game, reply = "Hello", bundles = new[] { new { reward_type = "AgeGate", quantity } } });
        Player.EnterCode("age");
        WaitForText(shown);
        Assert.Equal(age, Prefs.GetInt("PlayerAge"));
    }

    [Fact]
    public void AServerCheatPaysAndIsCountedAcrossStarts()
    {
        Player.EnterCode("Carrots500");
        // Waiting for the stored balance, not the live one, makes sure that the payment is on
        // record before the restart.
        Player.WaitForReply(() => Player.Stored.carrots == 1500);
        Assert.Equal("Carrots500", Player.CodeField.Value);

        Player.Restart();
        Player.EnterCode("carrots500");
        Player.WaitForReply(() => Player.Stored.carrots == 2000);
        Player.EnterCode("days  7, \"2\" ,3");
        Player.WaitForReply(() => Days == 7);
        // The count of earlier uses goes out as lrc: 0, then 1 after the restart, whatever the
        // capitals. The code days has a count of its own, and its parameters lose their spaces and
        // quotes before they are joined as 7,2,3 and escaped.
        Assert.Equal(
            [
                $"{Api}redeem/carrots500?{Facts}&lrc=0", $"{Api}redeem/carrots500?{Facts}&lrc=1",
                $"{Api}redeem/days?{Facts}&lrc=0&params=7%2C2%2C3",
            ],
            CheatRequests);
    }

    [Fact]
    public void ABodyWithAMissingParameterIsNeitherAppliedNorCounted()
    {
        Player.EnterCode("days");
        WaitForText("Missing parameters: %%1%% in the cheat days");
        Player.Wait(0.5f);
        Player.TakePicture("code-toast");
        // A use is counted only if the cheat could be applied, so both stay at 0.
        Assert.Equal((0, 0), (Days, CheatsManager.GetCheatUses("days")));
    }

    /// <summary>
    /// Slashes, question marks and percent signs are escaped, so the code cannot alter the path or
    /// query. Escaping leaves dots as they are, and ".." would mean the parent folder, so no cheat
    /// request is sent for it.
    /// </summary>
    [Theory]
    [InlineData("../devices?x=1#y", "..%2Fdevices%3Fx%3D1%23y")]
    [InlineData("Weird!code 5", "weird%21code%205")]
    [InlineData("%2e%2e", "%252e%252e")]
    [InlineData("..", null)]
    public void ATypedCodeStaysOneSegmentOfThePath(string typed, string? segment)
    {
        Player.EnterCode(typed);
        WaitForText("WRONG CODE!");
        Assert.Equal(segment is null ? [] : [$"{Api}redeem/{segment}?{Facts}&lrc=0"], CheatRequests);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"success":0,"message":"No OPENSATCHEL for you"}""")]
    public void ABadAnswerIsAWrongCodeAndLeaksNoSecret(string answer)
    {
        // The cheat request, a GET, gets the bad answer, and other requests fail with 503, so no
        // other route can accept the code.
        Server.Intercept = request => request.Method == "GET" ? Reply.Text(answer) : Reply.Text("", 503);
        Player.EnterCode(UnlockCode);
        WaitForText("WRONG CODE!");
        // The snapshots stay locked.
        Assert.Null(CheatsManager.SHDB);
        Assert.DoesNotContain(Player.LogLines, line => line.Contains(UnlockCode, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void LocalCodesAndHastyPressesSendNothing()
    {
        Player.EnterCode(Server.Settings["touchMarkerCrossCode"]);
        Assert.True(PointerInput.Instance is { OnlyPointers: true, Node.IsShown: true });
        Player.Wait(1);
        // The field still holds the code, so a press that counts would hide the marker again. This
        // one, after 1 second, is ignored; the one 1.1 seconds later counts.
        Player.Tap("Redeem");
        Assert.True(PointerInput.Instance.Node.IsShown);
        Player.Wait(1.1f);
        Player.Tap("Redeem");
        Assert.False(PointerInput.Instance.Node.IsShown);

        Player.EnterCode(Server.Settings["giveAllCode"]);
        Player.EnterCode("nonsense");
        WaitForText("WRONG CODE!");
        // A single claim, for the nonsense code, shows that the local codes before it sent none.
        Assert.Equal("nonsense", Claims.Single().Form["reward"]);
    }

    [Fact]
    public void AFieldThatIsGoneNoLongerUsesUpCodes()
    {
        Player.EnterCode("nonsense");
        WaitForText("WRONG CODE!");
        // The reload replaces the field that handled the first code. If the old one still
        // listened, it could claim promo2024 first and leave the new one a used code.
        CheatsManager.ReloadScene();
        Player.Step();
        Player.Continue().EnterCode("promo2024");
        WaitForText("Thank you, wanderer!");
    }

    [Fact]
    public void TheUnlockCodeOpensTheMenuAndUnlocksTheSnapshotsForGood()
    {
        Player.EnterCode(UnlockCode);
        Player.WaitForReply(() => Player.Sees("CheatsPopup(Clone)"));
        // The unlock code must show up neither in the log nor in the descriptions of the cheats.
        Assert.DoesNotContain(
            Player.LogLines.Concat(CheatMethodInvoker.GetAllCheatMethods().Select(cheat => cheat.MethodDescription)),
            line => line.Contains(UnlockCode, StringComparison.OrdinalIgnoreCase));
        Assert.NotNull(CheatsManager.MakeSnapshot(CheatsManager.SnapShotDB.TypeSH.demand));
        // The menu's button appears only if this value is the id of the device itself, as the last
        // restart shows with another value.
        Prefs.SetString("QA_MENU", Player.Device.Id);

        Player.Restart();
        Assert.Single(CheatsManager.GetAllSnapShots());
        Assert.Single(Player.Named("QA"));
        Player.TakePicture("qa-pinned");
        Player.Tap("QA");
        Assert.True(Player.Sees("CheatsPopup(Clone)"));

        Prefs.SetString("QA_MENU", "another device");
        Player.Restart();
        Assert.False(Player.Sees("QA"));
    }

    [Fact]
    public void ARegisteredDeviceCanBeVerifiedAndNamesItselfFromThenOn()
    {
        Player.EnterCode("tester Pipi");
        WaitForText("Tester: Registered pipi@mirello.example");
        // The typed name is put in small letters and completed to a mail address, then
        // form-encoded: a space becomes + and the @ becomes %40.
        Assert.Equal(
            $"deviceUniqueIdentifier={Player.Device.Id}&deviceDescription=Test+model+%28Test+device%29&OS=Android"
            + "&mailAddress=pipi%40mirello.example&tokenCM=&bundleName=games.mirello.wanders&resH=1080&resW=1920&framerate=60",
            Server.Requests.Single(request => request.IsPostTo(Api + "devices")).Body);

        Player.EnterCode("verify 12a456");
        WaitForText("VerifyUser - Invalid key: 12a456");
        // Once registered, the device puts its id, as dui, ahead of the usual facts.
        Assert.StartsWith($"{Api}redeem/verify?dui={Player.Device.Id}&{Facts}", CheatRequests.Last());
        Player.EnterCode("verify 999999");
        WaitForText("VerifyMeError: Not subscribed (Wrong key)");
        // A key may begin with a zero.
        Player.EnterCode("verify 012345");
        WaitForText("Verified");
    }
}
