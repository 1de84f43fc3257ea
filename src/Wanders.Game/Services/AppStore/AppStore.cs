namespace Wanders.Game.Services;

public enum UpdateAvailability { Unknown, UpdateNotAvailable, UpdateAvailable }

public enum AppUpdateError { NoError, StoreUnavailable, StorePageNotOpened, NothingDownloaded }

public sealed record AppUpdateInfo(UpdateAvailability Availability, AppUpdateError Error = AppUpdateError.NoError)
{
    public bool IsSuccessful => Error == AppUpdateError.NoError;
}

/// <summary>The store on a desktop: the settings name its address and newest version, and updating opens its page.</summary>
public static class AppStore
{
    public static Uri? Page => PageOf(Settings.Current.Text("appId") ?? Device.Current.AppId);

    public static Uri? PageOf(string appId) => Settings.Current.Address("storeAddress") is { } store
        ? new Uri(store, $"/store/apps/details?id={Uri.EscapeDataString(appId)}")
        : null;

    public static bool OpenPage() => Page is { } page && Device.Current.OpenUrl(page.AbsoluteUri);

    public static AppUpdateInfo GetUpdateInfo()
    {
        if (Page is null)
            return new(UpdateAvailability.Unknown, AppUpdateError.StoreUnavailable);
        if (!Version.TryParse(Settings.Current.Text("latestVersion"), out var latest)
            || !Version.TryParse(Device.Current.AppVersion, out var own))
            return new(UpdateAvailability.Unknown);
        return new(latest > own ? UpdateAvailability.UpdateAvailable : UpdateAvailability.UpdateNotAvailable);
    }

    public static AppUpdateError StartUpdate() => OpenPage() ? AppUpdateError.NoError : AppUpdateError.StorePageNotOpened;

    /// <summary>The game downloads nothing by itself, so there is never an update waiting to be installed.</summary>
    public static AppUpdateError CompleteUpdate() => AppUpdateError.NothingDownloaded;
}
