namespace Wanders.Game.Content;

/// <summary>Where something is written: a path within the content folder, and a line (0 for the file as a whole).</summary>
public readonly record struct Origin(string File, int Line = 0)
{
    public ContentError Error(string reason) => new(this, reason);

    public override string ToString() => Line > 0 ? $"{File}:{Line}" : File;
}

public sealed record ContentError(Origin Origin, string Reason)
{
    public override string ToString() => $"{Origin}: {Reason}";
}
