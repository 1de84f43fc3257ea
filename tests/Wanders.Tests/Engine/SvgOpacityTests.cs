/*
 * FoldOpacity turns a shape's opacity into fill-opacity or stroke-opacity where only one of the
 * two paints, which saves a layer. Each case wraps a snippet in an svg root, folds the tree in
 * place and compares the one shape in it as text.
 */
using System.Xml.Linq;

namespace Wanders.Tests;

/// <summary>
/// A circle that names no paint is filled and has no stroke, so it folds. Inside defs a shape must
/// say stroke="none" itself, since whatever uses it may pass a stroke down. An inherited
/// fill-opacity, a group's own opacity and a value that is no number are left as they are.
/// </summary>
public sealed class SvgOpacityTests
{
    // What the shape says after folding, given the shape, where it stands, and what else the file says.
    [Theory]
    [InlineData("""<rect fill="red" stroke="none" opacity="0.3"/>""", """<rect fill="red" stroke="none" fill-opacity="0.3" />""")]
    [InlineData("""<path stroke="red" fill="none" opacity=".5"/>""", """<path stroke="red" fill="none" stroke-opacity="0.5" />""")]
    [InlineData("""<circle r="4" opacity="0.5"/>""", """<circle r="4" fill-opacity="0.5" />""")]
    // Both paints overlap: only a layer dims them as one.
    [InlineData("""<rect fill="red" stroke="blue" opacity="0.5"/>""", """<rect fill="red" stroke="blue" opacity="0.5" />""")]
    [InlineData("""<g stroke="blue"><rect fill="red" opacity="0.5"/></g>""", """<rect fill="red" opacity="0.5" />""")]
    [InlineData("""<defs><rect fill="red" opacity="0.5"/></defs>""", """<rect fill="red" opacity="0.5" />""")]
    [InlineData("""<defs><rect fill="red" stroke="none" opacity="0.5"/></defs>""", """<rect fill="red" stroke="none" fill-opacity="0.5" />""")]
    [InlineData("""<g opacity="0.5"><rect fill="red" stroke="none"/></g>""", """<rect fill="red" stroke="none" />""")]
    [InlineData("""<g fill-opacity="0.5"><rect fill="red" stroke="none" opacity="0.5"/></g>""", """<rect fill="red" stroke="none" opacity="0.5" />""")]
    [InlineData("""<rect fill="red" stroke="none" opacity="half"/>""", """<rect fill="red" stroke="none" opacity="half" />""")]
    public void AShapeThatPaintsOnceTakesItsOpacityIntoThatPaint(string shapes, string folded)
    {
        var root = XElement.Parse($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">{shapes}</svg>""");
        SvgPicture.FoldOpacity(root);
        // Single fails on none or several, so each snippet must hold exactly one such shape.
        var shape = root.Descendants().Single(element => element.Name.LocalName is "rect" or "path" or "circle");
        // Dropping the namespace keeps xmlns out of the text, so the expected strings can do
        // without it.
        shape.Name = shape.Name.LocalName;
        Assert.Equal(folded, shape.ToString(SaveOptions.DisableFormatting));
    }
}
