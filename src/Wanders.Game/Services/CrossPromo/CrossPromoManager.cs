using System.Collections;
using System.Globalization;
using System.Text;

namespace QuillmossCrossPromo;

/// <summary>
/// Shows off the maker's other games. This file fetches and caches the list of them; its siblings mirror their pictures,
/// choose one, and show it.
/// </summary>
public sealed partial class CrossPromoManager : SoleComponent<CrossPromoManager>
{
    public const string ContentDirectory = "crosspromo";
    public const string PlayPrefsJsonKey = "CrossPromoManager.configData";
    public const string PlayPrefsTimeKey = "CrossPromoManager.configTimeStamp";
    public const string PlayPrefsLastImpressionTimeKey = "CrossPromoManager.lastImpressionTimeStamp";

    private const int DefaultCacheSeconds = 3600;

    public int configCacheTime =
        int.TryParse(Settings.Current.Text("crossPromoCacheSeconds"), out int seconds) ? seconds : DefaultCacheSeconds;

    public string? googleId = Settings.Current.Text("appId"), appleId = Settings.Current.Text("appleId");

    private CrossPromoCurrentApplication? _appConfig;
    private string _cdnUrl = "";

    public static CrossPromoManager? Instance => instance;

    public static Uri? GraphApi => Settings.Current.Address("crossPromoAddress");

    private static long Now => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    private string Query =>
        $$"""{"query": "query { application(googleId: \"{{googleId}}\") { id name googleId spacingLength """
        + """crossSale { id name googleId media { filename imageSize enabled } weight clickUrl impressionUrl} }, cdnUrl } "}""";

    public void LoadConfigIfNecessary()
    {
        var stored = FieldJson.ReadOrNull<CrossPromoData>(Prefs.GetString(PlayPrefsJsonKey));
        if (stored is null || ReadStamp(PlayPrefsTimeKey) is not { } storedAt)
        {
            Log.Info("[CrossPromo] Config is empty, requesting new");
            Run(LoadConfig());
            return;
        }
        long age = Now - storedAt;
        // A reply from the future would otherwise stay fresh until the clock had caught up with it.
        if (age >= 0 && age < configCacheTime)
        {
            Log.Info($"[CrossPromo] Using existent config file from {storedAt} as its only {age} seconds old");
            ActivateConfig(stored);
            return;
        }
        Log.Info($"Config is: {age} seconds old, requesting new");
        Run(LoadConfig());
    }

    /// <summary>If this fails, nothing is promoted until the next start: an old list may name games that are gone.</summary>
    public IEnumerator LoadConfig()
    {
        if (string.IsNullOrEmpty(googleId))
        {
            Log.Error("[CrossPromo] Store id isn't set. Cross Promo will not work.");
            yield break;
        }
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(Query));
        body.Headers.ContentType = new("application/json", "UTF-8");
        var request = new CrossPromoRequest(HttpMethod.Post, $"{GraphApi?.AbsoluteUri}", body);
        yield return Wait.Until(() => request.IsDone);

        var reply = request.Reply!;
        if (!reply.Succeeded)
        {
            Log.Error($"[CrossPromo] API Error: {reply.Error}");
            yield break;
        }
        Log.Info($"[CrossPromo] Config json from API: {reply.Text}");
        if (FieldJson.ReadOrNull<CrossPromoData>(reply.Text) is not { } config)
        {
            Log.Error("[CrossPromo] API Error: the reply is no configuration");
            yield break;
        }
        Prefs.SetString(PlayPrefsJsonKey, reply.Text);
        Stamp(PlayPrefsTimeKey);
        Prefs.Save();
        ActivateConfig(config);
    }

    public void ActivateConfig(CrossPromoData configData)
    {
        _appConfig = configData.data?.application ?? new();
        _cdnUrl = configData.data?.cdnUrl ?? "";
        _appConfig.crossSale = PlainlyNamed(_appConfig.crossSale, app => app.id);
        foreach (var app in _appConfig.crossSale)
            app.media = PlainlyNamed(app.media, medium => medium.filename);
        Log.Info($"[CrossPromo] Activating new config with {_appConfig.crossSale.Count} cross apps");
        CleanupCrossPromoStorage();

        var missing = _appConfig.crossSale
            .SelectMany(app => app.media, (app, medium) => CheckIfMediaFileDownloaded(app.id, medium.filename))
            .OfType<string>().Distinct().Select(path => _cdnUrl + path).ToList();
        Log.Info($"[CrossPromo] files to download {missing.Count}");
        Download(missing);
    }

    protected override void OnCreate()
    {
        // Without a service even the cache is left alone, since its pictures and links lead onto the network.
        if (instance != this)
            Node.Destroy();
        else if (GraphApi is not null)
            LoadConfigIfNecessary();
    }

    private static List<T> PlainlyNamed<T>(List<T>? entries, Func<T, string> name)
    {
        var kept = entries?.FindAll(entry => entry is not null && CrossPromoFiles.IsPlainName(name(entry))) ?? [];
        if (kept.Count < entries?.Count)
            Log.Warning($"[CrossPromo] skipped {entries.Count - kept.Count} entries without a plain name");
        return kept;
    }

    private static long? ReadStamp(string key) =>
        long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out long stamp) ? stamp : null;

    private static void Stamp(string key) => Prefs.SetString(key, Now.ToString(CultureInfo.InvariantCulture));
}
