using System.Globalization;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Wanders.Engine;

/// <summary>A text turned into glyphs along one endless line. Lengths are multiples of the text's size.</summary>
internal sealed class ShapedText
{
    // A ligature would join graphemes that are revealed, wrapped and edited one at a time.
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga"), Feature.Parse("-clig")];
    private static readonly Buffer Scratch = new();

    private readonly List<int> starts;
    private readonly float[] edges;

    public ShapedText(string text, FontSet fonts, bool bold)
    {
        Text = text;
        starts = new(text.Length + 1);
        for (var at = 0; at < text.Length; at += StringInfo.GetNextTextElementLength(text, at))
            starts.Add(at);
        starts.Add(text.Length);
        edges = new float[Count + 1];
        Glyphs = new(text.Length);

        for (int first = 0, end; first < Count; first = end)
        {
            end = first + 1;
            if (char.IsControl(this[first]))
                continue;
            var face = FaceOf(first);
            while (end < Count && !char.IsControl(this[end]) && FaceOf(end) == face)
                end++;
            Shape(first, end, face, fonts.Language);
        }

        // So far each entry holds one grapheme's advance.
        for (var i = 1; i <= Count; i++)
            edges[i] += edges[i - 1];

        FontFace FaceOf(int grapheme) => fonts.FaceFor(text.AsSpan(starts[grapheme]..starts[grapheme + 1]), bold);
    }

    public string Text { get; }

    /// <summary>The number of graphemes.</summary>
    public int Count => starts.Count - 1;

    /// <summary>In the order of their graphemes.</summary>
    public List<Glyph> Glyphs { get; }

    /// <summary>The first character of a grapheme.</summary>
    public char this[int grapheme] => Text[starts[grapheme]];

    public int StartOf(int grapheme) => starts[grapheme];

    public int GraphemeAt(int charIndex)
    {
        var found = starts.BinarySearch(charIndex);
        return found >= 0 ? found : ~found - 1;
    }

    public float Width(int first, int end) => edges[end] - edges[first];

    private void Shape(int first, int end, FontFace face, string language)
    {
        Scratch.ClearContents();
        Scratch.AddUtf16(Text, starts[first], starts[end] - starts[first]);
        using var tag = new Language(language);
        Scratch.Language = tag;
        Scratch.Direction = Direction.LeftToRight;
        Scratch.GuessSegmentProperties();
        face.Shaper.Shape(Scratch, NoLigatures);

        var infos = Scratch.GetGlyphInfoSpan();
        var positions = Scratch.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var grapheme = GraphemeAt((int)infos[i].Cluster);
            ref var advance = ref edges[grapheme + 1];
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / FontFace.ShapingSize;
            Glyphs.Add(new((ushort)infos[i].Codepoint, face, grapheme, offset + new Vector2(advance, 0)));
            advance += (float)positions[i].XAdvance / FontFace.ShapingSize;
        }
    }

    /// <summary>The offset is from where its grapheme starts on the baseline, y down.</summary>
    public readonly record struct Glyph(ushort Id, FontFace Face, int Grapheme, Vector2 Offset);
}
