/*
 * Plays the settings page through a simulated Player who taps, drags and pastes, then checks the
 * live save, the stored record, the clipboard, the opened links and the nodes left on screen. Many
 * of the tests begin with Player.Returning and go through Open, which taps Menu, Settings and a
 * tab. A travel code is the save's JSON passed through SaveCipher, so the tests that export or
 * import one start with the Build settings, which hold its key and vector. The refusal tests save
 * first, paste a bad code and then compare both copies of the save with the text from before.
 */
using System.Text.Json.Nodes;

namespace Wanders.Tests;

public class SettingsPageTests
{
    /// <summary>
    /// Key and vector are 16 bytes each, written as 32 hex digits. The expected text in the openssl
    /// test was made with exactly these, so changing either breaks it. There is no Discord address
    /// here, and the test of the About links relies on that.
    /// </summary>
    private static readonly Settings Build = new(
        (SaveCipher.KeySetting, "000102030405060708090a0b0c0d0e0f"),
        (SaveCipher.VectorSetting, "f0e0d0c0b0a090807060504030201000"),
        ("supportAddressAdults", "help@example.org"),
        ("redditURL", "https://example.org/wanderers"));

    /// <summary>
    /// Each row pairs a way of leaving with another language: the Done button, the back key, or a
    /// restart while the page is still open.
    /// </summary>
    [Theory]
    [InlineData("Done", "简体中文", StringT.Language.CNSimplified)]
    [InlineData("back key", "繁體中文", StringT.Language.CNTaiwan)]
    [InlineData("quit", "Deutsch", StringT.Language.GER)]
    public void Every_setting_applies_at_once_and_survives_a_restart(string leaving, string option, StringT.Language language)
    {
        using var player = Player.Returning();
        Open(player);
        player.Wait(3);
        player.TakePicture("settings-play");
        Slide(player, "Music", 0.25f);
        Slide(player, "Sounds", 0.5f);
        Slide(player, "Camera speed", 0.9f);
        // One tap each must turn shaking and lettering off, so both have to be on in the save that
        // the player starts with.
        player.Tap("Shake");
        player.Tap("Letter by letter");
        player.Tap("Language");
        player.TakePicture("settings-languages");
        player.Tap(option);
        AssertApplied();

        if (leaving == "Done")
            player.Tap("Done");
        else if (leaving == "back key")
            player.Back();
        // The quit row takes neither branch above, so only there is the page still open when the
        // restart comes. A setting stored only on closing the page would be lost in that row.
        Assert.Equal(leaving == "quit", player.Shell.UIOpened);
        player.Restart();
        player.Wait(2);
        AssertApplied();
        Assert.Equal(option, player.Shell.settings.languageDropdown.Chosen);

        void AssertApplied()
        {
            var audio = AudioManager.Current;
            Assert.Equal(0.25f, audio.audioSourceBGM.Volume, 0.01f);
            // The Sounds slider scales each effect's own level instead of replacing it. At 0.5 an
            // effect with a level of 0.8 has to play at 0.4.
            Assert.All(audio.soundSFX, effect => Assert.Equal(effect._audioLevel / 2, effect._audioSource!.Volume, 0.01f));
            // This is the camera speed for a knob at 0.9 of its track, so it must change along
            // with the slider's range.
            Assert.Equal(2.275f, player.Save.panSpeed, 0.01f);
            Assert.Equal((false, false, language), (player.Save.vibrate, player.Shell.dialogueController.textLerping, StringT.language));
        }
    }

    [Fact]
    public void Export_spend_import_brings_the_old_carrots_back()
    {
        using var player = Player.Returning(save => save.carrots = 4321, settings: Build);
        Open(player, "My game");
        player.TakePicture("settings-game");
        player.Tap("Export");
        player.Tap("Copy");
        player.TakePicture("settings-export");
        string code = player.Device.Clipboard;
        Assert.True(player.Reads("Copied"));
        // Looking for the first 40 characters finds the code even in a log line that cuts it short
        // after them. A code of fewer than 40 would make the range throw.
        Assert.DoesNotContain(player.LogLines, line => line.Contains(code[..40]));

        player.Back();
        // Leaves 321 of the 4321 carrots, so the full sum at the end can only have come out of the
        // code.
        player.Shell.AddCarrots(-4000);
        player.Tap("Import");
        player.Tap("Travel code");
        // As it might come back from an e-mail.
        player.Type(string.Join("\r\n ", code.Chunk(76).Select(line => new string(line))));
        player.Tap("Unpack");
        player.Wait(1);
        player.TakePicture("settings-confirm");
        player.Tap("Replace");
        player.Continue();

        // The live save and the stored one are both compared, so an import that reached only one
        // of them fails.
        Assert.Equal((4321, 4321), (player.Save.carrots, player.Stored.carrots));
        Assert.False(player.Shell.UIOpened);
    }

