/*
 * Turns the count of watched videos into a pass and a progress bar. Showing the popup calls
 * ShowFreeTier, which picks the index for ChangeFreeTier, and that updates the SliderComponent;
 * ToggleTier switches to the explanation and back.
 */
namespace Wanders.Game.Home;

/// <summary>Shows how many videos have been watched to the end, and which pass that has reached. It grants nothing.</summary>
public sealed class AdTicketMachineUI : Component
{
    /// <summary>
    /// Must stay ascending, with one goal for each pass in freeTier.
    /// </summary>
    private static readonly int[] Goals = [50, 250, 500];
    private static readonly StringT ToAbout = "What is this?", ToPass = "My pass";

    public readonly List<Node> freeTier = [];
    public readonly SliderComponent sliderComponent = new();
    public Node freeTierObj = null!, aboutObj = null!;
    public PillButton toggleButton = null!;

    /// <summary>The toggle leads to the pass.</summary>
    public bool isFreeTier => !freeTierObj.Visible;

    private static int Watched => SaveManager.data.premiumData.totalAdsWatched;

    public void ToggleTier()
    {
        if (isFreeTier)
            ShowFreeTier();
        else
            ShowView(pass: false);
    }

    public void ShowFreeTier()
    {
        ShowView(pass: true);
        // A goal must be passed, not just met: 50 videos show bronze at 50 / 50, and 51 show
        // silver at 51 / 250. Beyond 500 the index is held at the last pass.
        int index = Math.Min(Goals.Count(goal => Watched > goal), Goals.Length - 1);
        Log.Info($"Displaying Ad Free Pass Tier: {index + 1}");
        ChangeFreeTier(index);
    }

    public void ChangeFreeTier(int _index)
    {
        foreach (var (index, tier) in freeTier.Index())
            tier.Visible = index == _index;
        if (_index >= 0 && _index < Goals.Length)
            sliderComponent.UpdateFill(Watched, Goals[_index]);
    }

    protected override void OnShow() => ShowFreeTier();

    private void ShowView(bool pass) =>
        (freeTierObj.Visible, aboutObj.Visible, toggleButton.Caption.Says) = (pass, !pass, pass ? ToAbout : ToPass);
}

/// <summary>A bar with its count written out.</summary>
public sealed class SliderComponent : Component
{
    public const float FullWidth = 500;
    private const float HighestCount = 500;

    public Caption sliderText = null!;
    public Node fillTransform = null!;

    public void UpdateFill(float _min, float _max)
    {
        sliderText.Text = $"{Math.Clamp(_min, 0, HighestCount)} / {_max}";
        // With 51 of 250 the width is 0.204 * 500 = 102. A goal of zero or less gives an empty bar
        // instead of a division by zero.
        fillTransform.Width = _max > 0 ? Math.Clamp(_min / _max, 0, 1) * FullWidth : 0;
    }
}
