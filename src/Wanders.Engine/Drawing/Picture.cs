using System.Collections.Concurrent;
using SkiaSharp;

namespace Wanders.Engine;

/// <summary>Something that can be shown by an <see cref="Image"/> or a <see cref="Sprite"/>. A name converts to one.</summary>
public abstract class Picture(string name)
{
    private static readonly ConcurrentDictionary<string, Picture> known = new();

    /// <summary>Where the SVG files are.</summary>
    public static string Folder { get; set; } = "";

    public string Name { get; } = name;

    /// <summary>Its extent around its pivot, in pixels, y up.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The drawing at that path below <see cref="Folder"/>, or its variant after a '#'. It is read when first needed.</summary>
    public static Picture Named(string name) => known.GetOrAdd(name, static missing => new SvgPicture(missing));

    public static bool Exists(string name) => known.GetValueOrDefault(name) is not (null or SvgPicture) || File.Exists(SvgPicture.PathOf(name));

    /// <summary>Makes a picture that has no file available by its name.</summary>
    public static void Register(Picture picture) => known[picture.Name] = picture;

    public static implicit operator Picture(string name) => Named(name);

    public Picture Variant(string variant) => Named($"{Name.Split('#')[0]}#{variant}");

    /// <summary>Whether the drawing differs in that variant, so that asking for it is worth a drawing of its own.</summary>
    public virtual bool HasVariant(string variant) => false;

    public override string ToString() => Name;

    /// <summary>Reads the file now instead of at the first drawing. Safe from any thread.</summary>
    public virtual void Preload() { }

    /// <summary>Gives what draws it, from any thread, at natural size with the pivot at the origin and y down.</summary>
    internal abstract Action<SKCanvas> Prepare();
}
