namespace Wanders.Game.Activities;

/// <summary>A species' place in a case, which stays empty until it has been donated.</summary>
public abstract class Exhibit(DonatingItemType type, int number) : Component
{
    public bool obtained;
    public Image spriteRenderer = null!;

    public DonatingItemType Type => type;

    public Article Species { get; } = Article.Of(type.Kind(), number);
}

public sealed class BugController(int bugNum) : Exhibit(DonatingItemType.Bug, bugNum);

internal static class ExhibitKinds
{
    public static ArticleKind Kind(this DonatingItemType type) => type switch
    {
        DonatingItemType.Fish => ArticleKind.Fish,
        DonatingItemType.Bug => ArticleKind.Bug,
        _ => ArticleKind.Item,
    };
}
