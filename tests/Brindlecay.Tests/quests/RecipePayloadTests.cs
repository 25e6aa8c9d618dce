/*
 * Checks that a recipe packed as a store item comes back whole and can be run, and that foreign or
 * damaged items are told apart. The first test lets RecipeExtension do both the packing and the
 * unpacking; the others write the payload's JSON by hand and pass it through Unpack and Item. A
 * returned recipe goes to TestGame, where Holds evaluates its condition and Execute runs its
 * effects.
 */
using System.Text;
using System.Text.Json;

namespace Brindlecay.Tests;

public sealed class RecipePayloadTests
{
    [Fact]
    public void AGiftSurvivesPackingAndRuns()
    {
        using var game = TestGame.Start(
            """
            - recipe: test_gift
              description: "Grüße + 100% <more>"
              if: { not: { ResourceUnlocked: metal } }
              effects: [{ SetResource: [metal, 3] }, { ChangeResource: [metal, 2] }]
            """
        );

        // The umlauts, percent sign and angle brackets in the description would come back altered
        // if escaping and unescaping did not match.
        string item = RecipeExtension.RecipeToPlayfabItem(Assets.Get<Recipe>("test_gift"));
        Recipe gift = RecipeExtension.RecipeFromPlayfabItem(item)!;

        Assert.Equal("Grüße + 100% <more>", gift.description);
        Assert.True(game.Holds(gift));
        game.Execute(gift);
        // SetResource puts metal at 3 and ChangeResource adds 2. Metal is unlocked from then on,
        // so the negated condition stops holding.
        Assert.Equal(5, Assets.Get<Resource>("metal").Value);
        Assert.False(game.Holds(gift));
    }

    [Fact]
    public void AGiftStopsAtAnAssetThatThisGameLacksButAMissingConditionHolds()
    {
        using var game = TestGame.Start();
        // Each change adds m_Ints[0], which is 4, to the referenced asset. The first reaches
        // metal; the second names the missing asset and throws, so the third never runs and metal
        // ends at 4, not 8.
        Recipe gift = Unpack(
            $$"""
            {
              "m_Id": "ignored",
              "m_Ints": [4],
              "m_AssetReferences": [
                { "m_AssetGUID": "ChangeResource" }, { "m_AssetGUID": "{{AssetStore.GuidOf(
                "metal"
            )}}" }, { "m_AssetGUID": "gone" }
              ],
              "effects": [{{Change(1)}}, {{Change(2)}}, {{Change(1)}}],
              "condition": { "m_Nodes": [{ "m_Command": {{Reference(2)}} }] }
            }
            """
        );

        Assert.True(game.Holds(gift));
        Assert.Throws<InvalidOperationException>(() => game.Execute(gift));
        Assert.Equal(4, Assets.Get<Resource>("metal").Value);

        static string Reference(int index) => $$"""{ "valueType": 6, "valueIndex": {{index}} }""";

        static string Change(int resource) =>
            $$"""{ "m_Command": {{Reference(0)}}, "m_Handles": [{{Reference(resource)}}, { "valueType": 1, "valueIndex": 0 }] }""";
    }

    /// <summary>
    /// The last case differs from a real item by the capital in its type. Its content is not valid
    /// base64, so a null result also shows that the content is not decoded.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("""{ "type": "Recipe", "content": "?" }""")]
    public void OtherItemsHoldNoRecipe(string? item) => Assert.Null(RecipeExtension.RecipeFromPlayfabItem(item));

    [Fact]
    public void ADamagedPayloadIsAnError()
    {
        using var game = TestGame.Start();
        game.ExpectsCrashReports = true;

        // Each payload gets one stage further: "?" is not base64, "AAAA" decodes but does not
        // decompress, "{" decompresses but is not JSON, and in the last the two nodes list each
        // other as children.
        Assert.Throws<FormatException>(() => RecipeExtension.RecipeFromPlayfabItem(Item("?")));
        Assert.Throws<InvalidDataException>(() => RecipeExtension.RecipeFromPlayfabItem(Item("AAAA")));
        Assert.Throws<JsonException>(() => Unpack("{"));
        Assert.Throws<ArgumentException>(() =>
            Unpack(
                """{ "condition": { "m_Nodes": [{ "m_ChildrenIds": [1] }, { "m_NodeId": 1, "m_ChildrenIds": [0] }] } }"""
            )
        );
    }

    private static string Item(string content) => $$"""{ "type": "recipe", "content": "{{content}}" }""";

    private static Recipe Unpack(string json)
    {
        // Packing order matters, since reading undoes it backwards: base64, decompression, UTF-8,
        // then percent-unescaping.
        byte[] packed = SaveLoad.CompressBytes(Encoding.UTF8.GetBytes(Uri.EscapeDataString(json)), repeat: 1);
        return RecipeExtension.RecipeFromPlayfabItem(Item(Convert.ToBase64String(packed)))!;
    }
}
