using System.Globalization;

namespace Brindlecay;

/// <summary>One save file, as a listing found it.</summary>
/// <param name="type">The name of the folder it lies in.</param>
public sealed record SaveLoadFile(string type, FileInfo info)
{
    public string path { get; } = info.FullName;

    /// <summary>The file name without its extension.</summary>
    public string name { get; } = Path.GetFileNameWithoutExtension(info.Name);

    /// <summary>When the file was made, in UTC.</summary>
    public DateTime dateTime { get; } = info.CreationTimeUtc;

    /// <summary>The number that ends the name, or 0.</summary>
    public int counter =>
        int.TryParse(name.Split(SaveFolder.COUNTER_SPLIT_CHAR)[^1], CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;

    public override string ToString() =>
        $"name:{name}, path: {path}, increment:{counter}, type:{type}, time:{dateTime}";
}
