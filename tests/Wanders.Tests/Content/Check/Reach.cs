/*
 * Works out what can be reached by repeating one pass over the world until it adds nothing. A pass
 * opens cities and places, visits the fixtures and people in them, does the activities found and
 * ends with the egg hunt. What it finds goes into sets that only grow, and CanMeet reads those
 * sets, so an item found late can open a city or a line in the next pass. The constructor does all
 * the work; afterwards callers just query the sets, CanMeet, CanBefriend and Has.
 */
using static Wanders.Game.Content.LineData;
using static Wanders.Game.Core.Requirement;

namespace Wanders.Tests.Content.Check;

/// <summary>
/// All that a patient player can come by, starting from nothing: it takes whatever is open, again and again, until
/// nothing more opens. Carrots, hours and seasons are taken to come round in the end.
/// </summary>
public sealed class Reach
{
    private readonly GameContent content;

    public Reach(GameContent content)
    {
        this.content = content;
        // Starts at -1, which no size can equal, so at least one pass runs. It ends because sets
        // only grow and the content is finite.
        for (int before = -1; before != Size;)
        {
            before = Size;
            Explore();
        }
    }

    public HashSet<PlaceData> Places { get; } = [];
    public HashSet<ActivityData> Activities { get; } = [];
    public HashSet<LineData> Lines { get; } = [];
    public HashSet<string> Villagers { get; } = [];
    public HashSet<string> Houses { get; } = [];
    public HashSet<int> Items { get; } = [];
    public HashSet<int> Fish { get; } = [];
    public HashSet<int> Bugs { get; } = [];
    public HashSet<int> Seeds { get; } = [];
    public HashSet<int> Pages { get; } = [];

    /// <summary>
    /// Bugs, Seeds and Pages are left out because nothing in a pass depends on them. A set that
    /// comes to open something else must be added here, or the search may stop too early.
    /// </summary>
    private int Size => Places.Count + Activities.Count + Lines.Count + Villagers.Count + Houses.Count + Items.Count + Fish.Count;

    /// <summary>
    /// Types without an arm count as met, dates among them; Married counts as out of reach.
    /// </summary>
    public bool CanMeet(IEnumerable<Requirement> requirements) => requirements.All(need => need.requirementType switch
    {
        RequirementType.ItemCheck => Items.Contains(need.itemNum),
        RequirementType.FishCheck => Fish.Contains(need.itemNum),
        RequirementType.Friendship => CanBefriend(need._friendName),
        RequirementType.BrokenCheck => Houses.Contains(need.broken.brokenObj),
        RequirementType.Married => false,
        _ => true,
    });

    /// <summary>
    /// Villagers holds only names taken from character rows, so the lookup after it finds one.
    /// </summary>
    public bool CanBefriend(string name) => Villagers.Contains(name) && content.characterData.FindByEnglishName(name)!.friendable;

    public bool Has(string fixtureKind, Cities? city = null) =>
        Places.Any(place => (city is null || place.City == city) && place.Fixtures.Any(fixture => fixture.Kind == fixtureKind));

    /// <summary>
    /// No hours means that only a script starts the activity, at any time, so any diary suits.
    /// Otherwise one shared hour is enough: an activity open at 18 and 19 suits Day by the first
    /// and Night by the second.
    /// </summary>
    private static bool Suits(DiaryPickUpData diary, TimeRange hours) =>
        hours.time.Count == 0 || Enumerable.Range(0, 24).Where(hours.Contains).Any(hour => diary.Time switch
        {
            DiaryPickUpData.TimeOfDay.Day => hour is >= 7 and < 19,
            DiaryPickUpData.TimeOfDay.Night => hour is < 7 or >= 19,
            _ => true,
        });

    // A fish bites only while Mirello sits at the spot; a script may seat her there at any hour.
    private static bool BitesWhileOpen(TimeRange bites, TimeRange open) =>
        Enumerable.Range(0, 24).Any(hour => bites.Contains(hour) && (open.time.Count == 0 || open.Contains(hour)));

    private void Explore()
    {
        foreach (var city in content.locations.Where(city => city.isAvailable && CanMeet(city.requirements)))
        {
            // A pinned place can be looked at whatever its requirements, so it is entered here,
            // while its activities wait for Wander below.
            foreach (var pin in content.Maps.GetValueOrDefault(city.city)?.Pins ?? [])
                Enter(pin.Place);
            foreach (var place in city.sublocations.Where(place => CanMeet(place.requirements)))
                Wander(place.subLocationName);
        }
        Wander("FlightCabin");
        foreach (var scripted in ScriptsFindTheirPlaces.Activities)
            Start(scripted);
        // Works on a copy, because a door adds to Places during the visit and changing a set while
        // looping over it would throw. Places added now are visited in the next pass.
        foreach (var place in Places.ToList())
            Visit(place);
        foreach (var activity in Activities.ToList())
            Do(activity);
        HuntEggs();
    }

    /// <summary>
    /// Returns null for an unknown scene, which callers pass over; other rules report such names.
    /// </summary>
    private PlaceData? Enter(string scene)
    {
        if (content.Places.TryGetValue(scene, out var place))
            Places.Add(place);
        return place;
    }

