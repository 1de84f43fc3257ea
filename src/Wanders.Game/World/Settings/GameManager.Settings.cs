/*
 * Gives the shell its settings page and a way to open it.
 */
namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public readonly SettingManager settings = new();

    public void OpenSettings() => settings.OpenSettingPage();
}
