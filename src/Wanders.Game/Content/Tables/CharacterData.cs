namespace Wanders.Game.Content;

public sealed class CharacterData(Field file) : Table<CharacterData.Data>(file.List(row => new Data(row)))
{
    public const string Name = "characters";

    public const int Mirello = 0;

    /// <summary>The character that a save record means by this name.</summary>
    public Data? FindByEnglishName(string name) => this.FirstOrDefault(character => character._name.EN == name);

    /// <summary>Looks for a name in the current language.</summary>
    public int? GetCharacterNum(string characterToFind) =>
        this.LastOrDefault(character => character._name.Get() == characterToFind)?.Id;

    public sealed class Data(Field row) : TableRow(row)
    {
        /// <summary>Saves know a villager by the English of this, so it must never change.</summary>
        public StringT _name { get; } = row["name"].Text();
        public Colour portraitColor { get; } = row["colour"].Colour(or: Colour.White);
        public bool friendable { get; } = row["friendable"].Flag();
        public Picture Picture { get; } = Art(row, Name);
    }
}
