namespace Wanders.Game.Framework;

/// <summary>
/// Tells a popup that its animator has left a state. A state that its opposite cuts short does not count: a popup that
/// is called back while it closes must not then be destroyed.
/// </summary>
public abstract class NavItemLink(string opposite, Action<NavigationItem> tell) : Component
{
    private NavigationItem? item;

    public void SetNavItem(NavigationItem navigationItem) => item = navigationItem;

    /// <summary>For the clip's <see cref="Clip.Left"/>.</summary>
    public void OnStateLeft()
    {
        if (item is not null && Node.Get<Animator>()?.State != opposite)
            tell(item);
    }
}

public sealed class NavItemOpenLink() : NavItemLink(NavigationItem.CloseState, popup => popup.OnOpenAnimationEnds());

public sealed class NavItemCloseLink() : NavItemLink(NavigationItem.OpenState, popup => popup.OnCloseAnimationEnds());
