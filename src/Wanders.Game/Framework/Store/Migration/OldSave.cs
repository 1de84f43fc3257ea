namespace Wanders.Game.Framework;

/// <summary>The store's older format, of values and definitions alike. Keys and values are parallel lists.</summary>
public sealed class OldSave
{
    public Database DataBase = new();

    public sealed class Database
    {
        public List<string> m_keys = [];
        public List<MValue> m_values = [];
    }

    public sealed class MValue
    {
        public Collection Collection = new();
    }

    public sealed class Collection
    {
        public List<string> m_keys = [];
        public List<MValue2> m_values = [];
    }

    public sealed class MValue2
    {
        public int Type;

        /// <summary>In a stored text, the variable's value.</summary>
        public string? defaultData;

        /// <summary>In the definitions, the id of the variable that takes the value now.</summary>
        public string? idData;
    }
}
