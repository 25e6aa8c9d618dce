using System.Net;
using System.Text;
using System.Text.Json;

namespace Brindlecay.Quests;

/// <summary>Packs a recipe into the custom data of a backend item, and unpacks it: how gifts reach a player.</summary>
public static class RecipeExtension
{
    private const string RecipeType = "recipe";
    private const string Reserved = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>Null when the item carries something else. A damaged payload is an error.</summary>
    public static Recipe? RecipeFromPlayfabItem(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return null;
        if (JsonSerializer.Deserialize<PlayfabItemJson>(json, Json) is not { type: RecipeType } item)
            return null;

        byte[] escaped = SaveLoad.UncompressBytes(Convert.FromBase64String(item.content), repeat: 1)
            ?? throw new InvalidDataException("The recipe's payload is damaged.");
        string text = WebUtility.UrlDecode(Encoding.UTF8.GetString(escaped));
        RecipePayload payload = JsonSerializer.Deserialize<RecipePayload>(text)
            ?? throw new JsonException("The payload holds no recipe.");
        return payload.ToRecipe();
    }

    public static string RecipeToPlayfabItem(Recipe recipe)
    {
        recipe.OnBeforeSerialize();
        string escaped = Escape(JsonSerializer.SerializeToUtf8Bytes(RecipePayload.From(recipe)));
        byte[] packed = SaveLoad.CompressBytes(Encoding.UTF8.GetBytes(escaped), repeat: 1);
        var item = new PlayfabItemJson { type = RecipeType, content = Convert.ToBase64String(packed) };
        return JsonSerializer.Serialize(item, Json);
    }

    // The library's form escaping reserves a different set of characters than the payload does.
    private static string Escape(byte[] utf8)
    {
        var escaped = new StringBuilder();
        foreach (byte b in utf8)
        {
            if (b == ' ')
                escaped.Append('+');
            else if (b is < 32 or > 126 || Reserved.Contains((char)b))
                escaped.Append($"%{b:x2}");
            else
                escaped.Append((char)b);
        }
        return escaped.ToString();
    }
}
