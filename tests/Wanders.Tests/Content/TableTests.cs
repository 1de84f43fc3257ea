/*
 * Tests what tables do beyond holding rows: drawing figures from a city's set, listing each city's
 * fish, bugs and friends, and filling in missing fish prices. The first two use the real content,
 * and the pricing test loads a small table of its own. The current city and the random numbers are
 * set before drawing, because the draw depends on both.
 */
using Wanders.Tests.Core;
using Rarity = Wanders.Game.Content.BlindBoxData.Data.Character.Rarity;

namespace Wanders.Tests.Content;

public class TableTests : SavedGameTest
{
    [Fact]
    public void AMachineDrawsEveryFigureOfARarityFromItsCitysSet()
    {
        var sets = GameContent.Current.blindBoxData;
        Data.currentCity = Cities.Aris;
        // A fixed seed makes the fifty draws the same on each run, so the test cannot fail by
        // chance alone.
        Rng.Seed(1);

        var legendary = sets["aris"].characters.Where(figure => figure.rarity == Rarity.Legendary).Select(figure => figure.Id);
        Assert.Same(sets["aris"], sets.GetCollectionData());
        Assert.Equal(legendary, Enumerable.Range(0, 50).Select(_ => sets.GetRandomBox(Rarity.Legendary)).Distinct().Order());

        // A city without a set gives -1 instead of a figure.
        Data.currentCity = Cities.EasterIsland;
        Assert.Equal(-1, sets.GetRandomBox(Rarity.Common));
    }

    [Fact]
    public void TheJournalListsWhatEachCitysPlacesHold()
    {
        var content = GameContent.Current;
        foreach (var city in content.locationData)
        {
            // Order counts as well as membership: the city's list must follow the table.
            Assert.Equal(content.fishData.Where(fish => (int)fish.City == city.Id).Select(fish => fish.Id), city.fishIndex);
            Assert.Equal(content.bugData.Where(bug => (int)bug.City == city.Id).Select(bug => bug.Id), city.bugIndex);
        }
        Assert.Contains(content.characterData["marlow"].Id, content.locationData["ola"].friendIndex);
    }

    [Fact]
    public void PricingLeavesAloneWhatHasAPrice()
    {
        using var folder = new ScratchFolder();
        folder.Write("tables/fish.yaml", "[{rarity: Legendary, price: 0}, {rarity: Legendary, price: 7}]");
        var fish = GameContent.Load(folder.Path).fishData;

        // A price of 0 counts as not set and is filled in, while the 7 must survive.
        fish.SetPrice();
        Assert.InRange(fish[0].fishPrice, 80, 104);
        Assert.Equal(7, fish[1].fishPrice);
    }
}
