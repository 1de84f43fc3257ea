/*
 * Shows the app version, after a "v", from the first frame.
 */
namespace Wanders.Game.Core;

public sealed class VersionText(Label versionText) : Component
{
    protected override void OnFirstFrame() => versionText.Text = "v" + Device.Current.AppVersion;
}
