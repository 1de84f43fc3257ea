namespace QuillmossCrossPromo;

// The service's reply, field for field. Any member may be missing or null, and none of it is trusted.

public sealed class CrossPromoData
{
    public CrossPromoConfig? data;
}

public sealed class CrossPromoConfig
{
    public CrossPromoCurrentApplication? application;

    /// <summary>Where the pictures are, with a trailing slash.</summary>
    public string? cdnUrl;
}

public sealed class CrossPromoCurrentApplication
{
    public string? id, name, appleId, googleId;

    /// <summary>Seconds between two views, of whatever kind.</summary>
    public int spacingLength;

    public List<CrossPromoPromotedApplication> crossSale = [];
}

public sealed class CrossPromoPromotedApplication
{
    /// <summary>Also the name of its picture folder.</summary>
    public string id = "";

    public string? name, appleId, googleId, impressionUrl, clickUrl;
    public List<CrossPromoMedia> media = [];
    public int weight;

    /// <summary>Null when it has no link of its own and this build knows no store.</summary>
    public string? GetStoreURL() => Links.IsWeb(clickUrl) ? clickUrl : AppStore.PageOf(googleId ?? "")?.AbsoluteUri;
}

public sealed class CrossPromoMedia
{
    public string filename = "";
    public string? imageSize;
    public bool enabled;

    public enum ImageSize { InterstitialLandscape, InterstitialPortrait, InlineRectangle, Banner, LargeBanner, Icon }

    public bool IsOfSize(ImageSize size) => size == imageSize switch
    {
        "INTERSTITIAL_LANDSCAPE_2048x1536" => ImageSize.InterstitialLandscape,
        "INTERSTITIAL_PORTRAIT_1536x2048" => ImageSize.InterstitialPortrait,
        "INLINE_RECTANGLE_600x500" => ImageSize.InlineRectangle,
        "BANNER_640x100" => ImageSize.Banner,
        "LARGE_BANNER_640x200" => ImageSize.LargeBanner,
        "ICON_128x128" => ImageSize.Icon,
        _ => (ImageSize?)null,
    };
}
