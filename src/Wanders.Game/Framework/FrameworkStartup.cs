using System.Globalization;

namespace Wanders.Game.Framework;

internal static class FrameworkStartup
{
    /// <summary>Sets the text conventions, and forgets whatever an earlier game in this process left in static fields.</summary>
    public static void Prepare()
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = TextConventions.Culture;
        VariableStore.Reset();
        NTimeManager.Reset();
        ZediriTime.Reset();
        PopupNavigationController.Reset();
    }
}
