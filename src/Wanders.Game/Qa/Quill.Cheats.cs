/*
 * Gives Quill a CheatsManager, and a static shortcut that yields null without an Instance.
 */
namespace Wanders.Game.Services;

public sealed partial class Quill
{
    public CheatsManager? cheatsManager;

    public static CheatsManager? CheatsManager => Instance?.cheatsManager;
}
