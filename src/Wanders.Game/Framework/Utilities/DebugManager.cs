/*
 * Makes the inherited instance publicly readable and adds nothing else.
 */
namespace Wanders.Game.Framework;

public sealed class DebugManager : SoleComponent<DebugManager>
{
    public static DebugManager? Instance => instance;
}
