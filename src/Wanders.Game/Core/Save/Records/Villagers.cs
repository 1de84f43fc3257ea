namespace Wanders.Game.Core;

public static partial class SaveManager
{
    /// <summary>A villager who can be befriended, known by their English name.</summary>
    public sealed class Friend(string _name)
    {
        public string friendName = _name;
        public int friendship = 1;
        public double lastTalkedOA;
        public bool BFFgiftReceived;

        /// <summary>The numbers of the lines already heard.</summary>
        public List<int>? dialogueSpoke;
    }

    public sealed class NonFriend(string _name)
    {
        public string friendName = _name;

        /// <summary>Above 0 once their greeting has been answered with yes.</summary>
        public int state = 1;
    }
}
