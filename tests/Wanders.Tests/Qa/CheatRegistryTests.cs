/*
 * Checks how a cheat's argument is read from a type name and text, how a call passes through JSON
 * to a method found by two GUIDs, and what rewards leave in the stored save. Calls are judged by
 * the log, since the demonstration method writes down what it received; rewards are judged by
 * reading the record back. The check of mail addresses needs no player.
 */
using System.Reflection;

namespace Wanders.Tests;

public class CheatRegistryTests
{
    private const string Demonstration = "f95dd097-01b6-49fe-9173-c8303dae263c";
    private const string WithParameters = "224a15e3-1b11-46d4-a023-470acc06a238";

    /// <summary>
    /// A null is expected both for text that does not parse and for a type name that is not matched
    /// exactly, such as System.Int32 with its assembly added.
    /// </summary>
    public static TheoryData<string, string, object?> Arguments => new()
    {
        { "System.String", "", "" },
        { "System.Boolean", " tRUE ", true },
        { "System.Single", "1.5", 1.5f },
        { "System.Double", "-2.25", -2.25 },
        { "System.DateTime", "2026-12-18 09:40:10.0050000", new DateTime(2026, 12, 18, 9, 40, 10, 5) },
        { "System.Int32", "abc", null },
        { "System.Int64", "1", null },
        { "System.Int32, System.Private.CoreLib", "1", null },
    };

    [Theory]
    [MemberData(nameof(Arguments))]
    public void OnlyTheSixWireTypesAreRead(string type, string value, object? expected) =>
        Assert.Equal(expected, new CheatMethodInvokeInfo.ParameterInfo(type, value).GetValue());

    [Fact]
    public void ACallTravelsAsJsonAndAnUnreadableArgumentArrivesAsZero()
    {
        using var player = new Player();
        string json = FieldJson.Write(new CheatMethodInvokeInfo(Demonstration, WithParameters, 130, "hi"));
        Assert.Equal(
            $$"""{"classGUID":"{{Demonstration}}","methodGUID":"{{WithParameters}}","parameters":"""
            + """[{"type":"System.Int32","value":"130"},{"type":"System.String","value":"hi"}]}""", json);

        // Neither GUID contains 130, so only the argument changes. "abc" is read as null, which
        // reflection hands to an int parameter as 0.
        CheatMethodInvoker.Invoke(FieldJson.Read<CheatMethodInvokeInfo>(json.Replace("130", "abc"))!);
        // An unknown class is passed over without an exception or a log line: the exact list below
        // has no entry for it.
        CheatMethodInvoker.Invoke(new("unknown", WithParameters, 1, "hi"));
        Assert.Throws<TargetParameterCountException>(() => CheatMethodInvoker.Invoke(new(Demonstration, WithParameters, 1)));
        Assert.Equal(["The value cannot be parsed.", "AAA with parameters int: 0, string: hi"], player.LogLines);
        Assert.Equal(
            "There's no Cheat Method in the class TestCheatsDefinition with the GUID x",
            Assert.Throws<ArgumentException>(() => new CheatMethodInfo(Demonstration, "x", false)).Message);
    }

    [Fact]
    public void TheDeveloperSceneExportsTheCatalogueAndCallsACheat()
    {
        using var player = new Player().Launch("TestCheats");
        player.Tap("Call one with arguments");
        Assert.Contains(player.LogLines, line => line.Contains("\"methodName\": \"RedeemAddCarrot\"") && !line.Contains("GDPR"));
        Assert.Contains("AAA with parameters int: 214341, string: Tobug prro", player.LogLines);
    }

    [Fact]
    public void RewardsComeOneASecondAndOnlyFromTheTables()
    {
        using var player = Player.Returning();
        var shell = player.Shell;
        // The first three numbers lie outside the tables and must leave no stack behind. The
        // repeats show that a second item 5 adds nothing, while a second fish 2 makes the quantity
        // 2.
        Action[] rewards =
        [
            () => shell.TestRedeemAddItem(9999), () => shell.TestRedeemAddFish(-1), () => shell.TestRedeemAddBug(9999),
            () => shell.TestRedeemAddItem(5), () => shell.TestRedeemAddItem(5), () => shell.TestRedeemAddBug(1),
            () => shell.TestRedeemAddFish(2), () => shell.TestRedeemAddFish(2), () => shell.TestRedeemAddBlindBoxTicket(4),
            () => shell.TestRedeemAddExpressTicket(5), () => shell.TestRedeemAddAdSkipTicket(6),
            () =>
            {
                // No time passes between these two calls, so the 500 carrots come too soon and the
                // balance stays at 1000.
                RedeemCodeManager.RedeemNoCDNPC();
                shell.TestRedeemAddCarrot(500);
            },
        ];
        foreach (var reward in rewards)
        {
            reward();
            // Without this second, the next reward would come too soon to be paid.
            player.Wait(1);
        }

        var save = player.Stored;
        Assert.Equal([(5, 1), (2, 2), (1, 1)], ((ArticleKind[])[ArticleKind.Item, ArticleKind.Fish, ArticleKind.Bug])
            .SelectMany(kind => SaveManager.StacksOf(kind)!).Select(stack => (stack.itemNum, stack.itemQty)));
        Assert.Equal(
            (1000, 4, 5, 9), (save.carrots, save.gachaTix, save.premiumData.expressTicket, save.premiumData.adSkipTicket));
        Assert.Equal(0, shell.dialogueController.resetHrs);
    }

    /// <summary>
    /// Quotes allow a space before the @. Refused are doubled or trailing dots there, a domain that
    /// is empty or begins with a hyphen, and a last label of one letter.
    /// </summary>
    [Theory]
    [InlineData("Pipi.wren+qa@post.mirello.example", true)]
    [InlineData("\"pipi wren\"@m.io", true)]
    [InlineData("pipi..wren@mirello.example", false)]
    [InlineData("pipi.@mirello.example", false)]
    [InlineData("pipi@-mirello.example", false)]
    [InlineData("pipi@mirello.e", false)]
    [InlineData("pipi@", false)]
    public void MailAddressesAreChecked(string address, bool valid) =>
        Assert.Equal(valid, PasswordController.IsValidEmail(address));
}
