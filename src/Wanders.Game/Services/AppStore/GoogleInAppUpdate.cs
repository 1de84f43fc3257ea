namespace Wanders.Game.Services;

/// <summary>Offers an update, but only when there is one.</summary>
public sealed class GoogleInAppUpdate : Component
{
    public Node updateGroup = null!;

    /// <summary>The offer, ready to be placed on a page. It checks when it is first shown.</summary>
    public static Node Build()
    {
        var update = new GoogleInAppUpdate();
        update.updateGroup = new PillButton("Update the game", update.InAppUpdate, Palette.Carrot, "ui/sparkle")
        {
            Width = 520, Visible = false,
        };
        return new Node("Update offer")
        {
            Size = update.updateGroup.Size, Components = [update], Children = [update.updateGroup],
        };
    }

    public static void StartImmediateUpdate() => Log.Info($"startUpdateRequest.Error: {AppStore.StartUpdate()}");

    /// <summary>The same as an immediate one, since the store's page opens beside the game either way.</summary>
    public static void StartFlexibleUpdate() => StartImmediateUpdate();

    public static void CompleteFlexibleUpdate() => Log.Info($"completeUpdateRequest.Error: {AppStore.CompleteUpdate()}");

    /// <summary>Starts the update if the store answers at all, whatever it says.</summary>
    public static void AskAndUpdate()
    {
        if (AppStore.GetUpdateInfo() is { IsSuccessful: true } info)
        {
            LogAvailability(info);
            StartImmediateUpdate();
        }
        Log.Info("End CheckForUpdate");
    }

    public void CheckForUpdate()
    {
        Log.Info("CheckForUpdate Activated");
        var info = AppStore.GetUpdateInfo();
        Log.Info($"appUpdateInfoOperation.IsSuccessful: {info.IsSuccessful}");
        if (!info.IsSuccessful)
        {
            Log.Info($"appUpdateInfoOperation.Error: {info.Error}");
            return;
        }
        LogAvailability(info);
        updateGroup.Visible = info.Availability == UpdateAvailability.UpdateAvailable;
    }

    public void InAppUpdate()
    {
        Log.Info("InAppUpdate Pressed");
        AskAndUpdate();
    }

    protected override void OnFirstFrame() => CheckForUpdate();

    private static void LogAvailability(AppUpdateInfo info) =>
        Log.Info($"appUpdateInfoResult.UpdateAvailability: {info.Availability}");
}
