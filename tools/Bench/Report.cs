/*
 * Prints each figure against its limit as it is added, and remembers whether all were met.
 */
namespace Wanders.Bench;

internal sealed class Report
{
    public bool AllMet { get; private set; } = true;

    /// <summary>
    /// An even count gives the upper middle value: 1, 2, 3, 4 gives 3.
    /// </summary>
    public static double Median(IEnumerable<double> values) => values.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;

    public void Add(string what, double figure, double limit, string unit, string remark = "")
    {
        AllMet &= figure <= limit;
        Console.WriteLine($"{(figure <= limit ? "met   " : "MISSED")} {what,-38} {figure,8:0.###} {unit,-3} (at most {limit}) {remark}");
    }
}
