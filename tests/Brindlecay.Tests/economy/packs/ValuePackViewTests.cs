/*
 * Tests what a value pack's view writes on its payouts. Each test adds packs of its own through
 * YAML, instantiates the view straight from its template without opening a popup, hands it the
 * pack with SetValuePack and then reads the labels beneath it.
 */
namespace Brindlecay.Tests;

public sealed class ValuePackViewTests
{
    // The advanced parts come first and a third tier with a picture of its own is mixed in.
    private const string MixedHold = """
        - partTier: drift_parts
          title: Drifted in
          displayIcon: items/rope

        - resource: cork
          title: { en: Cork, de: Kork }
          type: part_type
          icon: items/rope

        - part: cork_part
          title: { en: Cork, de: Kork }
          icon: items/rope
          resource: cork
          partTier: drift_parts

        - valuePackItem: mixed_hold
          sku: value.hold
          isWhalePack: true
          valuePackData: mixed_hold_data

        - valuePackData: mixed_hold_data
          view: ValuePackViewRoyal
          title: { en: Mixed hold, de: Gemischter Laderaum }
          payouts:
            - { data: brass_gear, amount: 2 }
            - { data: gem, amount: 500 }
            - { data: rope, amount: 10 }
            - { data: cork, amount: 7 }
            - { data: glass, amount: 3 }
            - { data: nails, amount: 20 }
        """;

    [Fact]
    public void TheLargePackCountsTheSimpleAndThenTheAdvancedPartsAfterEverythingElse()
    {
        using var game = TestGame.Start(MixedHold);
        var view = game.Get<Template>(nameof(ValuePackViewRoyal)).Instantiate<ValuePackViewRoyal>(game.App.Scene);

        view.SetValuePack(game.Get<ValuePackItem>("mixed_hold"), false, null, null);

        // Only labels directly under a Payout object count, which leaves out the title and any
        // other text.
        var boxes = view.Object.GetAllInChildren<Label>().Where(label => label.Object.Parent?.Name == "Payout");
        // Gems and cork come first with their own numbers, 500 and 7, since cork's tier is neither
        // of the two that are summed. Then rope and nails make 10 + 20 = 30, and brass gears and
        // glass make 2 + 3 = 5.
        Assert.Equal(["500", "7", "30", "5"], boxes.Select(label => label.Text));
    }

    // The pack with a survivor in it is on sale before the story meets them: until then it does not name them.
    [Theory]
    [InlineData(SystemLanguage.English, false, "Someone new joins")]
    [InlineData(SystemLanguage.German, false, "Jemand Neues kommt dazu")]
    [InlineData(SystemLanguage.English, true, "40x Pim Shard")]
    public void APackDoesNotNameASurvivorNotMetYet(SystemLanguage language, bool met, string payout)
    {
        using var game = TestGame.Start(SurvivorPack.Yaml);
        game.Get<Localization>().SetLanguage(language);
        if (met)
            game.Get<CharacterSystem>().Unlock(game.Get<Character>("pim"));
        var view = game.Get<Template>(nameof(ValuePackViewDefault)).Instantiate<ValuePackViewDefault>(game.App.Scene);

        view.SetValuePack(game.Get<ValuePackItem>(SurvivorPack.Id), false, null, null);

        var texts = view.Object.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains(payout, texts);
        // Looks through all labels, not just the payout, so the name may not slip out anywhere
        // before the meeting, and must appear after it.
        Assert.Equal(met, texts.Exists(text => text.Contains("Pim", StringComparison.Ordinal)));
    }
}