    // Mirello takes up activities only where she goes by herself, not wherever the player looks.
    private void Wander(string scene) => Activities.UnionWith(
        Enter(scene)?.Activities.Where(activity => activity.Hours.time.Count > 0 && CanMeet(activity.Requirements)) ?? []);

    /// <summary>
    /// Ignores hours and requirements, since a link starts the activity outright. A number past the
    /// end is passed over.
    /// </summary>
    private void Start(ActivityLink? link)
    {
        if (link is not null && Enter(link.Place)?.Activities.ElementAtOrDefault(link.Number) is { } activity)
            Activities.Add(activity);
    }

    private void Visit(PlaceData place)
    {
        Meet(place.Things);
        if (Items.Contains(ItemData.BugNet))
            Bugs.UnionWith(place.Bugs?.Kinds ?? []);

        foreach (var fixture in place.Fixtures)
        {
            switch (fixture)
            {
                // A door only shows the room behind it and does not make its activities available.
                case DoorFixture door:
                    Enter(door.To);
                    break;
                case EggFixture egg:
                    Items.Add(egg.Item);
                    break;
                case ChanceFixture find:
                    Items.Add(find.Item);
                    break;
                case BrokenHouseFixture broken:
                    Mend(content.houses[broken.House]);
                    break;
                // The city's enum number serves as the id of its store row, so the two must stay
                // in step.
                case { Kind: "store" }:
                    Items.UnionWith(content.storeData.Find((int)place.City)?.inStoreItem ?? []);
                    break;
                case { Kind: "seedShop" }:
                    Seeds.UnionWith(content.storeData.FirstOrDefault(store => store.Goods == SeedData.Name)?.inStoreItem ?? []);
                    break;
            }
        }
    }

    /// <summary>
    /// Looks at the kinds of material and not at amounts or carrots, which patience will provide.
    /// </summary>
    private void Mend(HouseData.Data house)
    {
        if (house.ItemRequired.All(material => Items.Contains(material.itemNum)))
            Houses.Add(house.title.EN);
    }

    private void Do(ActivityData activity)
    {
        Meet(activity.Things);
        Start(activity.Then);
        Fish.UnionWith(activity.Fishing?.Fish.Where(bite => BitesWhileOpen(bite.timeRange, activity.Hours)).Select(bite => bite.fishNum) ?? []);
        if (activity.Diary is { } diary && Suits(diary, activity.Hours))
            Pages.Add(diary.Page);
    }

    private void Meet(IEnumerable<ThingData> things)
    {
        // A thing with no hours does not turn up by itself and is left out here.
        var present = things.Where(thing => thing.Hours.time.Count > 0 && CanMeet(thing.Requirements));
        foreach (var villager in present.OfType<VillagerData>())
        {
            Villagers.Add(content.characterData[villager.Character]._name.EN);
            if (content.LinesOf(villager.Character) is not { } lines)
                continue;

            // Lines already in the set were opened by another line and need no offer. A reply
            // further down the list is heard in this same loop; one higher up waits for the next
            // pass, which is sure to come because Lines has grown.
            foreach (var line in lines.Where(line => Lines.Contains(line) || IsOffered(line)))
                Hear(line, lines);
        }
    }

    /// <summary>
    /// Stranger and BFFReward lines pass without a look at their requirements. Other lines must be
    /// open to random choice, not be replies or for the married, and have requirements that can be
    /// met.
    /// </summary>
    private bool IsOffered(LineData line) =>
        line.friendship is FriendShip.Stranger or FriendShip.BFFReward
        || (line is { Randomize: true, dialogueType: not DialogueType.Replies, friendship: not FriendShip.Married }
            && CanMeet(line.requirement));

    private void Hear(LineData line, SpeakerData lines)
    {
        Lines.Add(line);
        Start(line.Activity);
        if (line.GivesItem)
            Items.Add(line.itemNum);

        bool canGive = line.dialogueType switch
        {
            DialogueType.ItemRequest => Items.Contains(line.itemNum),
            DialogueType.FishRequest => Fish.Contains(line.itemNum),
            _ => true,
        };
        // Only the yes replies depend on having the thing asked for; refusing or falling short is
        // open to anyone. A negative number stands for no line and is dropped before the lookup.
        int[] next = [.. canGive ? line.YesReplies : [], .. line.YesButNoReplies, .. line.NoReplies, line.nextDialogue];
        Lines.UnionWith(next.Where(number => number >= 0).Select(number => lines[number]));
    }

    private void HuntEggs()
    {
        // A group counts once all its eggs are within reach. One group earns the group prize; the
        // grand prize and the diary page need them all, and neither comes without an eggBoard.
        int found = content.eggGroups.Count(group => group.eggsToBeFound.All(egg => Items.Contains(egg.itemNum)));
        if (found == 0 || !Has("eggBoard"))
            return;

        Items.Add(ItemData.EggGroupPrize);
        if (found == content.eggGroups.Count)
        {
            Items.Add(ItemData.EggGrandPrize);
            Pages.Add(DiaryData.EggHuntPage);
        }
    }
}
