using System.Text;

namespace Wanders.Tests;

/// <summary>Damages a good text the ways that a disk, a mail client or a network do: cut short, changed here and there, or grown huge.</summary>
public static class Spoilt
{
    public static readonly TheoryData<string> Ways = ["cut 0.01", "cut 0.5", "cut 0.999", "change 1", "change 3", "change 40", "oversized", "nested"];

    private const string Marks = "{}[]\",:0-9aZ\\ ";

    public static string Text(string good, string how)
    {
        var (kind, amount) = (how.Split(' ')[0], how.Split(' ').ElementAtOrDefault(1) ?? "0");
        switch (kind)
        {
            case "cut":
                return good[..(int)(good.Length * double.Parse(amount, TextConventions.Culture))];
            case "change":
                var random = new Random(good.Length);
                var text = new StringBuilder(good);
                for (int left = int.Parse(amount, TextConventions.Culture); left > 0; left--)
                    text[random.Next(text.Length)] = Marks[random.Next(Marks.Length)];
                return text.ToString();
            case "oversized":
                return good + new string('A', 8 << 20);
            default:
                return new string('[', 100_000) + new string(']', 100_000);
        }
    }
}
