using System.Text.RegularExpressions;

namespace QuillmossCrossPromo;

/// <summary>Where the downloaded pictures lie: a folder for each promoted app.</summary>
internal static partial class CrossPromoFiles
{
    public static DataFolder Folder => Device.Current.DataFolder;

    /// <summary>Whether a server's word can name one file or folder, and nothing else, on every system.</summary>
    public static bool IsPlainName(string? name) => name is not null && PlainName().IsMatch(name);

    public static string NameOf(string appId, string file = "") => Path.Combine(CrossPromoManager.ContentDirectory, appId, file);

    /// <summary>Null when the file is missing or is no picture.</summary>
    public static Bitmap? Load(string name) => Folder.ReadBytes(name) is { } bytes ? Bitmap.Decode(bytes) : null;

    public static bool IsReady(string name)
    {
        using var picture = Load(name);
        return picture is not null;
    }

    // Windows takes the first few for devices, and drops a final dot or blank.
    [GeneratedRegex(@"\A(?!(con|prn|aux|nul|com\d|lpt\d)(\.|\z))\w[\w .()+@-]{0,99}(?<![ .])\z", RegexOptions.IgnoreCase)]
    private static partial Regex PlainName();
}
