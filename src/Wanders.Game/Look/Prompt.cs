namespace Wanders.Game.Look;

/// <summary>A sheet with a picture, a few words and a row of answers.</summary>
public class Prompt : Sheet
{
    public Prompt(StringT title, Picture picture, StringT? message, params IEnumerable<Node> answers) : base(title, new(900, 760))
    {
        Picture = Add(new Image(picture, 250) { Y = 170 });
        Message = Add(new Caption(message, 40) { Size = new(780, 210), Y = -70 });
        Add(new Row { Anchor = Engine.Anchor.Bottom, Y = 110, Spacing = 36, Children = [.. answers] });
    }

    public Image Picture { get; }

    public Caption Message { get; }
}
