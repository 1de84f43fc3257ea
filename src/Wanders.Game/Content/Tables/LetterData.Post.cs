namespace Wanders.Game.Content;

// Which letter the post brings next.
public sealed partial class LetterData
{
    public OldFriend? GetFriend(OldFriend.Character character) =>
        oldFriends.FirstOrDefault(friend => friend.character == character);

    /// <summary>Draws the next letter and puts it on the record. Gives its number, or -1 when there is none to be had.</summary>
    public int GetLetter()
    {
        var save = SaveManager.data;
        var collected = save.lettersCollected ??= [];
        int number = Find(save.previousLetter) is { queueNextLetter: true } previous ? previous.nextLetterNum : Draw(collected);
        if (number < 0)
            return -1;
        save.previousLetter = number;
        collected.Add(new(number));
        SaveManager.SaveGame();
        return number;
    }

    private int Draw(List<SaveManager.LetterSave> collected)
    {
        if (collected.Count >= Count)
            return -1;
        var unread = this.ExceptBy(collected.Select(entry => entry.letterNum), letter => letter.Id).ToList();
        List<Letter>[] pools =
        [
            unread.FindAll(letter => letter.introLetter),
            unread.FindAll(letter => letter.eventLetter && letter.festivalLetter == GameManager.Current.currentFestival),
            unread.FindAll(letter => !letter.continuationLetter && letter.Id < letterAmount),
        ];
        return Array.Find(pools, pool => pool.Count > 0) is { } first ? Rng.Pick(first).Id : -1;
    }
}
