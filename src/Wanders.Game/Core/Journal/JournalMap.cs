/*
 * Moves the reader between the chart, a city's page and that city's three lists by showing one of
 * five nodes at a time. SelectLocation has to come before the list tabs are opened, because
 * locationIndex starts at -1 and they are filled from the city it picks. Meanwhile OnFrame counts
 * up to 2.5 seconds and sends a hop through the stamps.
 */
using System.Collections;

namespace Wanders.Game.Core;

/// <summary>The journal's chapter on the cities: a chart of them all, a page for each, and that page's three lists.</summary>
public sealed class JournalMap : Component
{
    private const float maxElapsedTime = 2.5f, HopStagger = 0.1f;

    public readonly List<MapLocationButton> locationButton = [];
    public Node mapTab = null!;
    public MapLocation locationTab = null!;
    public MapReputation reputationTab = null!;
    public MapFish fishTab = null!;
    public MapBug bugTab = null!;

    private float currentTime;

    public int locationIndex { get; private set; } = -1;

    private LocationData.Data Chosen => GameContent.Current.locationData[locationIndex];

    public void SelectLocation(int _index)
    {
        locationIndex = _index;
        Open(locationTab);
    }

    public void OpenReputationTab() => Open(reputationTab);

    public void OpenFishTab() => Open(fishTab);

    public void OpenBugTab() => Open(bugTab);

    public void CloseTab() => ShowOnly(locationTab.Node);

    public void CloseLocationTab() => ShowOnly(mapTab);

    protected override void OnFrame()
    {
        if (currentTime < maxElapsedTime)
        {
            currentTime += Time.Delta;
            return;
        }
        currentTime = 0;
        // A round over eight stamps takes about 0.8 seconds at 0.1 each, so it is over before the
        // next one starts.
        Run(InitAnimate());
    }

    private IEnumerator InitAnimate()
    {
        foreach (var button in locationButton)
        {
            button.Animate();
            yield return Wait.Seconds(HopStagger);
        }
    }

    private void Open(MapTab tab)
    {
        // Init has to follow: a tab's OnShow refills it from the city it remembers, and the chosen
        // city must have the last word.
        ShowOnly(tab.Node);
        tab.Init(Chosen);
    }

    private void ShowOnly(Node shown)
    {
        foreach (var tab in (Node[])[mapTab, locationTab.Node, reputationTab.Node, fishTab.Node, bugTab.Node])
            tab.Visible = tab == shown;
    }
}

/// <summary>A city's stamp on the chart, which hops to invite a click.</summary>
public sealed class MapLocationButton : Component
{
    private const float jumpHeight = 50, time_1 = 0.15f, time_2 = 0.25f;

    private Vector2? originalPosition;

    public void Animate()
    {
        // The resting place is read once, before the first hop. Read at each hop, it could be
        // caught in mid-air and the stamp would creep upwards.
        var rest = originalPosition ??= Node.Position;
        Node.CancelTweens();
        Node.MoveTo(rest + new Vector2(0, jumpHeight), time_1);
        Node.MoveTo(rest, time_2).After(time_2);
    }
}
