using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brindlecay.Tests.Persistence;

public sealed class SaveFormatTests
{
    private static readonly string Fixtures = Path.Combine(AppContext.BaseDirectory, "persistence", "fixtures");

    // The file was written by flatc and a stock zlib, with a value in every field. Never regenerate it: when this
    // fails, players' saves would be misread too. A field added to the schema only needs its default in the JSON.
    [Fact]
    public void AFileOfTheFirstReleaseReadsFieldForField()
    {
        var save = SaveHelpers.Read(File.ReadAllBytes(Path.Combine(Fixtures, "every_field.bk2")));

        var expected = JsonNode.Parse(File.ReadAllText(Path.Combine(Fixtures, "every_field.json")))!;
        Assert.Equal(expected.ToJsonString(), JsonSerializer.Serialize(save.gameData));
        Assert.True(save.IsValid);
        Assert.Equal("KeyValueStore.StringValues", save.GetString("KeyValueStore.StringKeys", null));
    }

    [Fact]
    public void AKeyKeepsItsFirstValueUntilItIsRemoved()
    {
        var save = new SaveLoad();
        save.SetInt("key", 1);
        save.SetInt("key", 2);
        Assert.Equal((1, false), (save.GetInt("key", 0), save.HasStringKey("key")));

        save.RemoveIntKey("key");
        save.SetInt("key", 2);
        Assert.Equal(2, save.GetInt("key", 0));
    }
}
