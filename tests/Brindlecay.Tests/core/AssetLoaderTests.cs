/*
 * Checks how sprites are found by key. Keys are first judged by form alone, with no game running,
 * and then loaded through SpriteLoader against a started game's asset store. The last test takes
 * the longer path, where MapSpriteLoader gets from a map's reference to a picture. Loads are
 * asynchronous, so each one goes through game.Await before its result is read.
 */
namespace Brindlecay.Tests;

public sealed class AssetLoaderTests
{
    [Theory]
    [InlineData("0f8fad5bd9cb469fa16570867728950e", true)]
    [InlineData("0F8FAD5B-D9CB-469F-A165-70867728950E", true)]
    [InlineData("{0f8fad5b-d9cb-469f-a165-70867728950e}", true)]
    [InlineData("(0f8fad5b-d9cb-469f-a165-70867728950e)", true)]
    [InlineData("0f8fad5bd9cb469fa16570867728950e[stone]", true)]
    [InlineData("0f8fad5bd9cb469fa16570867728950e[", true)]
    [InlineData("icons/stone", false)]
    [InlineData("icons/stone[stone]", false)]
    [InlineData("0f8fad5bd9cb469fa16570867728950", false)]
    [InlineData("0f8fad5bd9cb469fa16570867728950g", false)]
    [InlineData("{0f8fad5b-d9cb-469f-a165-70867728950e)", false)]
    [InlineData("[0f8fad5bd9cb469fa16570867728950e]", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void A_key_is_valid_by_its_form_of_a_guid(string? key, bool isValid) =>
        Assert.Equal(isValid, SpriteLoader.IsRuntimeKeyIsValid(key));

    [Theory]
    [InlineData("icons/stone", null)]
    [InlineData("{guid}", "icons/stone")]
    [InlineData("{guid}[stone]", "icons/stone")]
    [InlineData("{other}", null)]
    public void Only_a_key_of_the_store_loads_and_a_name_loads_nothing(string key, string? loaded)
    {
        using var game = TestGame.Start();
        var loader = new SpriteLoader();
        // Attribute arguments must be constants, so the rows carry placeholders that become store
        // keys here. The key made for "no/such_picture" has the right form but leads to no asset,
        // so it must load nothing.
        key = key.Replace("{guid}", AssetStore.GuidOf("icons/stone"))
            .Replace("{other}", AssetStore.GuidOf("no/such_picture"));

        var load = loader.LoadAsync(key);
        game.Await(load);

        Assert.Equal(loaded, loader.Asset?.Id);
    }

    [Fact]
    public void A_map_loads_its_background_by_the_store_key_of_the_picture_it_names()
    {
        using var game = TestGame.Start();
        // Maps without a background are passed over, since they would leave nothing to compare.
        var map = game.App.Assets.All<Map>().First(each => !each.mapSpriteReference.IsEmpty);
        var loader = new MapSpriteLoader();

        game.Await(loader.LoadAsync(map));

        Assert.True(loader.IsLoaded);
        Assert.Equal(map.mapSpriteReference.Key, loader.Sprite?.Id);
    }
}
