/*
 * Reads an SVG file once from start to end, taking the sprite's size, pivot, border and frame grid
 * from the root and checking everything else on the way. Read answers from a cache shared by all
 * callers and hands new files to Parse. Parse drives one forward-only reader: it checks the root,
 * then passes each later node to PictureReach for outside references and to a PictureBudget for
 * size. Enter and Leave on the budget must stay paired, and Finish comes last.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Brindlecay.Engine;

/// <summary>What the root element of an SVG file says of its sprite.</summary>
internal sealed record SpriteHeader(Vector2 Size, Vector2 Pivot, Vector4 Border, int Columns, int Rows)
{
    private const string SvgNamespace = "http://www.w3.org/2000/svg";

    /// <summary>
    /// The write time is part of the key, so a saved change is parsed afresh. A file that throws is
    /// not stored and is parsed again at the next call.
    /// </summary>
    private static readonly ConcurrentDictionary<(string, DateTime), SpriteHeader> cache = new();

    /// <exception cref="XmlException">The file is malformed anywhere.</exception>
    /// <exception cref="RefusedPicture">
    /// The file is too large, its root lacks a view box, or it holds what reaches outside it or what cannot be drawn.
    /// </exception>
    public static SpriteHeader Read(FileInfo file) =>
        cache.GetOrAdd((file.FullName, file.LastWriteTimeUtc), static key => Parse(key.Item1));

    public Sprite ToSprite(string id, string path) =>
        new()
        {
            Id = id,
            Path = path,
            Size = Size,
            Pivot = Pivot,
            Border = Border,
            Columns = Columns,
            Rows = Rows,
        };

    private static SpriteHeader Parse(string path)
    {
        // Checked before the file is opened, so an oversized one is never parsed.
        if (new FileInfo(path).Length is > PictureReach.MaxBytes and var length)
            throw new RefusedPicture(
                1,
                $"the picture is {ContentReach.Megabytes(length)}: at most {ContentReach.Megabytes(PictureReach.MaxBytes)}; draw it with fewer points, or embed smaller pictures"
            );
        // A document type is refused where it begins, before anything that it declares is expanded or fetched.
        var settings = new XmlReaderSettings
        {
            CloseInput = true,
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
        };
        // CloseInput lets disposing the reader close the file stream too.
        using var reader = XmlReader.Create(File.OpenRead(path), settings);
        // Checks what stands before the root and stops on the root's start tag.
        while (reader.Read() && reader.NodeType != XmlNodeType.Element)
            PictureReach.CheckNode(reader, inStyle: false);
        // The first two numbers of the viewBox are not used. A missing viewBox gives null, which
        // fails the pattern as well.
        if (reader.LocalName != "svg" || Numbers(reader, "viewBox", 4) is not [_, _, var width, var height])
            throw Malformed(reader, "the root must be an <svg> with a viewBox");
        if (reader.NamespaceURI is not ("" or SvgNamespace))
            throw Malformed(
                reader,
                $"the root <svg> is not in the SVG namespace, so nothing in it is drawn: write xmlns=\"{SvgNamespace}\" on it"
            );
        // Tested before the limit of one unit, so that zero and negative sizes get their own
        // message.
        if (width <= 0 || height <= 0)
            throw Malformed(
                reader,
                $"viewBox=\"{reader.GetAttribute("viewBox")}\" is {(width < 0 || height < 0 ? "negative" : "empty")}: its width and height, the last two numbers, must be above 0, as in viewBox=\"0 0 24 24\""
            );
        // A sprite is as large in the world as its viewBox, so one smaller than a unit is never seen.
        if (width < 1 || height < 1)
            throw Malformed(
                reader,
                $"viewBox=\"{reader.GetAttribute("viewBox")}\" is smaller than one unit, and a sprite is as large on the map as its viewBox: draw it on a box of 1 or more, as in viewBox=\"0 0 24 24\""
            );
        PictureReach.CheckSize(reader, "width");
        PictureReach.CheckSize(reader, "height");
        var pivot = Numbers(reader, "data-pivot", 2) ?? [0.5f, 0.5f];
        var border = Numbers(reader, "data-border", 4) ?? [0, 0, 0, 0];
        var frames = Numbers(reader, "data-frames", 2) ?? [1, 1];
        // The loop below starts after the root, so the root is checked and counted here.
        PictureReach.CheckElement(reader);
        var budget = new PictureBudget();
        budget.Enter(reader);
        var inStyle = false;
        // Reading to the end is what brings out malformed XML anywhere in the file, even though
        // the header is already known.
        while (reader.Read())
        {
            if (reader is { NodeType: XmlNodeType.Element, LocalName: "text" })
                throw Malformed(reader, "<text> is not drawn: use paths");
            if (reader.NodeType == XmlNodeType.Element)
            {
                // An empty <style/> has no end tag to clear the flag, so it must not set it.
                inStyle = reader is { LocalName: "style", IsEmptyElement: false };
                PictureReach.CheckElement(reader);
                budget.Enter(reader);
            }
            else
            {
                // The reader reports no end tag for an empty element, and Enter closes those
                // itself.
                if (reader.NodeType == XmlNodeType.EndElement)
                    budget.Leave();
                PictureReach.CheckNode(reader, inStyle);
                // Cleared only after CheckNode, and only by an end tag, so a comment between two
                // pieces of style text keeps it set.
                inStyle &= reader.NodeType != XmlNodeType.EndElement;
            }
        }
        // A <use> may name an element that comes later, so copies can be counted only once all ids
        // are known.
        budget.Finish();
        return new(new(width, height), new(pivot), new(border), (int)frames[0], (int)frames[1]);
    }

    /// <summary>
    /// Null means the attribute is absent, which lets the caller supply a default. One that is
    /// present but wrong throws instead.
    /// </summary>
    private static float[]? Numbers(XmlReader reader, string attribute, int count)
    {
        if (reader.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;
        // A word that is no number becomes NaN, so the IsFinite test below refuses it: "0.5 x"
        // gives [0.5, NaN] and throws.
        var numbers = Array.ConvertAll(words, word =>
            float.TryParse(word, CultureInfo.InvariantCulture, out var n) ? n : float.NaN
        );
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Malformed(reader, $"{attribute} must be {count} numbers");
    }

    /// <summary>
    /// Adds the closing full stop, so messages are passed in without one.
    /// </summary>
    private static RefusedPicture Malformed(XmlReader reader, string message) =>
        new(Math.Max(((IXmlLineInfo)reader).LineNumber, 1), message + ".");
}
