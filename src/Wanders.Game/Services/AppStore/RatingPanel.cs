namespace Wanders.Game.Services;

/// <summary>Takes a rating in the window, for a build that has no store to send the player to.</summary>
public sealed class RatingPanel : SoleComponent<RatingPanel>
{
    public const string StarsKey = "Rating";

    public readonly List<Node> stars = [];
    public Popup panel = null!;

    public void Open()
    {
        ShowStars();
        panel.Open();
    }

    public void Rate(int count)
    {
        AudioManager.PlaySFX("uibob");
        Prefs.SetInt(StarsKey, count);
        ShowStars();
    }

    private void ShowStars()
    {
        foreach (var (index, star) in stars.Index())
        {
            bool lit = index < Prefs.GetInt(StarsKey);
            star.Alpha = lit ? 1 : 0.3f;
            star.ScaleTo(lit ? 1 : 0.8f, 0.4f, Ease.Spring).After(index * 0.04f);
        }
    }
}
