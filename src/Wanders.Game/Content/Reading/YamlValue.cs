/*
 * Builds a tree of words, lists and maps by pulling parser events one at a time. The public Parse
 * steps to the first document, and the private one calls itself for each nested value, leaving the
 * parser just past what it read. Field walks the finished tree and sets WasRead on an entry when
 * that entry is asked for.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Wanders.Game.Content;

/// <summary>Parsed YAML that remembers its lines, and which of its fields have been asked for.</summary>
internal abstract class YamlValue(int line)
{
    public int Line => line;

    /// <summary>Null for an empty document.</summary>
    /// <exception cref="YamlException">The text is not YAML, or names a field twice.</exception>
    public static YamlValue? Parse(string text)
    {
        var parser = new Parser(new StringReader(text));
        parser.Consume<StreamStart>();
        // Reading stops after the root value of the first document, so a second document is not
        // looked at.
        return parser.TryConsume<DocumentStart>(out _) ? Parse(parser) : null;
    }

    private static YamlValue Parse(IParser parser)
    {
        var start = parser.Consume<ParsingEvent>();
        int line = (int)start.Start.Line;
        switch (start)
        {
            case Scalar scalar:
                // Quoted or not, a scalar stays text: 5 and "5" both become the word 5, and Field
                // parses it when a number is asked for.
                return new Word(line, scalar.Value);
            case SequenceStart:
                var list = new List(line);
                while (!parser.TryConsume<SequenceEnd>(out _))
                    list.Entries.Add(Parse(parser));
                return list;
            case MappingStart:
                var map = new Map(line);
                while (!parser.TryConsume<MappingEnd>(out _))
                {
                    // Consume throws when the key is a list or a map, so names are plain words.
                    var name = parser.Consume<Scalar>();
                    if (!map.Fields.TryAdd(name.Value, new Entry((int)name.Start.Line, Parse(parser))))
                        throw new YamlException(name.Start, name.End, $"'{name.Value}' is given twice");
                }
                return map;
            default:
                throw new YamlException(start.Start, start.End, "aliases are not supported: write the value out");
        }
    }

    public sealed class Word(int line, string text) : YamlValue(line)
    {
        public string Text => text;
    }

    public sealed class List(int line) : YamlValue(line)
    {
        public List<YamlValue> Entries { get; } = [];
    }

    public sealed class Map(int line) : YamlValue(line)
    {
        public Dictionary<string, Entry> Fields { get; } = [];
    }

    /// <summary>
    /// Line is that of the name, not of the value, which may start further down.
    /// </summary>
    public sealed record Entry(int Line, YamlValue Value)
    {
        public bool WasRead { get; set; }
    }
}
