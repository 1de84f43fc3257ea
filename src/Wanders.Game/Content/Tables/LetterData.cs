namespace Wanders.Game.Content;

public sealed partial class LetterData(Field file) : Table<LetterData.Letter>(file.List(row => new Letter(row)))
{
    public const string Name = "letters";

    public IReadOnlyList<Letter> letters => data;

    /// <summary>The letters that come in any season, and the album's total. Festival letters lie after them.</summary>
    public int letterAmount => this.Count(letter => !letter.eventLetter);

    /// <summary>The senders, in the order of <see cref="OldFriend.Character"/>.</summary>
    public IReadOnlyList<OldFriend> oldFriends { get; } =
        [.. Enum.GetValues<OldFriend.Character>().Select(sender => new OldFriend(sender.ToString(), sender))];

    public sealed record OldFriend(StringT characterName, OldFriend.Character character)
    {
        public enum Character { Chi, Moca, Pipi, Yori, Ken, Bobo, Momo }
    }

    public sealed class Letter(Field row) : TableRow(row)
    {
        public OldFriend.Character sender { get; } = row["from"].Choice<OldFriend.Character>();
        public StringT letterDetails { get; } = row["text"].Text();
        public Picture photo { get; } = Art(row, Name);

        /// <summary>Comes before any other.</summary>
        public bool introLetter { get; } = row["intro"].Flag();

        /// <summary>Comes only as the follow-up of another.</summary>
        public bool continuationLetter { get; } = row["continuation"].Flag();

        /// <summary>The letter that must come next; -1 for none.</summary>
        public int nextLetterNum { get; } = row.Has("next") ? row["next"].Sibling() : -1;
        public Festival festivalLetter { get; } = row["festival"].Choice<Festival>(or: Festival.Null);

        public bool queueNextLetter => nextLetterNum >= 0;
        public bool eventLetter => festivalLetter != Festival.Null;
    }
}
