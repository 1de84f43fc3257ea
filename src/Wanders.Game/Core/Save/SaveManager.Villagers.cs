namespace Wanders.Game.Core;

public static partial class SaveManager
{
    /// <summary>Raised once a first meeting is on the record, so that achievements can be checked.</summary>
    public static event Action? FriendAdded;

    /// <summary>
    /// Adds the villager if they are new, and returns null on just that call: it is how a first meeting is told.
    /// </summary>
    public static Friend? GetFriend(string _name)
    {
        if (GetFriendIndex(_name) is { } friend)
            return friend;

        Log.Info($"Add Friend{_name}");
        (data.friends ??= []).Add(new Friend(_name));
        FriendAdded?.Invoke();
        return null;
    }

    /// <summary>Looks without adding.</summary>
    public static Friend? GetFriendIndex(string _name) => data.friends?.Find(friend => friend.friendName == _name);

    /// <inheritdoc cref="GetFriend"/>
    public static NonFriend? GetNonFriend(string _name)
    {
        if (GetNonFriendIndex(_name) is { } villager)
            return villager;

        Log.Info($"Add NonFriend{_name}");
        data.nonfriends.Add(new NonFriend(_name));
        return null;
    }

    /// <summary>Looks without adding.</summary>
    public static NonFriend? GetNonFriendIndex(string _name) => data.nonfriends.Find(villager => villager.friendName == _name);
}
