using static Wanders.Game.Content.LineData;

namespace Wanders.Game.World;

/// <summary>What a friend's points amount to.</summary>
public static class Friendship
{
    public const int PerTalk = 3, PerYes = 1;

    public static FriendShip Level(int points) => points switch
    {
        <= 0 => FriendShip.Stranger,
        < 15 => FriendShip.Acquaintance,
        < 35 => FriendShip.Friend,
        < 70 => FriendShip.GoodFriend,
        < 100 => FriendShip.BestFriend,
        _ => FriendShip.BFF,
    };

    /// <summary>Which of the six hearts shows. The golden one waits for the best friend's gift.</summary>
    public static int Heart(FriendShip level, bool giftReceived) =>
        (int)(level == FriendShip.BFF && !giftReceived ? FriendShip.BestFriend : level);
}
