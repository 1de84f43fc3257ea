namespace Wanders.Game.Core;

/// <summary>The two destinations that the kiosk suggests. They move on through the list from one stay to the next.</summary>
public static class TicketOffers
{
    /// <param name="cities">What is on sale, in ascending order; four at least.</param>
    public static (int First, int Second) After((int First, int Second) previous, List<int> cities)
    {
        if (previous is (0, 0))
            return (cities[Rng.Range(0, 2)], cities[Rng.Range(2, 4)]);

        // The city that the player is now in has dropped out of the list, and counts as its start.
        int first = Math.Max(0, cities.IndexOf(previous.First)), second = Math.Max(0, cities.IndexOf(previous.Second));
        if (previous.First < previous.Second)
        {
            first = Advance(first, past: second);
            second = Advance(second, past: first);
        }
        else
        {
            second = Advance(second, past: first);
            first = Advance(first, past: second);
        }

        return (cities[first], cities[second]);

        int Advance(int position, int past)
        {
            int next = position + (position + 1 == past ? 2 : 1);
            return next < cities.Count ? next : past == 0 ? 1 : 0;
        }
    }
}
