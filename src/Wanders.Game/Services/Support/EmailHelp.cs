namespace Wanders.Game.Services;

/// <summary>Drafts a letter to support in the player's mail program.</summary>
public static class EmailHelp
{
    /// <summary>False when this build has no support address for the player, so that the button can be left out.</summary>
    public static bool CanSend => Address is not null;

    private static string? Address => Settings.Current.Text(CCPA.isMinor() ? "supportAddressMinors" : "supportAddressAdults");

    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    public static void SendEmail()
    {
        if (!CanSend)
            return;
        var (device, today) = (Device.Current, Clock.Now);
        string[] lines =
        [
            "The next information will help us understand your issue. "
                + "You can delete any information that you don't feel comfortable sharing.",
            "",
            "Please make sure to check your Spam folder in case you don't hear from us soon.",
            "",
            $"System: {device.Model} - {device.OperatingSystem}",
            $"Language: {SaveManager.data.language}",
            $"Battery Level: {(device.BatteryLevel ?? -1) * 100:G7} {(CCPA.isMinor() ? '-' : '+')}",
            $"Memory: {device.MemoryMegabytes}",
            $"{today.Year} / {today.Month} / {today.Day}",
        ];
        string subject = MyEscapeURL($"Mirello Wanders 2 - {device.AppVersion}");
        string body = MyEscapeURL(string.Concat(lines.Select(line => line + "\r\n")));
        device.OpenUrl($"mailto:{Address}?subject={subject}&body={body}");
    }
}
