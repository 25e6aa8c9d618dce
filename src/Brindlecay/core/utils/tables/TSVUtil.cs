/*
 * Turns tab-separated text into tables and back, and fetches such text over HTTP. The download
 * that yields a table wraps the one that yields text and puts Parse between the two. Quoting is a
 * separate step: neither Parse nor Stringify wraps or unwraps a cell.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Utils;

/// <summary>Reads, writes and downloads tab-separated tables.</summary>
public static class TSVUtil
{
    public const string SPLIT_RE = "\t";
    /// <summary>
    /// The two-character breaks come first, so that "\r\n" counts as one break and adds no empty
    /// row.
    /// </summary>
    public const string LINE_SPLIT_RE = "\r\n|\n\r|\n|\r";
    public const string NEW_LINE = "\r\n";
    public const string SINGLE_QUOTE = "\"";
    public const string DOUBLE_QUOTE = "\"\"";

    public static string StringWrap(string str) =>
        SINGLE_QUOTE + str.Replace(SINGLE_QUOTE, DOUBLE_QUOTE) + SINGLE_QUOTE;

    /// <summary>
    /// Needs at least two characters, as the first and last are cut off unchecked.
    /// </summary>
    public static string StringUnwrap(string str) => str[1..^1].Replace(DOUBLE_QUOTE, SINGLE_QUOTE);

    /// <summary>Splits lines at a pattern. Cells are taken as they stand, quotes and all.</summary>
    public static TSVTable Parse(string content, string delimiter = SPLIT_RE) =>
        new(Regex.Split(content, LINE_SPLIT_RE).Select(line => Regex.Split(line, delimiter)));

    public static string Stringify(TSVTable table, string delimiter = SPLIT_RE) =>
        string.Join(NEW_LINE, table.Select(row => string.Join(delimiter, row)));

    public static Task DownloadTSV(string url, Action<TSVTable> callback, Action<string> error) =>
        DownloadTSV(url, (string text) => callback(Parse(text)), error);

    public static async Task DownloadTSV(string url, Action<string> callback, Action<string> error)
    {
        string text;
        try
        {
            using var client = new HttpClient();
            text = await client.GetStringAsync(url);
        }
        catch (Exception failure)
        {
            error(failure.Message);
            return;
        }
        // Outside the try, so error hears only of a failed download, not of an exception in the
        // callback.
        callback(text);
    }
}