    [Fact]
    public void The_code_is_what_openssl_makes_of_the_record()
    {
        // No player is launched here, so the settings that SaveCipher reads are put in place by
        // hand. The é takes two bytes in UTF-8, so the comparison also pins the text encoding.
        Settings.Current = Build;
        Assert.Equal("EWyF9KdI1eF0lgyKuxtJ/pc4FZyc4wfgBL+wGFULnIkSpA4vB9XN0iBz/UiTcAjf", SaveCipher.Encrypt("""{"carrots":12,"nextLocation":"Café"}"""));
    }

    /// <summary>
    /// Where the second value is null, the first is the pasted text itself. Otherwise the first
    /// names a field of the save and the second is the JSON put there: the carrots row gives a
    /// properly encrypted record holding -1000000 carrots, which must be refused for its content.
    /// </summary>
    [Theory]
    [InlineData("not base64!", null)]
    [InlineData("AAAA", null)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", null)]
    [InlineData("currentLocation", "\"Atlantis\"")]
    [InlineData("currentLocation", "\"LoadingScreen\"")]
    [InlineData("itemBought", """[{"itemNum":9999}]""")]
    [InlineData("currentCity", "42")]
    [InlineData("carrots", "-1000000")]
    [InlineData("gachaTix", "-1")]
    [InlineData("repairSaves", """[{"buildingName":"mill","repaired":true}]""")]
    [InlineData("language", "99")]
    [InlineData("TutorialEnd", "false")]
    public void A_bad_code_is_refused_and_changes_nothing(string codeOrKey, string? value)
    {
        using var player = Player.Returning(settings: Build);
        Open(player, "My game");
        // Saving first makes sure that there is a stored text, both to alter and to compare with
        // afterwards.
        SaveManager.SaveGame();
        string before = Prefs.GetString(SaveManager.SaveKey);
        var record = JsonNode.Parse(before)!;
        // With a null value this only adds an unused entry of 0, as the clipboard then gets
        // codeOrKey and not the record.
        record[codeOrKey] = JsonNode.Parse(value ?? "0");
        player.Device.Clipboard = value is null ? codeOrKey : SaveCipher.Encrypt(record.ToJsonString());
        foreach (string button in (string[])["Import", "Paste", "Unpack", "Replace"])
            player.Tap(button);
        player.Wait(1);
        player.TakePicture("settings-refused");

        Assert.Contains(player.Texts, text => text.Contains("has not been changed"));
        Assert.Equal((before, before), (Prefs.GetString(SaveManager.SaveKey), SaveManager.ToJson(player.Save)));
    }

    [Theory]
    [MemberData(nameof(Spoilt.Ways), MemberType = typeof(Spoilt))]
    public void A_spoilt_code_is_refused_quickly_and_changes_nothing(string how)
    {
        using var player = Player.Returning(settings: Build);
        Open(player, "My game");
        SaveManager.SaveGame();
        string before = Prefs.GetString(SaveManager.SaveKey);
        // The code is made from the player's own valid save before it is spoilt, so the damage is
        // the only reason to refuse it.
        player.Device.Clipboard = Spoilt.Text(SaveCipher.Encrypt(before), how);

        // A stopwatch measures real time, so the limit of ten seconds covers the work of the four
        // taps and the wait, whatever the game's clock says.
        var pasting = System.Diagnostics.Stopwatch.StartNew();
        foreach (string button in (string[])["Import", "Paste", "Unpack", "Replace"])
            player.Tap(button);
        player.Wait(1);

        Assert.True(pasting.Elapsed < TimeSpan.FromSeconds(10), $"Pasting took {pasting.Elapsed}");
        Assert.Contains(player.Texts, text => text.Contains("has not been changed"));
        Assert.Equal((before, before), (Prefs.GetString(SaveManager.SaveKey), SaveManager.ToJson(player.Save)));
    }

    [Fact]
    public void Only_links_with_an_address_work_and_a_minor_sees_no_community()
    {
        using var player = Player.Returning(settings: Build);
        Open(player, "About");
        player.TakePicture("settings-about");
        // Reddit is confirmed with Open and the mail is declined with Stay, so just the first
        // address may reach the device.
        foreach (string button in (string[])["Reddit", "Open", "Write to us", "Stay"])
            player.Tap(button);
        player.Wait(1);
        Assert.Equal(["https://example.org/wanderers"], player.Device.OpenedUrls);
        Assert.False(player.Find("Discord").IsInteractable);

        player.Back();
        // The page is closed before the age is written and opened again afterwards, so the tab is
        // shown anew for a player of 15.
        Prefs.SetInt("PlayerAge", 15);
        Open(player, "About");
        Assert.DoesNotContain((string[])["Reddit", "Privacy options", "Write to us"], player.Sees);
    }

    [Fact]
    public void Support_the_policy_the_update_and_the_privacy_options_are_all_a_few_clicks_away()
    {
        using var player = Player.Returning(settings: new(
            ("supportAddressAdults", "help@example.org"), ("privacyPolicyURL", "https://example.org/privacy"),
            ("storeAddress", "https://store.example"), ("latestVersion", "2.0.0")));
        Open(player, "About");
        player.Wait(1);
        player.TakePicture("settings-about-full");
        foreach (string button in (string[])["Write to us", "Open", "Privacy policy", "Open", "Update the game"])
            player.Tap(button);
        // Only the part before the question mark is compared, so the query of a link may change
        // without breaking this.
        Assert.Equal(
            ["mailto:help@example.org", "https://example.org/privacy", "https://store.example/store/apps/details"],
            player.Device.OpenedUrls.Select(url => url.Split('?')[0]));

        player.Tap("Privacy options");
        player.Tap("No, thank you");
        Assert.False(SetPrivacyPreferences.AllowsTracking);
    }

    /// <summary>
    /// However quickly the player goes, a prompt ends whole over its dim panel or gone; and a prompt on its way out
    /// as the page comes to rest is not taken for one left over the page. The numbers are steps between the actions.
    /// </summary>
    [Theory]
    [InlineData("as the page opens", 34, "Import", 7, "Back")]
    [InlineData("as the prompt comes", 60, "Import", 5, "Back", 3, "Import")]
    [InlineData("for another prompt", 60, "Export", 10, "Back", 3, "Import")]
    [InlineData("while it swaps", 60, "Import", 40, "Unpack", 5, "Back")]
    [InlineData("and closes the page", 60, "Import", 40, "Back", 5, "Done")]
    public void A_prompt_left_quickly_ends_whole_or_gone(string when, params object[] steps)
    {
        using var player = Player.Returning();
        var page = player.Shell.settings;
        // The tab with Import and Export is chosen before the page opens, so no tap on a tab uses
        // up any of the counted steps.
        page.SwitchTab(1);
        player.Shell.OpenSettings();
        // The values come in pairs, a number of steps and then an action. The first row lets 34
        // steps pass, taps Import, lets 7 more pass and presses the back key.
        for (int i = 0; i < steps.Length; i += 2)
        {
            player.Step((int)steps[i]);
            if ((string)steps[i + 1] == "Back")
                player.Press(Key.Back);
            else
                player.TapAt(player.Find((string)steps[i + 1]).ScreenBounds.Centre);
        }
        player.Wait(2);

        Node[] prompts = [page.saveGroup, page.loadGroup, page.confirmationGroup];
        // A hidden prompt passes whatever its alpha and place. A visible one must be fully opaque
        // and at rest, so one stopped at an alpha of 0.6 fails.
        Assert.All(prompts, prompt => Assert.True(!prompt.Visible || (prompt.Alpha, prompt.Y) == (1, 0), $"{prompt} is left half-way {when}"));
        Assert.Equal(prompts.Any(prompt => prompt.Visible), page.blackPanel.Visible);
    }

    /// <summary>
    /// The two rows lie one hour to either side of 48 hours.
    /// </summary>
    [Theory]
    [InlineData(47, false)]
    [InlineData(49, true)]
    public void The_code_field_of_a_china_build_waits_two_days(int hours, bool shown)
    {
        using var player = Player.Returning();
        // The id is set before the restart, so the new run starts as a China build.
        player.Device.AppId = "games.mirello.China";
        player.Restart(TimeSpan.FromHours(hours));
        Assert.Equal(shown, player.Shell.settings.promoCodeObj.Visible);
    }

    /// <summary>
    /// Needs the Menu button within reach, so a settings page that is already open has to be closed
    /// first.
    /// </summary>
    private static void Open(Player player, string tab = "Play")
    {
        player.Tap("Menu");
        player.Tap("Settings");
        player.Tap(tab);
    }

    private static void Slide(Player player, string slider, float to)
    {
        // The fraction is measured along the track: on one from 100 to 300, a value of 0.25 ends
        // the drag at 150.
        var track = player.Find(slider).ScreenBounds;
        player.Drag(track.Centre, new(float.Lerp(track.Min.X, track.Max.X, to), track.Centre.Y));
    }

    /// <summary>At the slowest camera speed the slider's knob stands past its track's end, beside the setting's name.</summary>
    [Theory]
    [InlineData(StringT.Language.GER)]
    [InlineData(StringT.Language.RU)]
    [InlineData(StringT.Language.VIET)]
    public void A_settings_name_keeps_clear_of_its_sliders_knob(StringT.Language language)
    {
        using var player = Player.Returning(save => save.panSpeed = 0);
        StringT.language = language;
        Open(player, "Play");
        player.Wait(1);
        player.LookOver($"the settings in {language}");
    }
}
